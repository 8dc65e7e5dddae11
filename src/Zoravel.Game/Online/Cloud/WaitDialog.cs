/*
 * Shows a pulsing picture, a message and a spinner without any button, so whoever opens it must
 * also take it away or reload.
 */
namespace Zoravel.Game.Online.Cloud;

internal sealed class WaitDialog : Dialog
{
    public WaitDialog(string picture, Phrase message)
        : base(title: null, width: 680)
    {
        Add(new Sprite(picture, 260).Pulsing(1.06f, 0.5, 0.5));
        Add(new Label(message, TextStyle.Strong, lines: 2));
        Add(new Spinner("icons/spinner", 96));
    }

    public static WaitDialog Transfer() => new("cloud/transfer", "CloudSave/inProgress") { Name = "cloudTransfer" };
}
