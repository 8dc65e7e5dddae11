/*
 * Puts a yes-or-no question under a picture and hands each answer to the caller's action; it does
 * not close itself, so those actions must do that.
 */
namespace Zoravel.Game.Online.Cloud;

/// <summary>Asks before progress is given up for good.</summary>
internal sealed class Question : Dialog
{
    public Question(Phrase title, string picture, Phrase question, Action yes, Action no)
        : base(title)
    {
        Add(new Sprite(picture, 260));
        Add(new Label(question, TextStyle.Body, lines: 4));
        // The back key counts as "no", so backing out gives nothing up.
        Add(new Row
        {
            new Button("CloudSave/no", ButtonStyle.Plain, no) { Name = "no", TakesBackKey = true },
            new Button("CloudSave/yes", ButtonStyle.Danger, yes) { Name = "yes" },
        });
    }
}
