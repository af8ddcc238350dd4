namespace Korvath.Game.Stage;

/// <summary>The ground that a chain has taken so far, seen from above.</summary>
internal sealed class Footprint
{
    /// <summary>Metres between the centre lines of two stretches: two big half widths and room for a bank.</summary>
    private const float Clearance = 18;

    /// <summary>The newest nodes are near the next piece because they lead to it.</summary>
    private const int LeadingNodes = 7;

    private readonly Dictionary<(int, int), List<(Vector2 Point, int Number)>> cells = [];
    private int count;

    public void add(Vector3 point)
    {
        (int, int) cell = cellOf(point);
        cells.TryAdd(cell, []);
        cells[cell].Add((point.Plan(), count++));
    }

    public bool isClear(Vector3 point)
    {
        (int column, int row) = cellOf(point);
        for (int x = column - 1; x <= column + 1; x++)
        for (int z = row - 1; z <= row + 1; z++)
            if (cells.TryGetValue((x, z), out var taken))
                foreach ((Vector2 other, int number) in taken)
                    if (number < count - LeadingNodes && Vector2.Distance(other, point.Plan()) < Clearance)
                        return false;
        return true;
    }

    private static (int, int) cellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Clearance), (int)MathF.Floor(point.Z / Clearance));
}
