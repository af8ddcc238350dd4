/*
 * Paints one flag texture for each nation out of bands, SVG shapes and strokes, and makes a
 * readable name for each. As the static fields are set, every Nation value goes through Paint,
 * which wraps the texture's canvas in a Cloth and passes it to Design. Design picks the nation's
 * chain of calls. Each call draws on that one canvas and returns the same Cloth, so later calls
 * cover earlier ones and their order matters. All drawing ends in DrawSvgPath.
 */
using SkiaSharp;
using static Korvath.Content.Crew.Nation;

namespace Korvath.Content.Crew;

/// <summary>The nations' flags, simplified to read at the size of a table row.</summary>
public static class Flags
{
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x151515;
    private const uint Red = 0xD6202F;
    private const uint Navy = 0x14286E;
    private const uint Blue = 0x0A55A8;
    private const uint Green = 0x0C8A48;
    private const uint Yellow = 0xFFCE1A;
    private const uint Orange = 0xFF8A33;

    /// <summary>
    /// Already placed in flag units: it starts at the middle of the top, 30 across and 7 down, and
    /// its stem ends at 35 down.
    /// </summary>
    private const string MapleLeaf =
        "M30 7l2.5 5 3-1.2-1.4 8 3.6-3.4.9 2.2 3.9-.6-1.4 4.4 1.6 1-6.7 5.4.7 2.4-6.1-.8V35h-1.2v-5.6l-6.1.8"
        + ".7-2.4-6.7-5.4 1.6-1-1.4-4.4 3.9.6.9-2.2 3.6 3.4-1.4-8 3 1.2z";
    private const string Dragon =
        "M8 11l6-3 3-3 1 4 3 1 1 8 4 1 1-9 7-6 13 1-6 3 4 2-6 2 3 3-8 5 8 0 4-4-1-4-2 0 4-6 4 6-2 0 1 6-5 7 1 5 3 5h-8l2-2"
        + "-4-5-3 1 1 6h-7l2-2-1-4-6 0-3 6h-7l3-2 1-6-6-1-4-5 3-1 3 3 3-1-1-6-6 1 3-3z";

    /// <summary>
    /// GetValues and GetNames both sort by the enum's numeric value, so a nation has the same index
    /// here and in Names. A nation without an arm in Design throws when its flag is painted.
    /// </summary>
    public static readonly IReadOnlyList<Texture> All = [.. Enum.GetValues<Nation>().Select(Paint)];

