/*
 * Lays out the mission's objectives and its reward in one area, where one gives way to the other.
 * ShowMission restores the objectives page, Congratulate changes the title and takes away the
 * close button, and ShowReward then swaps in the reward.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>The objectives above a bar that leads to the reward box. The reward takes their place once all are done.</summary>
public sealed class MissionsView : Dialog
{
    public const float PageWidth = 930;
    public const float PageHeight = 1010;

    private readonly ObjectiveRowView[] rows;
    private readonly Column objectives;
    private readonly Bar rewardBar = new() { Name = "completed" };

    public MissionsView(Action close, Action<int> locate, Action<int> skip, RewardView reward)
        : base("Missions/mission", close, Broad)
    {
        Name = "missions";
        Reward = reward;
        rows = [.. Enumerable.Range(1, Mission.ObjectiveCount).Select(number => new ObjectiveRowView(number, locate, skip))];
        // The plate with the bar takes the height that the rows and the gap of 16 after each
        // leave, so the column fills the page exactly.
        objectives = new Column(gap: 16)
        {
            rows,
            new Plate(Skin.Well).High(PageHeight - rows.Length * (ObjectiveRowView.RowHeight + 16)).Holding(
                new Label("Missions/rewardHint", TextStyle.Body.Left.In(Palette.Wood), lines: 2).At(40, 36, 620, 100),
                rewardBar.At(36, 150, 630, 64)),
        }.Wide(PageWidth);
        Add(new Node { objectives, reward }.Sized(PageWidth, PageHeight));
    }

    public RewardView Reward { get; }

    public ObjectiveRowView Row(int number) => rows[number - 1];

    public void ShowMission(int number)
    {
        Title.Phrase = Phrase.Term("Missions/mission") + " " + number;
        // Undoes what Congratulate and ShowReward hid for the previous mission.
        CloseButton!.Visible = objectives.Visible = true;
        Reward.Reset();
    }

    public void ShowCompleted(int count)
    {
        // The cast keeps the fraction: as integers, 2 / 3 would leave the bar at 0.
        rewardBar.Value = (float)count / rows.Length;
        rewardBar.Label.Text = $"{count} / {rows.Length}";
    }

    public void Congratulate()
    {
        Title.Phrase = "Missions/congratulation";
        CloseButton!.Visible = false;
    }

    public void ShowReward(MissionReward reward)
    {
        objectives.Visible = false;
        Reward.Present(reward);
    }
}
