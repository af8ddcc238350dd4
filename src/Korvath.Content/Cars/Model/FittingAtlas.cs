/*
 * Paints one square texture that holds a small picture for each member of Picture, and tells other
 * code where in it to look. Uv turns a picture and a position in its cell into texture
 * coordinates, and the painting loop asks the same method for the area to fill, so painter and
 * reader agree on the layout. Draw picks the shapes and leaves shared work to helpers such as
 * Lamp, Grille and Ribs. These pass one Brush along, so what is drawn later lies on top.
 */
using static Korvath.Content.Cars.Brush;

namespace Korvath.Content.Cars;

/// <summary>
/// A member's number picks its cell: Mouth is 8, so column 0 of row 2 in a grid four across.
/// Reordering moves painting and reading together, but the grid has no more than 32 cells.
/// </summary>
internal enum Picture
{
    SweptLamp,
    TeardropLamp,
    SlimLamp,
    BlockLamp,
    RoundLamp,
    FogLamp,
    Indicator,
    Intake,
    Mouth,
    Slats,
    Vent,
    Louvres,
    BladeTail,
    ClusterTail,
    BlockTail,
    RoundTail,
    UprightTail,
    LightBar,
    Plate,
    Handle,
    Diffuser,
    Badge,
}

/// <summary>
/// The pictures of lamps, grilles and small fittings, cut out by their alpha. Each is drawn in a cell of 200 by 100
/// units, for the right of the car, with the car's centre line on the left.
/// </summary>
internal static class FittingAtlas
{
    /// <summary>
    /// Four by eight cells on 1024 pixels make a cell 256 by 128, the same two to one as the
    /// drawing units. Changing one count alone would give the two directions different scales.
    /// </summary>
    private const int Across = 4;
    private const int Down = 8;
    private const int Size = 1024;

    /// <summary>The share of a cell left empty on each side, so that mipmaps don't mix neighbours.</summary>
    private const float Gutter = 0.03f;

    private const uint Seal = 0x0c0d0f;
    private const uint Red = 0xb3120f;
    private const uint Amber = 0xf08a12;
    private const string Block = "M10 2H190Q198 2 198 12V88Q198 98 190 98H10Q2 98 2 88V12Q2 2 10 2Z";
    private const string Swept = "M2 96L34 44Q110 14 198 2L186 48Q160 92 110 96Z";
    private const string Teardrop = "M4 76Q10 34 80 16Q150 0 196 6Q196 60 140 88Q80 102 20 96Q2 92 4 76Z";
    private const string Slim = "M2 92L16 14L186 4Q198 6 198 30L192 84Q188 96 170 96Z";
    private const string Trapezoid = "M30 3H170Q180 3 184 16L198 82Q200 97 186 97H14Q0 97 2 82L16 16Q20 3 30 3Z";
    private const string Smile = "M8 4H192Q200 4 196 22L180 80Q174 97 158 97H42Q26 97 20 80L4 22Q0 4 8 4Z";
    private const string Blade = "M2 44L20 16L190 3Q198 4 198 20L190 90Q186 98 170 96L90 78L10 66Z";

    public static readonly Texture Texture = Texture.Painted(
        Size,
        Size,
        canvas =>
        {
            foreach (Picture picture in Enum.GetValues<Picture>())
            {
                Vector2 corner = Uv(picture, Vector2.Zero) * Size;
                Vector2 extent = Uv(picture, Vector2.One) * Size - corner;
                new Brush(canvas).Within(corner.X, corner.Y, extent.X / 200, extent.Y / 100, b => Draw(b, picture));
            }
        }
    );

    /// <summary>
    /// Squeezes inCell from 0..1 into 0.03..0.97 of the cell. The middle of Mouth is 0.5 / 4 and
    /// 2.5 / 8, so (0.125, 0.3125). Nothing is clamped, so a position well outside 0..1 lands in a
    /// neighbouring cell.
    /// </summary>
    public static Vector2 Uv(Picture picture, Vector2 inCell) =>
        (new Vector2((int)picture % Across, (int)picture / Across) + new Vector2(Gutter) + inCell * (1 - 2 * Gutter))
        / new Vector2(Across, Down);

