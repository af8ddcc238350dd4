/*
 * Lays out the visible cells in rows of equal columns. Measuring and arranging both run Flow, so
 * the measured height matches the placed rows; only the arranging pass moves cells. Hidden cells
 * take no place, and those after them move up.
 */
namespace Korvath.Platform.Ui;

/// <summary>Equal columns across the whole width, filled row by row; a row is as tall as its tallest cell.</summary>
public sealed class Grid : Widget
{
    /// <summary>
    /// Must be at least 1, as Chunk throws for less.
    /// </summary>
    private readonly int columns;
    private readonly float gap;

    public Grid(int columns, float gap, params IEnumerable<Widget> cells)
        : base(cells)
    {
        (this.columns, this.gap) = (columns, gap);
        Height = Length.Auto;
    }

    protected override Vector2 MeasureContent(float room) => new(room, Flow(new Rect(0, 0, room, 0), place: false));

    protected override void ArrangeContent(Rect area) => Flow(area, place: true);

    private float Flow(Rect area, bool place)
    {
        // The gaps lie only between columns: three columns with a gap of 10 in 320 units are (320
        // - 20) / 3 = 100 wide.
        var width = (area.Width - gap * (columns - 1)) / columns;
        var y = 0f;
        foreach (var row in Children.Where(cell => cell.Visible).Chunk(columns))
        {
            var height = row.Max(cell => cell.Measure(width).Y);
            for (var i = 0; place && i < row.Length; i++)
                row[i].Arrange(new Rect(area.X + i * (width + gap), area.Y + y, width, height));
            y += height + gap;
        }
        // Takes off the gap added after the last row; without any rows that would be negative,
        // hence the 0.
        return MathF.Max(y - gap, 0);
    }
}
