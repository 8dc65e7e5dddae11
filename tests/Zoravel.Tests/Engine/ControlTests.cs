/*
 * Plays the game through a GameDriver and checks how buttons, lists, text fields, labels and
 * panels answer to pointer, keys and clipboard. A test puts its nodes on the game's panel layer
 * with Show, acts through the driver or straight on the app's input, and lets game time pass with
 * Wait where something has to move or settle. Buttons from NewButton write their names into one
 * shared list, so a test can tell what was pressed, in which order, and that nothing else was.
 */
using SkiaSharp;
using Zoravel.Engine.Input;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Core.Panels;
using Zoravel.Game.Theme;

namespace Zoravel.Tests.Engine;

public class ControlTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the driver and the list of presses start
    /// fresh every time.
    /// </summary>
    private readonly GameDriver driver = new Device(Saves.AfterTutorial()).Play();
    private readonly List<string> pressed = [];

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_glides_on_and_presses_nothing()
    {
        var list = new ListBox(800).Named("list");
        list.Add(Enumerable.Range(0, 40).Select(i => NewButton($"row{i}")));
        Show(new Dialog(null) { list });
        var start = GameDriver.Middle(driver.Find("row4"));

        // The finger moves up by 300 in 0.2 seconds, so it is still fast when it lets go. The
        // offset then has to be about the 300 dragged, and the glide must add over 100 more during
        // the wait.
        driver.Drag(start, start - new SKPoint(0, 300), seconds: 0.2);
        var letGoAt = list.Offset;
        driver.Wait(3);

        Assert.Empty(pressed);
        Assert.InRange(letGoAt, 300, 350);
        Assert.True(list.Offset > letGoAt + 100);
        // Row 0 has scrolled out of reach by now. Tapping row 39 shows that the drag has left the
        // buttons working.
        Assert.False(driver.CanTap("row0"));
        driver.Tap("row39");
        Assert.Equal(["row39"], pressed);
    }

    [Fact]
    public void The_back_key_presses_only_the_frontmost_panel_and_nothing_behind_one_without_a_way_back()
    {
        Show(new Dialog(null, () => pressed.Add("lower")));
        Show(new Dialog(null, () => pressed.Add("upper")));
        driver.Press(Key.Back);
        // A scrim has no action for the back key, yet it must swallow the key: passed on, the
        // second press would add another entry to the list.
        Show(new Scrim());
        driver.Press(Key.Back);

        Assert.Equal(["upper"], pressed);
    }

    /// <summary>
    /// The first case loses the second of two spaces, the angle brackets, the № and the line break.
    /// The second loses the emoji but keeps the space before it. The third is cut from 26 letters
    /// to 24.
    /// </summary>
    [Theory]
    [InlineData("Café  <b>№1</b>\n", "Café b1/b")]
    [InlineData("قهوة 咖啡 कॉफ़ी 🙂", "قهوة 咖啡 कॉफ़ी ")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwx")]
    public void A_name_field_filters_and_cuts_what_is_pasted(string pasted, string kept)
    {
        Show(new Dialog(null) { new NameField().Named("name") });
        driver.Device.System.Text = pasted;

        driver.Tap("name").Press(Key.Paste);

        Assert.Equal(kept, driver.Text("name"));
    }

    [Fact]
    public void The_caret_selects_cuts_and_deletes_whole_characters()
    {
        var field = new NameField().Named("name");
        Show(new Dialog(null) { field });
        // The é is two chars here, an e and a combining accent, which the caret has to treat as
        // one character.
        driver.Type("name", "cafe\u0301 noir");

        for (var i = 0; i < 5; i++)
            driver.App.Input.KeyDown(Key.Left, shift: true);
        // Five steps to the left have selected " noir". Cutting it leaves "café", Backspace takes
        // the e together with its accent, and pasting at the start gives " noircaf".
        driver.Press(Key.Cut).Press(Key.Backspace).Press(Key.Home).Press(Key.Paste);
        Assert.Equal(" noircaf", field.Text);

        // A tap to the right of the last letter puts the caret at the end, so the exclamation mark
        // comes last.
        driver.TapAt(new SKPoint(field.StageBox.Right - 30, field.StageBox.MidY)).App.Input.Text("!");
        Assert.Equal(" noircaf!", field.Text);
    }

    /// <summary>
    /// The first text fits by wrapping at its spaces. The second is a single word and can only
    /// shrink. The third is too long even for that, and has to be reported as not fitting instead
    /// of being broken.
    /// </summary>
    [Theory]
    [InlineData("Two short words wrap", true)]
    [InlineData("Shrinkwrapped", true)]
    [InlineData("Unbreakableandfartoolongforit", false)]
    public void A_label_wraps_or_shrinks_but_never_breaks_a_word(string text, bool fits)
    {
        var label = new Label(TextStyle.Body, lines: 2) { Text = text, Width = 240 };
        Show(label);

        Assert.Equal(fits, label.Fits);
    }

    /// <summary>
    /// The timeout can only give up waiting for a task, not interrupt a test that blocks its
    /// thread, so the work runs in Task.Run.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public Task An_endless_text_does_not_freeze_the_game() => Task.Run(() =>
    {
        var label = new Label(TextStyle.Body) { Text = new string('9', 200_000), Width = 240 };
        Show(label);

        Assert.False(label.Fits);
    });

    [Fact]
    public void A_field_may_be_taken_away_while_the_pointer_is_selecting_in_it()
    {
        var field = new NameField { Text = "Bean There" };
        var dialog = new Dialog(null) { field };
        Show(dialog);
        driver.Wait(1).App.Input.PointerDown(GameDriver.Middle(field));
        Assert.True(field.IsFocused);

        // The field goes while it still holds the pointer. Its text then shrinks from ten
        // characters to seven, so a selection kept from before could reach past the end when the
        // pointer is released.
        dialog.Parent!.Remove(dialog);
        field.Text = "Renamed";
        driver.App.Input.PointerUp(SKPoint.Empty);

        Assert.False(driver.App.Input.IsHeld);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_pointer_that_stays_put_hovers_whatever_a_panel_covers_or_uncovers_under_it(bool buttonOnPanel, bool panelTakenAway)
    {
        var below = NewButton("below").Wide(400).CentredAt(540, 1000);
        var above = NewButton("above").Wide(400).CentredAt(540, 1000);
        var scrim = new Scrim();
        if (buttonOnPanel)
            scrim.Add(above);
        var panel = new Panel(driver.Game, scrim);
        Show(below);
        // The pointer moves only this once. Each later change of hover has to come from the scene
        // changing beneath it.
        driver.App.Input.PointerMove(GameDriver.Middle(below));
        driver.Wait(0.5);
        Assert.True(below.IsHovered);

        panel.Open();
        driver.Wait(0.6);
        // The scrim hides the lower button from the pointer in either case; the upper one is
        // hovered only if it lies on the panel.
        Assert.Equal((false, buttonOnPanel), (below.IsHovered, above.IsHovered));

        if (panelTakenAway)
            scrim.Parent!.Remove(scrim);
        else
            panel.Close();
        driver.Wait(0.5);
        Assert.Equal((true, false), (below.IsHovered, above.IsHovered));

        // And nothing once the pointer has left the window.
        var another = new Scrim();
        driver.App.Input.PointerLeave();
        Show(another);
        driver.Wait(0.5).Game.Layers.Panels.Remove(another);
        driver.Wait(0.5);
        Assert.False(below.IsHovered);
    }

    /// <summary>
    /// Each case names the button hovered before the change and the one after it, where null stands
    /// for none.
    /// </summary>
    [Theory]
    [InlineData("brought to the front", "above", "below")]
    [InlineData("resized", "below", "grower")]
    [InlineData("cleared", "above", "below")]
    [InlineData("opened while held", "below", null)]
    public void A_pointer_that_stays_put_hovers_whatever_a_change_brings_under_it(string change, string before, string? after)
    {
        var below = NewButton("below").Wide(400).CentredAt(540, 1000);
        var holder = new Node().Sized(1080, 1920);
        var above = NewButton("above").Wide(400).CentredAt(540, 1000);
        // It spans 100 to 400 across, clear of the pointer at 540, until the "resized" case widens
        // it to 600.
        var grower = NewButton("grower").Wide(300).CentredAt(250, 1000);
        var panel = new Panel(driver.Game, new Scrim());
        Show(below);
        Show(holder);
        Show(grower);
        if (before == "above")
            holder.Add(above);
        var pointer = GameDriver.Middle(below);
        driver.App.Input.PointerMove(pointer);
        driver.Wait(0.5);
        Button[] buttons = [below, above, grower];
        // Single also fails if two buttons are hovered at once, and so does SingleOrDefault below.
        Assert.Equal(before, buttons.Single(button => button.IsHovered).Name);

        switch (change)
        {
            case "brought to the front":
                below.BringToFront();
                break;
            case "resized":
                grower.Width = 600;
                break;
            case "cleared":
                holder.Clear();
                break;
            default:
                // The press begins on the button, but the panel covers it before the release. That
                // must neither press the button nor leave it hovered.
                driver.App.Input.PointerDown(pointer);
                panel.Open();
                driver.Wait(0.5).App.Input.PointerUp(pointer);
                break;
        }

        driver.Wait(0.5);
        Assert.Equal(after, buttons.SingleOrDefault(button => button.IsHovered)?.Name);
        Assert.Empty(pressed);
    }

    private Button NewButton(string name) => new Button(null, ButtonStyle.Buy, () => pressed.Add(name)).Named(name);

    /// <summary>
    /// A node added later lies in front of the earlier ones, which the tests of covering and of the
    /// back key rely on.
    /// </summary>
    private void Show(Node node) => driver.Game.Layers.Panels.Add(node);
}
