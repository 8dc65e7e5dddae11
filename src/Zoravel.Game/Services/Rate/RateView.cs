/*
 * Keeps the pages of the rating conversation side by side under one node and shows one at a time
 * by switching visibility. Declining to rate is settled here, by turning to the feedback question;
 * the other buttons call delegates given by the owner, which turns the pages through Show.
 */
namespace Zoravel.Game.Services.Rate;

public enum RatePage
{
    RateQuestion,
    FeedbackQuestion,

    /// <summary>The moment in which the browser comes up.</summary>
    Leaving,
    RateThanks,
    FeedbackThanks,
}

public sealed class RateView : Node
{
    private readonly Dictionary<RatePage, Node> pages;

    public RateView(Action rate, Action giveFeedback, Action close)
    {
        Name = "rate";
        pages = new()
        {
            [RatePage.RateQuestion] = Page("rateQuestion", "Rate/title", "rate/five-stars", "Rate/question",
                Answers("Rate/yes", rate, () => Show(RatePage.FeedbackQuestion))),
            [RatePage.FeedbackQuestion] = Page("feedbackQuestion", "Rate/feedbackTitle", "rate/suggestion-box", "Rate/feedbackQuestion",
                Answers("Rate/feedbackYes", giveFeedback, close)),
            [RatePage.Leaving] = new Scrim { new Spinner("icons/spinner", 160).CentredAt(Screen.CentreX, Screen.CentreY) },
            [RatePage.RateThanks] = Page("rateThanks", "Rate/thanksTitle", "rate/thank-you", "Rate/thanks", Button.Okay(close)),
            [RatePage.FeedbackThanks] =
                Page("feedbackThanks", "Rate/thanksTitle", "rate/thank-you", "Rate/feedbackThanks", Button.Okay(close)),
        };
        // No page is chosen here, so the owner calls Show before it opens the panel.
        Add(pages.Values);
    }

    public void Show(RatePage shown)
    {
        foreach (var (page, node) in pages)
            node.Visible = page == shown;
    }

    private static Dialog Page(string name, Phrase title, string picture, Phrase message, Node buttons) =>
        new Dialog(title) { new Sprite(picture, 520, 330), new Label(message, TextStyle.Body, lines: 4), buttons }.Named(name);

    /// <summary>
    /// The back key counts as no: on the rating question it leads to the feedback question, and
    /// there it closes the panel.
    /// </summary>
    private static Row Answers(Phrase yesWords, Action yes, Action no) => new()
    {
        new Button("Rate/no", ButtonStyle.Plain, no) { Name = "no", TakesBackKey = true },
        new Button(yesWords, ButtonStyle.Buy, yes) { Name = "yes" },
    };
}
