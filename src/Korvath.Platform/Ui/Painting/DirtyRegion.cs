namespace Korvath.Platform.Ui;

/// <summary>The parts of the canvas that need painting again, kept as a few rectangles that do not overlap.</summary>
internal sealed class DirtyRegion
{
    private const int MostRectangles = 12;

    public List<Rect> Rectangles { get; } = [];

    public void Add(Rect area)
    {
        if (area.IsEmpty)
            return;
        for (var i = Rectangles.Count - 1; i >= 0; i--)
        {
            if (Rectangles[i].Contains(area))
                return;
            if (!Rectangles[i].Overlaps(area) && Rectangles.Count < MostRectangles)
                continue;
            area = area.Union(Rectangles[i]);
            Rectangles.RemoveAt(i);
            i = Rectangles.Count;
        }
        Rectangles.Add(area);
    }
}
