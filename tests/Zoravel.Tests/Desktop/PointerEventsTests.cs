/*
 * Checks how SDL's mouse, touch and window events become presses, releases and clicks of the
 * game's input. Short texts describe the events; Parse turns them into SDL events, and
 * PointerEvents.Handle passes them on to the input. One test counts what a stage with a single
 * button receives, and the other plays the real game to see that a lost hold stops earning. In
 * both, a press must end in exactly one release, even when the window loses sight of the pointer.
 */
using System.Globalization;
using SDL;
using SkiaSharp;
using Zoravel.Desktop.Windowing;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Scene;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;
using static SDL.SDL_EventType;

namespace Zoravel.Tests.Desktop;

public sealed class PointerEventsTests
{
    /// <summary>
    /// Sequences as SDL delivered them: "down", "up" or "move", the time in milliseconds, the place in picture units, and
    /// "touch" for a finger or "x" and the click's number in a run that the desktop counts as one multiple click; or the
    /// window "minimised", "hidden" or "unfocused" at a time. The left half of the picture is a button; the right half is
    /// the town, which takes no clicks.
    /// </summary>
    public static TheoryData<string, string, int, int, int> Sequences => new()
    {
        { "a person's double click", "down 0 270 625; up 70 270 625; down 160 270 625; up 230 270 625", 2, 2, 2 },
        { "a held click", "down 0 270 625; up 40 270 625", 1, 1, 1 },
        { "two quick clicks at the same place, 2 ms apart", "down 0 270 625; up 0.1 270 625; down 2 270 625; up 2.1 270 625", 2, 2, 2 },
        { "two quick clicks at two places", "down 0 270 625; up 0.1 270 625; down 2 300 625; up 2.1 300 625", 2, 2, 2 },
        { "forty clicks at 125 a second", Burst(40), 40, 40, 40 },
        {
            "a press, a drag off the button and a release",
            "down 0 270 625; move 20 400 700; move 40 700 900; up 60 700 900", 1, 1, 0
        },
        { "a press on the town, released above the window", "down 0 800 625; move 30 800 -40; up 50 800 -40", 1, 1, 0 },
        { "a touch tap", "down 0 270 625 touch; up 45 270 625 touch", 1, 1, 1 },
        { "a click in the margin beside the picture", "down 0 -20 625; up 0.1 -20 625", 0, 0, 0 },
        { "a double click on the button, as the desktop counts it", "down 0 270 625; up 70 270 625; down 160 270 625 x2; up 230 270 625", 2, 2, 2 },
        { "a double click whose second click lands on the town beside the button", "down 0 270 625; up 70 270 625; down 160 800 625 x2; up 230 800 625", 2, 2, 1 },
        { "a double click begun in the margin, whose second click lands on the button", "down 0 -20 625; up 70 -20 625; down 160 20 625 x2; up 230 20 625", 1, 1, 1 },
        { "a press held as the window is minimised", "down 0 270 625; minimised 300", 1, 1, 0 },
        { "a press held as the window is hidden", "down 0 270 625; hidden 300", 1, 1, 0 },
        { "a press held as another window takes the focus", "down 0 270 625; unfocused 300", 1, 1, 0 },
        { "a press whose release never came, and the click after it", "down 0 270 625; down 900 270 625; up 950 270 625", 2, 2, 1 },
    };

    /// <summary>
    /// The numbers are the expected presses, releases and clicks. A press whose release was lost
    /// shows the rule: down, down, up gives 2, 2, 1, because the second press first lets go of the
    /// stale one without a click. A double click begun in the margin gives 1, 1, 1: its second half
    /// arrives with a count of 2 but is the first that the input sees.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Each_click_acts_once_wherever_it_lands(string _, string sequence, int presses, int releases, int clicks)
    {
        var (stage, button) = StageWithButton();
        var input = stage.Input;
        // The handlers below change this one captured tuple, so it holds the totals once the
        // sequence has run.
        var counted = (presses: 0, releases: 0, clicks: 0);
        input.Pressed += (_, _) => counted.presses++;
        input.Released += () => counted.releases++;
        input.Clicked += _ => counted.clicks++;
        // The place is passed through unchanged, so the coordinates in the sequences are picture
        // units already.
        var pointer = new PointerEvents((x, y) => new SKPoint(x, y));

        foreach (var e in Parse(sequence))
        {
            // The loop handles the window's own events too.
            var isWindowEvent = e.Type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_FOCUS_LOST;
            // Handle answers true for pointer events, and false for window events, which the
            // caller must go on to process. Even so, a window event has to end a hold at once, not
            // at the next pointer event.
            Assert.Equal(!isWindowEvent, pointer.Handle(e, input));
            Assert.False(isWindowEvent && input.IsHeld);
        }

        Assert.Equal((presses, releases, clicks), counted);
        Assert.False(input.IsHeld);

        // A lifted finger hovers over nothing.
        if (sequence.EndsWith("touch", StringComparison.Ordinal))
            Assert.False(button.IsHovered);
    }

