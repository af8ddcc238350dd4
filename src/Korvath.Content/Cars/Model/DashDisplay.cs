/*
 * Builds the small instrument panel in front of the driver: a housing with screen and switches,
 * text readouts and a row of shift lights. Build places the panel, creates the readouts and lamps
 * as its children and hands them to a Dashboard component, which gets the VehicleController as
 * well. Housing, lamp mesh and glyph texture are static and shared by cars. The driver looks along
 * +z, so things nearer to him have a smaller z.
 */
namespace Korvath.Content.Cars;

/// <summary>The driver's display on top of the dashboard, and the switch panel beside it.</summary>
internal static class DashDisplay
{
    /// <summary>Metres beyond which the display is too small to read, and is not drawn.</summary>
    private const float Legible = 3;

    private const int GlyphWidth = 48;
    private const int GlyphHeight = 72;

    /// <summary>
    /// One lamp per entry, from left to right. BuildHousing reads these colours during static
    /// initialisation, so the array must stay above Housing.
    /// </summary>
    private static readonly uint[] ShiftColors =
    [
        0x30e040,
        0x30e040,
        0x30e040,
        0xffc820,
        0xffc820,
        0xff3020,
        0xff3020,
        0x4080ff,
    ];
    private static readonly Material Glow = new() { Unlit = true };
    private static readonly Mesh Led = new MeshBuilder().Ellipsoid(default, new(0.0085f, 0.006f, 0.003f), 8).Build();
    private static readonly Mesh Housing = BuildHousing();

    private static readonly Material Glyphs = new()
    {
        Unlit = true,
        MainTexture = Texture
            .Painted(
                GlyphWidth * Readout.Alphabet.Length,
                GlyphHeight,
                canvas =>
                {
                    canvas.Clear(Brush.Rgb(0x06080a));
                    // One cell per character, in the order of the alphabet: character i is centred
                    // at (i + 0.5) * 48. Limiting its width to 44 leaves 2 pixels on either side,
                    // so that a neighbour doesn't bleed into the cell.
                    foreach (var (i, glyph) in Readout.Alphabet.Index())
                        new Brush(canvas).Text(
                            0xffffff,
                            $"{glyph}",
                            (i + 0.5f) * GlyphWidth,
                            GlyphHeight / 2,
                            56,
                            GlyphWidth - 4,
                            face: Font.Bold
                        );
                }
            )
            .Clamped(),
    };

    public static void Build(SceneObject body, BodyShape shape, VehicleController vc, Material[] skins)
    {
        Vector3 place = Interior.DashEdge(shape) + new Vector3(shape.DriverEyes.X + 0.265f, 0.025f, -0.035f);
        SceneObject panel = body.Child("Dashboard", place, Rotations.Euler(12, 16, 0));
        // Seen from the seat, it then fits between the wheel and the on-screen brake.
        panel.LocalScale = new Vector3(0.72f);
        // Sizes below are before the panel's scale: the housing's 0.245 comes out as about 0.176.
        panel.Add(new MeshRenderer(Housing, skins) { CastsShadows = false });

        // The x and y give the middle of the row, and a cell is 0.62 of its height wide. The speed
        // text has 8 cells of 0.018, so it covers about 0.144 and runs from -0.037 to 0.107,
        // inside the screen's edge at 0.114. It floats 0.002 in front of the screen.
        Readout Text(int length, float x, float y, float height, uint color) =>
            panel
                .Child("Readout", new(x, y, -0.002f))
                .Add(
                    new Readout(Cells(length, new(height * 0.62f, height)), Glyphs)
                    {
                        Tint = Color.Hex(color),
                        DrawDistance = Legible,
                        CastsShadows = false,
                    }
                );

        // Starts switched off and carries the engine speed that belongs to it, spread evenly from
        // 55% to 95% of the limiter. With a limiter of 7000 the first has 3850 and the last 6650.
        // The limiter is read once, here.
        ShiftLight Light(uint color, int i)
        {
            SceneObject led = panel.Child("Shift light", LedPlace(i) - Vector3.Forward * 0.002f);
            led.Add(
                new MeshRenderer(Led, Glow)
                {
                    Tint = Color.Hex(color),
                    DrawDistance = Legible,
                    CastsShadows = false,
                }
            );
            led.Active = false;
            return new(led, vc.engine.RevLimiterRpm * float.Lerp(0.55f, 0.95f, i / (ShiftColors.Length - 1f)));
        }

        panel.Add(
            new Dashboard(vc)
            {
                gearText = Text(1, -0.075f, -0.012f, 0.085f, 0xffb030),
                speedText = Text(8, 0.035f, 0.012f, 0.029f, 0xffffff),
                heatText = Text(6, 0.068f, -0.02f, 0.02f, 0xffc890),
                waterHeatText = Text(6, 0.068f, -0.044f, 0.02f, 0x90d0ff),
                rpmLights = [.. ShiftColors.Select(Light)],
            }
        );
    }

