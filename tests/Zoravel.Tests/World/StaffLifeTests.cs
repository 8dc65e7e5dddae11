/*
 * Follows the staff as the player sees them: how taps set their pace, how some of them move
 * between floors or change their look, and who speaks which line and when. Each test starts the
 * game from a save and steps time through the driver, reading the floors manager for pace and
 * presence, and the scene for bubbles and looks. Several sample the state over long stretches of
 * game time, because what they check is an order of events.
 */
using Zoravel.Engine.Text;
using Zoravel.Game.World.Staff;
using static Zoravel.Game.World.Staff.StaffPace;

namespace Zoravel.Tests.World;

public sealed class StaffLifeTests
{
    /// <summary>
    /// Gaps of 0.3 never start the work, but one of 0.14 does. In the last three cases the same
    /// four taps are followed by 1.1, 1.4 and 1.7 seconds of quiet, and the pace falls from frantic
    /// through working to resting.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.3 }, Resting)]
    [InlineData(new[] { 0.14, 0.44 }, Resting)]
    [InlineData(new[] { 0.14, 0.3, 0.3 }, Working)]
    [InlineData(new[] { 0.14, 0.44, 0.44, 0.44 }, Frantic)]
    [InlineData(new[] { 0.14, 0.44, 0.44, 1.1 }, Frantic)]
    [InlineData(new[] { 0.14, 0.44, 0.44, 1.4 }, Working)]
    [InlineData(new[] { 0.14, 0.44, 0.44, 1.7 }, Resting)]
    public void TwoQuickTapsStartTheWorkAndSlowerOnesKeepItUp(double[] waitsAfterTaps, StaffPace pace)
    {
        var driver = new Device(Saves.AfterTutorial()).Play();

        foreach (var wait in waitsAfterTaps)
            driver.TapWorld().Wait(wait - driver.FrameSeconds);

        Assert.Equal(pace, driver.Game.FloorsManager.Tempo.Pace);
    }

    [Fact]
    public void TheAutoClickerKeepsThemFranticUntilItIsSwitchedOff()
    {
        var driver = new Device(Saves.AfterTutorial().With("AutoClickerActive", 1)).Play().Wait(5);
        var tempo = driver.Game.FloorsManager.Tempo;
        // Letting go of the hold must not calm the staff while the clicker is still tapping.
        tempo.DeactivateHoldForCustomize();
        driver.Wait(2);
        Assert.Equal(Frantic, tempo.Pace);

        driver.Tap("autoClick").Wait(2);
        Assert.Equal(Resting, tempo.Pace);
    }

    [Fact]
    public void ARoamerIsOnOneFloorAtATimeAndDoesTheWholeRound()
    {
        var driver = new Device(Saves.AfterTutorial().WithStaff(6)).Play();
        var floors = driver.Game.FloorsManager.Floors;
        var round = new List<int>();

        for (var second = 0; second < 90; second++, driver.Wait(1))
        {
            // Fails both when the cleaner is on no floor and when he shows on two at once.
            var floor = Assert.Single(
                floors.Index(),
                floor => floor.Item.Characters.Any(member => member is { Name: "CLEANER", Visible: true, IsPresent: true }));
            // A floor is noted only when it changes, so a stay of many seconds gives one entry.
            if (round.LastOrDefault() != floor.Index)
                round.Add(floor.Index);
            // Called every second to show that a refresh neither restarts nor doubles the round.
            driver.Game.FloorsManager.UpdateCharacter();
        }

        Assert.Equal([1, 2, 3, 1], round.Take(4));
    }

    [Fact]
    public void TheBellBoyTakesNewLuggageEachTimeHeIsSeenDownstairs()
    {
        var driver = new Device(Saves.AfterTutorial().WithWholeBuilding()).Play();
        int[] visits = [0, 7, 0, 7, 0];

        // The query is lazy: the camera moves only while the looks are joined below, and a second
        // pass would repeat the visits.
        var looks = visits.Select(floor =>
        {
            driver.Game.CameraHandler.UpdateFloorIndex(floor);
            return ((Character)driver.Find("building/BELL BOY")).Look[^1];
        });

        // The look ends in a digit that changes on each view of floor 0 and stays the same on
        // floor 7: 2, 2, then 3, 3, then back to 1.
        Assert.Equal("22331", string.Concat(looks));
    }