    /// <summary>
    /// A space goes before each capital and the leading one is trimmed, so UnitedKingdom becomes
    /// "United Kingdom". The text the player reads therefore follows the enum's spelling.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        .. Enum.GetNames<Nation>()
            .Select(name => string.Concat(name.Select(c => char.IsUpper(c) ? $" {c}" : $"{c}")).TrimStart()),
    ];

    /// <summary>
    /// Each canvas gets a Cloth of its own, because the constructor scales the canvas. The Cloth
    /// that Design returns can be dropped, as the drawing is on the canvas by then.
    /// </summary>
    private static Texture Paint(Nation nation) =>
        Texture.Painted(Cloth.PixelsWide, Cloth.PixelsHigh, canvas => Design(nation, new Cloth(canvas))).Clamped();

    // csharpier-ignore
    private static Cloth Design(Nation nation, Cloth flag) =>
        nation switch
        {
            UnitedKingdom => Union(flag),
            Belgium => flag.Columns(Black, Yellow, Red),
            France => flag.Columns(Navy, White, Red),
            Portugal => flag.Columns(Green, Green, Red, Red, Red).Disc(Yellow, 24, 20, 8).Shape(White, "M19.5 15h9v7a4.5 4.5 0 0 1-9 0z").Shape(Red, "M21 16.5h6v5.5a3 3 0 0 1-6 0z"),
            Estonia => flag.Rows(0x1E7FD6, Black, White),
            Germany => flag.Rows(Black, Red, Yellow),
            Spain => flag.Rows(Red, Yellow, Yellow, Red).Shape(Red, "M14 15h8v7a4 4 0 0 1-8 0z"),
            Finland => flag.Rows(White).NordicCross(Navy, 10),
            Norway => flag.Rows(Red).NordicCross(White, 10).NordicCross(Navy, 5),
            Denmark => flag.Rows(Red).NordicCross(White, 6),
            Italy => flag.Columns(Green, White, Red),
            Ireland => flag.Columns(Green, White, Orange),
            Netherlands => flag.Rows(Red, White, Blue),
            Mexico => flag.Columns(0x046A45, White, Red).Line(Green, 1.5f, "M24 21a6 6 0 0 0 12 0").Shape(0x7A4A21, "M26 16l3-2 2 2 3-2 1 7-3 4-3-2z"),
            Austria => flag.Rows(Red, White, Red),
            Switzerland => flag.Rows(Red).Line(White, 8, "M30 7v26M17 20h26"),
            Poland => flag.Rows(White, Red),
            Czechia => flag.Rows(White, Red).Shape(Blue, "M0 0l30 20L0 40z"),
            Hungary => flag.Rows(Red, White, Green),
            Greece => flag.Stripes(9, Blue, White).Shape(Blue, "M0 0h22v22.2H0z").Line(White, 4.4f, "M11 0v22.3M0 11.1h22"),
            Latvia => flag.Rows(0x962C38, 0x962C38, White, 0x962C38, 0x962C38),
            Lithuania => flag.Rows(Yellow, Green, Red),
            Romania => flag.Columns(Navy, Yellow, Red),
            Bulgaria => flag.Rows(White, Green, Red),
            Argentina => flag.Rows(0x74ACDF, White, 0x74ACDF).Star(Yellow, 30, 20, 6, 12).Disc(Yellow, 30, 20, 3.2f),
            Brazil => flag.Rows(Green).Shape(Yellow, "M30 4l25 16-25 16L5 20z").Disc(Navy, 30, 20, 9.5f).Line(White, 1.6f, "M21 17.5q10-1.5 18 5"),
            Chile => flag.Rows(White, Red).Shape(Blue, "M0 0h20v20H0z").Star(White, 10, 10.5f, 6),
            Japan => flag.Rows(White).Disc(Red, 30, 20, 12),
            Sweden => flag.Rows(Blue).NordicCross(Yellow, 8),
            Canada => flag.Columns(Red, White, White, Red).Shape(Red, MapleLeaf),
            UnitedStates => StarField(flag.Stripes(13, Red, White).Shape(Navy, "M0 0h26v21.5H0z")),
            Australia => SouthernCross(flag.Rows(Navy).Canton(Union), White, 3).Star(White, 15, 30, 6, 7),
            NewZealand => SouthernCross(SouthernCross(flag.Rows(Navy).Canton(Union), White, 4.2f), Red, 2.6f),
            Kenya => flag.Rows(Black, Red, Green).Line(White, 2, "M0 13h60M0 27h60").Line(White, 1, "M23 7l14 26M37 7L23 33").Shape(0x8C1118, "M30 7q10 13 0 26q-10-13 0-26").Line(White, 1.2f, "M30 10v20"),
            Ukraine => flag.Rows(Blue, Yellow),
            Turkey => flag.Rows(Red).Disc(White, 21, 20, 10).Disc(Red, 23.5f, 20, 8).Star(White, 34, 20, 5),
            Wales => flag.Rows(White, Green).Shape(Red, Dragon),
            Monaco => flag.Rows(Red, White),
            Iceland => flag.Rows(Blue).NordicCross(White, 9).NordicCross(Red, 4.5f),
            India => flag.Rows(Orange, White, Green).Disc(Navy, 30, 20, 5.5f).Disc(White, 30, 20, 4.6f).Star(Navy, 30, 20, 5, 12),
            _ => throw new ArgumentOutOfRangeException(nameof(nation)),
        };

    /// <summary>
    /// Widest strokes come first, so that each narrower one leaves a white edge: the cross shows
    /// (13 - 8) / 2 = 2.5 units on either side of the red. The upright cross comes after both
    /// diagonals to cover the point where they meet.
    /// </summary>
    private static Cloth Union(Cloth flag)
    {
        const string Saltire = "M0 0l60 40M60 0L0 40";
        const string Cross = "M30 0v40M0 20h60";
        return flag.Rows(Navy)
            .Line(White, 8, Saltire)
            .Line(Red, 2.6f, Saltire)
            .Line(White, 13, Cross)
            .Line(Red, 8, Cross);
    }

    /// <summary>
    /// New Zealand calls this twice at the same places, white at 4.2 and then red at 2.6, which
    /// leaves a white rim. The larger size has to be drawn first.
    /// </summary>
    private static Cloth SouthernCross(Cloth flag, uint colour, float size) =>
        flag.Star(colour, 45, 7, size).Star(colour, 38, 18, size).Star(colour, 52, 16, size).Star(colour, 45, 32, size);

    /// <summary>
    /// Works on a flag whose canton, 26 by 21.5 units, is already painted.
    /// </summary>
    private static Cloth StarField(Cloth flag)
    {
        // Even rows start at column 0 and hold six stars, odd rows start at column 1 and hold
        // five: 5 * 6 + 4 * 5 = 50. Dividing the canton into twelfths across and tenths down
        // leaves an equal margin at both ends.
        for (int row = 0; row < 9; row++)
        for (int column = row % 2; column < 11; column += 2)
            flag.Star(White, (column + 1) * 26 / 12f, (row + 1) * 2.15f, 1.1f);
        return flag;
    }

    /// <summary>A flag of 60 by 40 units, with shapes given as SVG path data.</summary>
    private sealed class Cloth
    {
        /// <summary>
        /// Keep the two sizes at 3 to 2, since the constructor scales both axes by the width alone.
        /// </summary>
        public const int PixelsWide = 192;
        public const int PixelsHigh = 128;

        private readonly SKCanvas canvas;

        /// <summary>
        /// 192 / 60 makes 3.2 pixels to a unit, and 128 / 40 gives the same, so discs stay round. A
        /// second Cloth on the same canvas would scale it again.
        /// </summary>
        public Cloth(SKCanvas canvas) => (this.canvas = canvas).Scale(PixelsWide / 60f);

        // Each band is painted to the far edge, so that no hairline shows between two.
        public Cloth Rows(params uint[] colours) => Bands(colours, share => $"M0 {40 * share}H60V40H0z");

        /// <summary>
        /// Bands are equal, so a colour is repeated to widen it: Portugal's two greens and three
        /// reds put the border at 24 of 60, where its disc is centred.
        /// </summary>
        public Cloth Columns(params uint[] colours) => Bands(colours, share => $"M{60 * share} 0V40H60V0z");

        /// <summary>
        /// An odd count begins and ends with the first colour.
        /// </summary>
        public Cloth Stripes(int count, uint first, uint second) =>
            Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

        /// <summary>
        /// The upright stands at 22, left of the middle at 30. A bordered cross takes two calls,
        /// the wider one first.
        /// </summary>
        public Cloth NordicCross(uint colour, float width) => Line(colour, width, "M22 0v40M0 20h60");

        /// <summary>
        /// Two half circles, out and back, because an SVG arc that ends where it starts draws
        /// nothing.
        /// </summary>
        public Cloth Disc(uint colour, float x, float y, float r) =>
            Shape(colour, $"M{x - r} {y}a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0");

        /// <summary>
        /// Takes the centre and the reach of the outer points, not a bounding box.
        /// </summary>
        public Cloth Star(uint colour, float x, float y, float radius, int points = 5)
        {
            // Corners alternate between the full radius and 0.4 of it, at equal angles from
            // straight up; y is subtracted because it grows downwards. Five points make ten
            // corners 36 degrees apart, and a star of radius 6 at 10, 10.5 starts at 10, 4.5.
            var corners = Enumerable
                .Range(0, 2 * points)
                .Select(i => (Angle: MathF.PI * i / points, Reach: i % 2 == 0 ? radius : 0.4f * radius))
                .Select(c => $"{x + c.Reach * MathF.Sin(c.Angle)} {y - c.Reach * MathF.Cos(c.Angle)}");
            return Shape(colour, $"M{string.Join('L', corners)}z");
        }

        /// <summary>
        /// Draws a whole flag at half size in the upper left quarter. The design gets this same
        /// Cloth, as a new one would scale the canvas once more.
        /// </summary>
        public Cloth Canton(Func<Cloth, Cloth> design)
        {
            canvas.Save();
            canvas.Scale(0.5f);
            // Set after the scaling, so 60 by 40 here means 30 by 20 on the flag. Without it the
            // ends of the Union's thick diagonals would spill over the field.
            canvas.ClipRect(new SKRect(0, 0, 60, 40));
            design(this);
            // Brings back both scale and clip, so that the stars which follow are placed in full
            // units again.
            canvas.Restore();
            return this;
        }

        public Cloth Shape(uint colour, string path) => Line(colour, 0, path);

        /// <summary>
        /// A width of 0 fills the path instead of stroking it, which is how Shape uses this. Widths
        /// are in flag units and grow with the canvas scale.
        /// </summary>
        public Cloth Line(uint colour, float width, string path)
        {
            canvas.DrawSvgPath(path, colour, width);
            return this;
        }

        /// <summary>
        /// Turns each band's index into the share of the flag that lies before it: three colours
        /// start at 0, 1/3 and 2/3. One colour covers the whole flag.
        /// </summary>
        private Cloth Bands(uint[] colours, Func<float, string> from)
        {
            for (int i = 0; i < colours.Length; i++)
                Shape(colours[i], from((float)i / colours.Length));
            return this;
        }
    }
}
