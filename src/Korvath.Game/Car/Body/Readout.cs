namespace Korvath.Game.Car;

/// <summary>
/// A row of character cells, read from -z. Each shows a glyph of a strip that holds the <see cref="Alphabet"/>, so
/// changing the text paints and allocates nothing.
/// </summary>
/// <param name="row">One quad a cell, from left to right, its corners clockwise from the top left.</param>
public sealed class Readout : MeshRenderer
{
    public const string Alphabet = " -0123456789LNRkm/h°C";

    private readonly char[] cells;

    public Readout(Mesh row, Material glyphs)
        : base(row, glyphs)
    {
        cells = new char[row.Positions.Length / 4];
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
}