    [Fact]
    public void ColleaguesTakeTurnsToSpeakAndNobodyRepeatsALineWhileAnotherIsFresh()
    {
        // One saved list holds an entry that is no number, and the first thought must still be the
        // second line.
        var save = Saves.AfterTutorial().WithStaff(2).With("BARISTAThinking", "2,x,0").With("BARISTATalking", "0,1,2");
        var driver = new Device(save).Play();
        var texts = Repository.Data.Texts["English"].Where(text => text.Key.StartsWith("Dialogue"));
        var terms = new List<string>();

        for (var i = 0; i < 40; i++)
        {
            var line = driver.WaitFor("speechBubble", atMost: 10.1).Text("speechBubble");
            // The bubble shows capitals, so the texts are raised to match. Two lines with the same
            // wording would make the lookup throw.
            terms.Add(texts.Single(text => text.Value.ToUpperInvariant() == line).Key);
            Assert.Contains(i % 2 == 0 ? "barista" : "founder", terms[^1]);
            driver.WaitUntil(() => !driver.Sees("speechBubble"), atMost: 8.3);
        }

        Assert.Equal("DialogueThink/barista2", terms.First(term => term.StartsWith("DialogueThink/barista")));
        // Each group of three in a row must differ, but a line may end one group and begin the
        // next.
        Assert.All(terms.Where(term => term.StartsWith("DialogueTalk/barista")).Chunk(3), lines => Assert.Distinct(lines));
    }

    [Fact]
    public void AFloorIsSilentWhileTheFirstOfItsStaffIsAway()
    {
        // Without the roaster, the first of the roastery's staff is the cleaner, who goes round three floors.
        var driver = new Device(Saves.AfterTutorial().WithStaff(9).With("SkelmarSavedCharacterDataLevel2", 0)).Play();
        driver.FrameSeconds = 0.1;
        driver.Game.CameraHandler.UpdateFloorIndex(1);
        var cleaner = driver.Game.FloorsManager.Floors[1].Characters.Single(member => member.Name == "CLEANER");
        var speakers = new List<string>();

        // The cleaner's presence is checked only in the frame where a bubble appears, since he may
        // leave while it is still up.
        for (var (second, shown) = (0.0, false); second < 900; second += driver.FrameSeconds, driver.Wait(driver.FrameSeconds))
        {
            if (!shown && driver.Sees("speechBubble"))
            {
                Assert.True(cleaner.IsPresent, "Someone spoke while the cleaner was away.");
                speakers.Add(((BubbleElement)driver.Find("speechBubble")).Speaker!.Name!);
            }
            shown = driver.Sees("speechBubble");
        }

        // Sorted, because who speaks first does not matter; the exact pair also proves that
        // bubbles did appear.
        Assert.Equal(["CLEANER", "HANDYMAN"], speakers.Distinct().Order());
    }

    [Fact]
    public void EveryLineIsWrittenAndFitsTheBubble()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().WaitFor("speechBubble");
        // The label of a real bubble is reused for all the lines, so each is measured in the space
        // it gets in play.
        var words = driver.Find("speechBubble").OfType<Label>().Single();
        // Line numbers start at 1, and a length of 0 adds no term.
        var terms = Repository.Data.CharacterDatas.SelectMany(member => Enumerable.Concat(
            Enumerable.Range(1, member.ThinkDialogueLength).Select(n => $"DialogueThink/{member.LocalizedKey}{n}"),
            Enumerable.Range(1, member.TalkDialogueLength).Select(n => $"DialogueTalk/{member.LocalizedKey}{n}")));

        Assert.All(terms, term =>
        {
            words.Phrase = Phrase.Term(term).Upper();
            Assert.True(words is { Text: not "", Fits: true });
        });
    }
}
