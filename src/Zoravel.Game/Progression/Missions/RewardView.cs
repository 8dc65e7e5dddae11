/*
 * Stages the handing over of a reward, one step for each public method. The usual path is Reset,
 * Present, OfferOpening, OpenBox and OfferClaim, with ShowDoubled if the reward is doubled. The
 * view neither waits nor grants anything: the caller times the steps, and the buttons only call
 * the actions given to the constructor.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>The reward box, and what appears around it as it is handed over.</summary>
public sealed class RewardView : Node
{
    private const float PageWidth = MissionsView.PageWidth;
    private const float ButtonWidth = 440;

    private readonly RewardBox box = new(corner: new SKPoint(800, 868), centre: new SKPoint(PageWidth / 2, 425));
    private readonly Label finished = new(TextStyle.Heading) { Name = "finished" };
    private readonly Pill cash = Prize(Skin.GoldPill, "icons/coin");
    private readonly Pill taps = Prize(Skin.Disc, "icons/tap");
    private readonly Column prizes;
    private readonly Button openButton;
    private readonly Button doubleButton;
    private readonly Row claimButtons;

    public RewardView(Action open, Action claim, Action watchVideo)
    {
        Name = "reward";
        prizes = new Column(gap: 12) { cash, taps }.Wide(PageWidth);
        openButton = new Button("Missions/open", ButtonStyle.Buy, open) { Name = "open" };
        doubleButton = new Button("Missions/double", ButtonStyle.Attention, watchVideo) { Name = "double", Icon = "icons/video" };
        claimButtons = new Row
        {
            doubleButton.Wide(ButtonWidth),
            new Button("Missions/claim", ButtonStyle.Buy, claim) { Name = "claim", Width = ButtonWidth },
        }.PoppingIn();
        // The open button and the claim buttons stand on the same spot, so one has to be hidden
        // before the other is shown.
        this.Holding(
            box,
            finished.At(0, 0, PageWidth, 70),
            prizes,
            openButton.Wide(ButtonWidth).StandingAt(PageWidth / 2, MissionsView.PageHeight),
            claimButtons.Wide(PageWidth).StandingAt(PageWidth / 2, MissionsView.PageHeight));
    }

    public void Reset()
    {
        // Present does not hide buttons left over from an earlier reward, so this has to come
        // before it.
        finished.Visible = prizes.Visible = openButton.Visible = claimButtons.Visible = false;
        box.Play(RewardBoxState.Close);
    }

    public void Present(MissionReward reward)
    {
        finished.Phrase = Phrase.Term("Missions/missionFinished") + " " + reward.Mission.Number;
        // ShowDoubled may have hidden the double button for the last reward. It stays unseen for
        // now, because its row is shown only by OfferClaim.
        finished.Visible = doubleButton.Visible = true;
        ShowPrizes(reward);
        box.Play(RewardBoxState.Move);
    }

    public void OfferOpening()
    {
        openButton.Visible = true;
        box.Play(RewardBoxState.CloseCenter);
    }

    public void OpenBox()
    {
        // Hidden at once, which also clears the spot for the claim buttons.
        openButton.Visible = false;
        box.Play(RewardBoxState.Open);
    }

    public void OfferClaim() => claimButtons.Visible = true;

    /// <summary>
    /// Shows the figures as they come, so the reward passed in must already be doubled. The double
    /// button stays hidden afterwards and only claiming is left.
    /// </summary>
    public void ShowDoubled(MissionReward reward)
    {
        // Hidden for an instant, so that the new figures pop in.
        doubleButton.Visible = prizes.Visible = false;
        ShowPrizes(reward);
    }

    private static Pill Prize(Skin skin, string icon) => new Pill(skin, TextStyle.Strong, icon).Sized(780, 76).PoppingIn(from: 0.5f);

    /// <summary>
    /// Shared by the first showing and the doubled one. It fills in the texts before making the
    /// column visible.
    /// </summary>
    private void ShowPrizes(MissionReward reward)
    {
        cash.Label.Phrase = $"+{reward.Percent}% " + Phrase.Term("Missions/cashBoost");
        var seconds = reward.DoubleMoneySeconds;
        taps.Label.Phrase = "x2 " + Phrase.Term("Missions/clicksFor") + $" {seconds} " + Phrase.Term("Missions/seconds");
        // A reward without double money has 0 seconds and shows the cash pill alone.
        taps.Visible = seconds > 0;
        prizes.CentredAt(PageWidth / 2, 785).Visible = true;
    }
}
