namespace Zoravel.Engine.Scene;

/// <summary>Fills rows of equal cells with its visible children; a last row that is not full is centred.</summary>
public class Grid(int columns, float gap = 24) : Layout
{
    protected override void Arrange()
    {
        var cell = Math.Max(0, (Width - gap * (columns - 1)) / columns);
        var y = 0f;
        foreach (var row in Children.Where(child => child.Visible).Chunk(columns))
        {
            var x = (columns - row.Length) * (cell + gap) / 2;
            foreach (var child in row)
            {
                if (!child.HasOwnWidth)
                    child.Resize(cell, child.Height);
                child.At(x + (cell - child.Width) / 2, y);
                x += cell + gap;
            }
            y += row.Max(child => child.Height) + gap;
        }
        Height = Math.Max(0, y - gap);
    }
}