    /// <summary>
    /// The last arm draws the badge and also catches a picture that has no arm of its own, so a
    /// forgotten member shows up as a badge and raises no error.
    /// </summary>
    private static Brush Draw(Brush b, Picture picture) =>
        picture switch
        {
            Picture.SweptLamp => Lamp(
                b,
                Swept,
                0x1c2026,
                c =>
                    Projector(Projector(c, 66, 66, 15, 20), 116, 52, 17, 25)
                        .Line(0xf4f8ff, 6, "M18 88H112Q156 84 176 44L184 14")
            ),
            Picture.TeardropLamp => Lamp(
                b,
                Teardrop,
                0x70777f,
                c =>
                    Projector(Projector(c, 48, 66, 20, 23), 106, 50, 29, 35)
                        .Oval(166, 30, 17, 16, Rgb(0xffc05a), Rgb(Amber))
            ),
            Picture.SlimLamp => Lamp(
                b,
                Slim,
                0x4a5058,
                c => Projector(Projector(c, 44, 54, 21, 34), 100, 52, 24, 38).Fill(Amber, "M150 0H200V100H144Z")
            ),
            Picture.BlockLamp => Lamp(
                b,
                Block,
                Seal,
                c => Ribs(Reflector(Reflector(c, 8), 80).Box(Amber, 154, 10, 40, 80, 4), 8)
            ),
            Picture.RoundLamp => RoundLens(b),
            Picture.FogLamp => Projector(b.Oval(100, 50, 98, 49, Rgb(Seal)), 100, 50, 80, 40),
            Picture.Indicator => Lamp(b, Block, Amber, c => Ribs(c, 20)),
            Picture.Intake => Grille(b, Trapezoid),
            Picture.Mouth => Grille(b, Smile),
            Picture.Vent => Grille(b, "M6 6L180 2Q198 4 196 24L184 90Q180 98 166 98H40Q28 98 24 84Z"),
            Picture.Slats => Bars(b.Fill(Seal, Block), 5, 0x55595f),
            Picture.Louvres => Bars(b.Fill(Seal, Block), 6, 0x33363b),
            Picture.BladeTail => Lamp(
                b,
                Blade,
                0x5c0808,
                c => c.Line(0xf0281c, 13, "M22 34L176 22L170 76L104 62").Box(0xd9d9d9, 96, 40, 56, 11, 4)
            ),
            Picture.ClusterTail => Lamp(
                b,
                Slim,
                Red,
                c =>
                    Ribs(
                        c.Oval(132, 62, 40, 30, Rgb(0xff5a3c), Rgb(Red))
                            .Box(Amber, 90, 0, 110, 32)
                            .Box(0xd9d9d9, 0, 0, 86, 32),
                        10
                    )
            ),
            Picture.BlockTail => Lamp(
                b,
                Block,
                Red,
                c =>
                    Ribs(
                        c.Box(0xd0d0d0, 0, 0, 40, 100)
                            .Box(Amber, 146, 0, 54, 100)
                            .Line(Seal, 3, "M0 50H200M40 0V100M146 0V100"),
                        9
                    )
            ),
            Picture.RoundTail => RoundTail(RoundTail(b, 50, Red), 150, Amber),
            Picture.UprightTail => Lamp(
                b,
                "M40 4Q150 -2 186 10L198 86Q196 98 160 98H24Q2 98 4 84Z",
                Red,
                c =>
                    c.Oval(106, 24, 70, 18, Rgb(0xff5a3c), Rgb(Red))
                        .Box(Amber, 0, 48, 200, 15)
                        .Box(0xd9d9d9, 0, 64, 200, 12)
            ),
            Picture.Plate => b.Fill(Seal, Block)
                .Box(0xe9e7dc, 5, 9, 190, 82, 4)
                .Box(0x1c3f94, 5, 9, 17, 82)
                .Text(Seal, "KV 24 RLY", 108, 50, 50, 158, face: Font.Bold),
            Picture.LightBar => b.Box(Seal, 0, 0, 200, 100).Box(Red, 0, 22, 200, 26),
            Picture.Handle => b.Box(Seal, 2, 10, 196, 80, 36).Box(0x4a4d52, 14, 26, 172, 30, 14),
            Picture.Diffuser => b.Fill(0x17181b, "M14 2H186L199 100H1Z")
                .Line(0x3a3d42, 2.5f, "M40 30V100M70 30V100M100 30V100M130 30V100M160 30V100"),
            _ => b.Fill(0xc9ccd1, "M24 4H176V60L100 98L24 60Z")
                .Fill(0x9c1a14, "M40 13H160V55L100 85L40 55Z")
                .Fill(0xe8eaee, "M40 28H160V40H40Z"),
        };

