namespace Zoravel.Game.Theme;

/// <summary>
/// The game's panel: a frame that pops in over a dimmed screen. What is added to it is stacked in a column, and the
/// frame is as high as that column.
/// </summary>
public class Dialog : Scrim
{
    public const float Narrow = 880;

    /// <summary>For lists. Like every panel it may be about 1500 high before it covers the balance.</summary>
    public const float Broad = 1010;

    private const float Padding = 40;

    private readonly Frame frame;
    private bool closeButtonWasShown;

    /// <param name="title">Shown on a ribbon across the top edge, if there is one.</param>
    /// <param name="close">What the button on the corner does, if there is one.</param>
    public Dialog(Phrase? title, Action? close = null, float width = Narrow)
    {
        frame = new Frame(width, top: title is null ? Padding + 8 : Padding + 56).PoppingIn();
        Title = new Label(TextStyle.Title) { Phrase = title };
        if (title is not null)
            frame.Add(new Plate(Skin.Ribbon).Sized(width - 240, 124).CentredAt(width / 2, 4).Holding(Title.At(36, 6, width - 312, 102)));
        if (close is not null)
            frame.Add(CloseButton = IconButton.Close(close).CentredAt(width - 42, 4));
        base.Add(frame);
    }

    public Label Title { get; }

    public IconButton? CloseButton { get; }

    /// <summary>A large picture without words, which would hide a backdrop.</summary>
    protected Node? Scenery { get; init; }

    /// <summary>The width that the column has to give.</summary>
    public float ContentWidth => frame.Body.Width;

    /// <summary>A smaller dialog that lies over this one, if any. The close button is out of sight meanwhile.</summary>
    public Node? Popup
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field is null)
                closeButtonWasShown = CloseButton?.Visible == true;
            else
                Remove(field);
            field = value;
            CloseButton?.Visible = closeButtonWasShown && value is null;
            if (value is null)
                return;
            AddOverlay(value.Hidden());
            value.Visible = true;
        }
    }

    public override void Add(Node child) => frame.Body.Add(child);

    /// <summary>Adds a node that lies over the frame, in screen coordinates.</summary>
    public void AddOverlay(Node overlay) => base.Add(overlay);

    /// <summary>
    /// Adds a node that lies on the frame but behind everything in it, the title and the close button too; or, if the
    /// dialog has a <see cref="Scenery"/>, in front of that and behind the rest.
    /// </summary>
    public void AddBackdrop(Node backdrop)
    {
        backdrop.Depth = Scenery is null ? -1 : 1;
        (Scenery ?? frame).Add(backdrop);
    }

    private sealed class Frame : Plate
    {
        /// <summary>A panel that would reach above this line moves down to leave the balance in view.</summary>
        private const float BelowBalance = 300;

        public Frame(float width, float top)
            : base(Theme.Skin.Frame)
        {
            Width = width;
            Body = new Column().At(Padding, top).Wide(width - 2 * Padding);
            Add(Body);
        }

        public Column Body { get; }

        protected override void OnChildrenChanged()
        {
            Height = Body.Y + Body.Height + Padding + Theme.Skin.Frame.Lip;
            var top = Math.Min(Math.Max(BelowBalance, (Screen.Height - Height) / 2), Screen.Height - Height - 24);
            this.At((Screen.Width - Width) / 2, top);
        }
    }
}
