namespace Korvath.Game.Car;

/// <summary>
/// A row of character cells, read from -z. Each shows a glyph of a strip that holds the <see cref="Alphabet"/>, so
/// changing the text paints and allocates nothing.
/// </summary>
public sealed class Readout : MeshRenderer
{
    public const string Alphabet = " -0123456789LNRKm/h°C";

    private readonly char[] cells;

    /// <param name="cell">One character's width and height, in metres.</param>
    public Readout(int length, Vector2 cell, Material glyphs)
        : base(row(length, cell), glyphs)
    {
        cells = new char[length];
        show("");
    }

    public string text => new string(cells).Trim();

    /// <summary>Shows a text against the row's right end.</summary>
    public void show(ReadOnlySpan<char> value)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            int fromEnd = cells.Length - i;
            char wanted = fromEnd <= value.Length ? value[^fromEnd] : ' ';
            if (cells[i] == wanted)
                continue;
            cells[i] = wanted;
            int glyph = Math.Max(Alphabet.IndexOf(wanted), 0);
            for (int corner = 0; corner < 4; corner++)
                Mesh.Uv[i * 4 + corner].X = (glyph + (corner is 1 or 2 ? 1f : 0)) / Alphabet.Length;
            Mesh.MarkChanged();
        }
    }

    private static Mesh row(int length, Vector2 cell)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < length; i++)
        {
            var (left, top) = ((i - length / 2f) * cell.X, cell.Y / 2);
            mesh.Face(new(left, top, 0), new(left + cell.X, top, 0), new(left + cell.X, -top, 0), new(left, -top, 0));
        }
        return mesh.Build();
    }
}