    /// <summary>
    /// Works from the back forwards: housing, insides, a shade that is darkest at the top, then the
    /// rim. The insides may run past the outline, as the amber of SlimLamp does, because Inside
    /// confines them to the shape.
    /// </summary>
    private static Brush Lamp(Brush b, string shape, uint housing, Action<Brush> insides) =>
        b.Fill(housing, shape)
            .Inside(
                shape,
                c =>
                {
                    insides(c);
                    c.Blend(shape, new(0, 0), new(0, 100), Rgb(0, 0.35f), Rgb(0, 0), Rgb(0xffffff, 0.1f));
                    // The stroke follows the very edge that confines it, so about half of its 9
                    // units shows. Coming last, it covers the cut ends of ribs and boxes.
                    c.Line(Seal, 9, shape);
                }
            );

    private static Brush Projector(Brush b, float x, float y, float width, float height) =>
        b.Oval(x, y, width, height, Rgb(0xffffff), Rgb(0xdfeaff), Rgb(0x55606e), Rgb(0xf2f5f8), Rgb(0x9aa3ad));

    /// <summary>
    /// x is the left edge. BlockLamp puts two at 8 and 80, which end at 76 and 148 and leave room
    /// for its amber box from 154 to 194.
    /// </summary>
    private static Brush Reflector(Brush b, float x) =>
        b.Box(0x9aa3ad, x, 10, 68, 80, 5).Oval(x + 34, 50, 34, 40, Rgb(0xffffff), Rgb(0xe6edf5), Rgb(0x9aa3ad));

    /// <summary>
    /// Fills the whole cell, so it is an ellipse here. Fittings.RoundLamp samples the same share of
    /// the cell both ways, which makes it a circle again on the car.
    /// </summary>
    private static Brush RoundLens(Brush b) =>
        Ribs(b.Oval(100, 50, 100, 50, Rgb(0xffffff), Rgb(0xb4bcc4), Rgb(0xf6f6ee), Rgb(0xdfe3e6), Rgb(0x7b838c)), 16);

    private static Brush RoundTail(Brush b, float x, uint lens) =>
        b.Oval(x, 50, 47, 48, Rgb(Seal)).Oval(x, 50, 40, 41, Rgb(0xff8a6a), Rgb(lens), Rgb(lens), Rgb(0x5c0808));

    /// <summary>
    /// Integer division sets the number of lines: a pitch of 16 gives 200 / 16 = 12, so 11 lines
    /// from 16 to 176. The pitch must lie in 1..200, since zero can't divide and a larger one asks
    /// Range for a negative count, which throws.
    /// </summary>
    private static Brush Ribs(Brush b, int pitch) =>
        b.Line(0, 1.5f, string.Concat(Enumerable.Range(1, 200 / pitch - 1).Select(i => $"M{i * pitch} 8V92")), 0.14f);

    private static Brush Bars(Brush b, int count, uint color)
    {
        // Step and height both shrink with the count, so bars and gaps keep their proportions.
        // Five bars are 16.8 apart and 6 high, and the last runs from 77.2 to 83.2.
        for (int i = 0; i < count; i++)
            b.Box(color, 6, 10 + i * 84f / count, 188, 30f / count);
        return b;
    }

    /// <summary>
    /// Each start x gives one line leaning 48 to the right and one leaning back from x + 48. The
    /// starts begin at -48, so that the left edge is crossed as densely as the rest. Shade and rim
    /// go on after the mesh to cover it.
    /// </summary>
    private static Brush Grille(Brush b, string shape) =>
        b.Fill(0x060607, shape)
            .Inside(
                shape,
                c =>
                    c.Line(
                            0x3c4046,
                            1.2f,
                            string.Concat(Enumerable.Range(-8, 42).Select(i => $"M{i * 6} 0l48 100m0 -100l-48 100"))
                        )
                        .Blend(shape, new(0, 0), new(0, 70), Rgb(0, 0.9f), Rgb(0, 0))
                        .Line(0x202226, 8, shape)
            );
}
