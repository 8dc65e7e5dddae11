/*
 * Presents the new name and icon of a product already on sale: Show fills in both and makes the
 * dialog visible, and the okay action, which ProductCreation supplies, hides it again.
 */
namespace Zoravel.Game.Core.Products;

/// <summary>Presents a product whose name and icon have just been changed.</summary>
public sealed class UpdatedProductView : Dialog
{
    private readonly Showcase showcase = new(null, 360);
    private readonly Label name = new Label(TextStyle.Heading).Named("productName");

    public UpdatedProductView(Action okay)
        : base("Products/updatedTitle") => this.Named("productUpdated").Holding(
            showcase,
            name,
            new Label("Products/updated", TextStyle.Body, lines: 3),
            Button.Okay(okay));

    public void Show(string productName, string productIcon) =>
        (name.Text, showcase.Prize.Path, Visible) = (productName, productIcon, true);
}