    /// <summary>
    /// Each of these window events means that the release may never be delivered, so the hold must
    /// end with the event itself.
    /// </summary>
    [Theory]
    [InlineData("minimised")]
    [InlineData("hidden")]
    [InlineData("unfocused")]
    public void A_hold_let_go_out_of_the_windows_sight_stops_earning_and_the_next_click_acts(string lost)
    {
        // The game's time moves only through driver.Wait; the times in the sequences are merely
        // stamps on the events. They are kept roughly in step: 600 ms goes with the wait of 0.6
        // seconds.
        var driver = new Device(Saves.AfterTutorial()).Play();
        var pointer = new PointerEvents((x, y) => new SKPoint(x, y));
        var (x, y) = (GameDriver.WorldPoint.X, GameDriver.WorldPoint.Y);
        void Play(string sequence)
        {
            foreach (var e in Parse(sequence))
                pointer.Handle(e, driver.App.Input);
        }

        Play($"down 0 {x} {y}");
        var held = driver.Wait(0.6).Game.CurrencyHandler.Currency;
        Play($"{lost} 600");
        // A single click earns 1, as the last check shows, so more than 1 proves that the hold
        // itself was earning before it was lost.
        Assert.True(held > 1);
        // Two more seconds add nothing, though no release was ever sent.
        Assert.Equal(held, driver.Wait(2).Game.CurrencyHandler.Currency);

        Play($"down 3000 {x} {y}; up 3050 {x} {y}");
        // Exactly one more: the new click acts, and nothing of the old hold comes back with it.
        Assert.Equal(held + 1, driver.Wait(2).Game.CurrencyHandler.Currency);
    }

    /// <summary>An auto-clicker's: press and release together.</summary>
    private static string Burst(int clicks) =>
        string.Join("; ", Enumerable.Range(0, clicks).Select(i => $"down {i * 8} 270 625; up {i * 8 + 0.2} 270 625"));

    /// <summary>
    /// The button covers x from 0 to 540 over the full height, and nothing else is on the stage. A
    /// place such as 270 625 hits it, while 700 900 and 800 625 miss. Its own action is empty
    /// because the test counts the input's events instead.
    /// </summary>
    private static (Stage, Pressable) StageWithButton()
    {
        var data = Repository.Data;
        var button = new Pressable(() => { }).At(0, 0);
        button.Resize(540, Screen.Size.Height);
        var stage = new Stage(Screen.Size, data.Pictures, data.Fonts, new Translator(data.Texts, new RecordingLog()), new FakeSystem())
        {
            button,
        };
        return (stage, button);
    }

    /// <summary>
    /// Reads steps parted by ";", with words parted by single spaces. Events are made one by one as
    /// the caller asks for them, so a malformed step throws only when the loop reaches it.
    /// </summary>
    private static IEnumerable<SDL_Event> Parse(string sequence)
    {
        foreach (var step in sequence.Split(';', StringSplitOptions.TrimEntries))
        {
            var words = step.Split(' ');
            // SDL stamps events in nanoseconds. The added second keeps the stamp of time 0 away
            // from zero: "up 0.1" becomes 1,000,100,000.
            var at = (ulong)(double.Parse(words[1], CultureInfo.InvariantCulture) * 1_000_000) + 1_000_000_000;
            // A window step has only two words, so it must be dealt with before the coordinates
            // are read.
            if (words[0] is "minimised" or "hidden" or "unfocused")
            {
                var type = words[0] switch
                {
                    "minimised" => SDL_EVENT_WINDOW_MINIMIZED,
                    "hidden" => SDL_EVENT_WINDOW_HIDDEN,
                    _ => SDL_EVENT_WINDOW_FOCUS_LOST,
                };
                // SDL_Event is a union whose members share the type at their start, so setting the
                // type inside the member also sets the event's own Type.
                yield return new SDL_Event { window = new SDL_WindowEvent { type = type, timestamp = at } };
                continue;
            }

            var (x, y) = (float.Parse(words[2], CultureInfo.InvariantCulture), float.Parse(words[3], CultureInfo.InvariantCulture));
            // SDL reports a finger as a mouse with this special id; 0 stands for an ordinary mouse
            // here.
            var mouse = words.Length > 4 && words[4] == "touch" ? SDL3.SDL_TOUCH_MOUSEID : (SDL_MouseID)0;
            // "x2" gives 2; without such a word the event counts as a single click.
            var clicks = words.Length > 4 && words[4].StartsWith('x') ? byte.Parse(words[4][1..], CultureInfo.InvariantCulture) : (byte)1;
            // Any word other than "move" or "down" ends up as a release, so a misspelt step would
            // not be noticed here.
            yield return words[0] switch
            {
                "move" => new SDL_Event
                {
                    motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, timestamp = at, which = mouse, x = x, y = y },
                },
                var kind => new SDL_Event
                {
                    button = new SDL_MouseButtonEvent
                    {
                        type = kind == "down" ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                        timestamp = at,
                        which = mouse,
                        button = (byte)SDLButton.SDL_BUTTON_LEFT,
                        down = kind == "down",
                        clicks = clicks,
                        x = x,
                        y = y,
                    },
                },
            };
        }
    }
}