    /// <summary>A row of quads, one for each character of a <see cref="Readout"/>.</summary>
    /// <param name="cell">One character's width and height, in metres.</param>
    private static Mesh Cells(int length, Vector2 cell)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < length; i++)
        {
            // Centres the row on the origin: with 8 cells the first begins 4 widths to the left,
            // with a single one half a width.
            var (left, top) = ((i - length / 2f) * cell.X, cell.Y / 2);
            mesh.Face(new(left, top, 0), new(left + cell.X, top, 0), new(left + cell.X, -top, 0), new(left, -top, 0));
        }
        return mesh.Build();
    }

    /// <summary>
    /// The 3.5 is the middle index of eight lamps and must change along with the number of
    /// ShiftColors. The lamps lie between -0.091 and 0.091.
    /// </summary>
    private static Vector3 LedPlace(int i) => new((i - 3.5f) * 0.026f, 0.047f, 0);

    private static Mesh BuildHousing()
    {
        var part = new PartBuilder();
        var mesh = part.With(Skin.Matte, PartBuilder.Black).Box(new(0, 0, 0.031f), new(0.245f, 0.14f, 0.06f));
        // The screen's face is at z = 0, 0.001 in front of the housing, so the two surfaces don't
        // coincide.
        mesh.Paint(Color.Hex(0x06080a)).Box(new(0, 0, 0.001f), new(0.228f, 0.124f, 0.002f));
        // Dim sockets at the lamps' places, which remain visible while a lamp is inactive.
        for (int i = 0; i < ShiftColors.Length; i++)
            mesh.Paint(Color.Hex(ShiftColors[i]) * 0.3f).Box(LedPlace(i), new(0.014f, 0.009f, 0.001f));
        // The two dots have the height and colour of the heat and water readouts, and so serve as
        // their labels.
        mesh.Paint(Color.Hex(0xffc890)).Ellipsoid(new(0.015f, -0.02f, 0), new(0.005f, 0.007f, 0.002f), 6);
        mesh.Paint(Color.Hex(0x90d0ff)).Ellipsoid(new(0.015f, -0.044f, 0), new(0.005f, 0.007f, 0.002f), 6);

        mesh.Paint(PartBuilder.Carbon * 1.4f).Box(new(0, -0.17f, 0.02f), new(0.22f, 0.17f, 0.04f));
        uint[] buttons = [0xd02018, 0xc8c8c8, 0xf2c218, 0x28a0e0, 0xc8c8c8, 0x30b040, 0xc8c8c8, 0xf07814];
        foreach (var (i, color) in buttons.Index())
        {
            // Four to a row, where i / 4 is an integer division. Button 5 is in column 1 of the
            // second row, at x = -0.024 and y = -0.18.
            var at = new Vector3((i % 4 - 1.5f) * 0.048f, -0.125f - i / 4 * 0.055f, 0);
            mesh.Paint(Color.Hex(color)).Cylinder(at, at - Vector3.Forward * 0.008f, 0.011f);
        }
        return part.Build();
    }
}
