using Zoravel.Game.Core.Staff;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Staff;

/// <summary>Lets the staff of the floor in view speak and think in turn. Nobody repeats a line while they have a fresh one.</summary>
public sealed class SpeechBubbles
{
    private const double SilentSeconds = 10;
    private const double ShownSeconds = 8;

    private readonly GameManager game;
    private readonly BubbleElement bubble = new BubbleElement().Named("speechBubble");
    private readonly Routine cycle;
    private readonly Dictionary<Floor, Character> lastSpeakers = [];
    private readonly (Lines Thoughts, Lines Talk)[] lines;

    public SpeechBubbles(GameManager game, Node building)
    {
        this.game = game;
        cycle = game.Scheduler.NewRoutine();
        lines = [.. game.Data.CharacterDatas.Select(LinesOf)];
        building.Add(bubble);
    }

    /// <summary>The thoughts that a member of staff has used up.</summary>
    public Pref<int[]> ThinkingSaveData(int member) => lines[member].Thoughts.Seen;

    public Pref<int[]> TalkingSaveData(int member) => lines[member].Talk.Seen;

    /// <summary>Starts afresh, with a silence.</summary>
    public void ActivateChatBubble() => cycle.Start(async clock =>
    {
        while (true)
        {
            bubble.OnExitAnimation();
            await clock.Seconds(SilentSeconds);
            if (game.TutorialHandler.TutorialCompleted)
                UpdateCharacterBubble(game.FloorsManager.Floors[game.CameraHandler.FloorOnFocus]);
            await clock.Seconds(ShownSeconds);
        }
    });

    /// <summary>Hides the bubble and leaves the turns running.</summary>
    public void ResetElement() => bubble.OnExitAnimation();

    public void DeactivateChatBubble()
    {
        cycle.Stop();
        bubble.OnExitAnimation();
    }

    /// <summary>Someone who changes floors in mid-sentence takes their bubble along.</summary>
    internal void Follow(Character from, Character to)
    {
        if (bubble.Speaker == from)
            bubble.Speaker = to;
    }

    private void UpdateCharacterBubble(Floor floor)
    {
        // The first of a floor's staff leads its talk: while they are out of sight, nobody there speaks.
        var staff = floor.Characters.Where(character => game.SavedPlayerData.SavedCharacterDatas[character.Index].Level > 0);
        if (!floor.IsOpen || staff.FirstOrDefault() is not { IsPresent: true })
            return;
        var present = staff.Where(character => character.IsPresent).ToList();
        if (present.Count > 1)
            present.Remove(lastSpeakers.GetValueOrDefault(floor, present[0]));

        var speaker = lastSpeakers[floor] = game.SceneryRandom.OneOf(present);
        var isThinking = game.SceneryRandom.Percent(50);
        var (thoughts, talk) = lines[speaker.Index];
        bubble.OnEnterAnimation(isThinking, (isThinking ? thoughts : talk).Next(game.SceneryRandom), speaker);
    }

    private (Lines, Lines) LinesOf(CharacterData member) => (
        new Lines(
            "DialogueThink/" + member.LocalizedKey,
            member.ThinkDialogueLength,
            game.Store.Numbers(member.CharacterName + "Thinking", ',')),
        new Lines(
            "DialogueTalk/" + member.LocalizedKey,
            member.TalkDialogueLength,
            game.Store.Numbers(member.CharacterName + "Talking", ',')));

    /// <param name="Seen">The positions, from 0, of the lines shown since all were last used up. Their terms count from 1.</param>
    private sealed record Lines(string Stem, int Count, Pref<int[]> Seen)
    {
        public string Next(Random random)
        {
            var all = Enumerable.Range(0, Count);
            var seen = all.Except(Seen.Value).Any() ? Seen.Value : [];
            var chosen = random.OneOf([.. all.Except(seen)]);
            Seen.Value = [.. seen, chosen];
            return Stem + (chosen + 1);
        }
    }
}
