/*
 * Draws or computes the textures shared by cars: window panes, the ground shadow and lamp beams,
 * made once as static fields, and the crew's name plate, which Names paints for a given crew.
 * CarBodyBuilder puts the panes and the shadow into materials and hands the beams and the Names
 * method to CarBody. The textures are clamped, so their borders don't wrap round.
 */
using SkiaSharp;
using static Korvath.Content.Cars.Brush;

namespace Korvath.Content.Cars;

/// <summary>The small pictures that all cars share.</summary>
internal static class CarTextures
{
    public static readonly Texture TintedGlass = Window(
        0.62f,
        "M7 22Q7 12 22 12H234Q249 12 249 22V226Q249 240 234 240H22Q7 240 7 226Z"
    );
    public static readonly Texture ClearGlass = Window(0, "M1.5 8Q1.5 2 8 2H248Q254.5 2 254.5 8V252H1.5Z");

    public static readonly Texture Shadow = Texture
        .Computed(
            64,
            64,
            (u, v) =>
            {
                // The distance is 0 in the middle and reaches 1 halfway along each edge, so the
                // shadow has faded out before the quad ends. Up to 0.45 it keeps its full opacity
                // of 0.78. The higher power on v keeps it dark further along the car than across
                // it: halfway out, v gives 0.35 where u gives 0.5.
                float distance = MathF.Pow(MathF.Pow(2 * u - 1, 4) + MathF.Pow(2 * v - 1, 6), 0.25f);
                return new Color(0, 0, 0, 0.78f * Scalar.SmoothStep(1, 0.45f, distance));
            }
        )
        .Clamped();

    /// <summary>
    /// A wide pool with a narrower core on top. Both end inside the picture, so the clamped border
    /// stays black.
    /// </summary>
    public static readonly Texture PodBeam = Beam(
        (x, y) => Spot(x, y, 0.95f, 0.5f) * 0.8f + Spot(x, y, 0.45f, 0.3f) * 0.5f
    );
    public static readonly Texture BrokenBeam = Beam(
        (x, y) => Spot(x - 0.3f, y, 0.6f, 0.45f) * (0.3f + Noise.Perlin(x * 6 + 9, y * 6 + 9) * 0.7f)
    );

    /// <summary>Each name after its flag, the driver's on top.</summary>
    // The crew plate's lettering: capitals in pixels, the width of a name, and how far it may be squeezed.
    private const float PlateCapitals = 32;
    private const float PlateSmallestCapitals = 18;
    private const float PlateWidth = 284;
    private const float PlateSqueeze = 1.3f;

    public static Texture Names(CrewPlate crew) =>
        Texture
            .Painted(
                384,
                128,
                canvas =>
                {
                    var b = new Brush(canvas).Box(0x101114, 0, 0, 384, 128);
                    Line(crew.driverFlag, crew.driverName, 36);
                    Line(crew.codriverFlag, crew.codriverName, 92);

                    // The y is the middle of the line; flags reach 22 above and below it. Without
                    // a flag its space stays empty and the name still starts at 90.
                    void Line(Texture? flag, string name, float y)
                    {
                        if (flag != null)
                            canvas.DrawImage(
                                flag.Image,
                                SKRect.Create(12, y - 22, 66, 44),
                                new SKSamplingOptions(SKFilterMode.Linear)
                            );
                        // A long name is set smaller before it is squeezed, so that it stays legible.
                        float natural = Font.Bold.Measure(name) * PlateCapitals / TextStyle.CapHeight;
                        // Names up to 284 wide keep their size, and up to about 369 are only
                        // squeezed. One of 500 is set 23.6 high, which makes it 369 wide, then
                        // squeezed to 284. From about 656 on, the height stays at 18 and the
                        // squeeze exceeds 1.3. The lower bound of 1 avoids dividing by zero for an
                        // empty name.
                        float height = Math.Clamp(
                            PlateCapitals * PlateWidth * PlateSqueeze / MathF.Max(natural, 1),
                            PlateSmallestCapitals,
                            PlateCapitals
                        );
                        float width = MathF.Min(natural * height / PlateCapitals, PlateWidth);
                        b.Text(0xffffff, name, 90 + width / 2, y, height, width, face: Font.Bold);
                    }
                }
            )
            .Clamped();

    /// <summary>A pane with the black border that makes the window's frame.</summary>
    private static Texture Window(float tint, string opening) =>
        Texture
            .Painted(
                256,
                256,
                canvas =>
                {
                    canvas.Clear(Rgb(0x0b0c0e));
                    // Clear replaces the pixels, alpha included. Drawing over the black with an
                    // alpha of 0 would leave the opening opaque.
                    new Brush(canvas).Inside(opening, _ => canvas.Clear(Rgb(0x101c22, tint)));
                }
            )
            .Clamped();

    private static Texture Beam(Func<float, float, float> brightness) =>
        Texture.Computed(128, 128, (u, v) => Color.Grey(brightness(2 * u - 1, 2 * v - 1))).Clamped();

    private static float Spot(float x, float y, float width, float height) =>
        Scalar.SmoothStep(1, 0.2f, new Vector2(x / width, y / height).Length());
}
