/*
 * Paints an asphalt road texel by texel. Surface has RoadTexel.Paint call Shade for every pixel,
 * then lays the chippings grain over the result. Shade builds up in layers whose order matters:
 * worn and mended asphalt, line paint, grit from the shoulder, and last the alpha that frays the
 * fringe. Texels share no state, so patches and cracks come from seeded noise that gives each
 * texel the same answer.
 */
using static Korvath.Content.Roads.RoadTexel;

namespace Korvath.Content.Roads;

[Flags]
internal enum Markings
{
    None = 0,
    Edges = 1,
    DashedEdges = 2,
    Centre = 4,
}

/// <summary>An asphalt road: polished lanes, patches, sealed cracks, worn paint, and a shoulder of grit.</summary>
/// <param name="Age">0..1: how patched, cracked and faded it is.</param>
internal sealed record TarmacPaint(uint Asphalt, uint Shoulder, Markings Markings, float Age)
{
    private const int Patches = 5;
    private const float LineWidth = 0.12f;

    /// <summary>Metres from one dash to the next; a whole number of them fits the texture.</summary>
    private const float DashPeriod = 8;

    private static readonly Color LinePaint = Color.Hex(0xe6e4da);

    public RoadSurface Surface(int roadSize)
    {
        float halfWidth = RoadSize.halfWidth(roadSize);
        Texture texture = Paint(halfWidth, at => Shade(at, halfWidth));
        return new RoadSurface(Grain.Over(texture, Grain.Chippings, halfWidth, reflection: 0.8f));
    }

    private Color Shade(RoadTexel at, float halfWidth)
    {
        // Wide roads have a lane on each side, centred at 1.41 m for a half width of 3 m; narrow
        // ones share a single pair of tracks in the middle.
        float lane = halfWidth > 2 ? MathF.CopySign(halfWidth * 0.47f, at.X) : 0;
        float polish = at.Tracks(lane, 0.55f) * (0.8f + at.Blots(0.1f, 12, 5));
        float tone = 1 - polish * 0.13f + at.Blots(1.4f, 6, 6) * 0.16f + at.Blots(0.2f, 0.8f, 7) * 0.07f;
        Color color = Color.Hex(Asphalt) * (tone * Mended(at, halfWidth) + at.Speckle * 0.05f);

        float flaked = Scalar.SmoothStep(0.3f - Age * 0.3f, 0.6f, at.Blots(0.08f, 0.5f, 8) + at.Speckle * 0.4f);
        color = Color.Lerp(color, LinePaint, Painted(at) * (1 - flaked) * (0.95f - Age * 0.25f));

        // Distance inside an edge that noise eats into, more so with age; below 0 the grit takes
        // over within 0.07 m.
        float crumbled = at.Inside + at.Blots(0.25f, 0.6f, 9) * (0.1f + Age * 0.35f) + at.Speckle * 0.08f;
        Color grit = Color.Hex(Shoulder) * (1 + at.Speckle * 0.35f + at.Blots(0.3f, 1, 10) * 0.3f);
        float dust = Near(MathF.Max(crumbled, 0), 0.7f) * 0.2f;
        return Color
            .Lerp(color, grit, MathF.Max(dust, Scalar.SmoothStep(0, -0.07f, crumbled)))
            .WithAlpha(at.Frayed(0.55f));
    }

    /// <summary>The darkening by patches, their seams, and tar run into cracks.</summary>
    private float Mended(RoadTexel at, float halfWidth)
    {
        int seed = (int)Asphalt;
        // An Age of 0 gives no patches, 0.5 gives three (0, 1 and 2 are below 2.5), and 1 gives
        // all five.
        for (int patch = 0; patch < Patches * Age; patch++)
        {
            float across = (Noise.Hash(patch, 0, seed) * 2 - 1) * halfWidth;
            // Steps of two through five slots, 0, 2, 4, 1, 3, so no two patches share a slot and a
            // few still spread along the road.
            float along = (patch * 2 % Patches + 0.5f) / Patches * RoadCatalogue.TextureLength;
            // Negative inside the patch. The division by 3 makes the seam three times as thick at
            // the patch's ends as along its sides.
            float outside = MathF.Max(
                MathF.Abs(at.X - across) - 0.4f - Noise.Hash(patch, 1, seed),
                (MathF.Abs(at.Y - along) - 0.7f - Noise.Hash(patch, 2, seed) * 1.8f) / 3
            );
            // The first patch to cover the texel wins: dark tar on its seam, its own shade of
            // asphalt within.
            if (outside < 0.04f)
                return outside + at.Speckle * 0.03f > 0 ? 0.7f : 0.78f + Noise.Hash(patch, 3, seed) * 0.36f;
        }
        // Cracks follow the thin line where the noise crosses 0.
        float crack = Near(at.Blots(1.9f, 8, 11) + at.Blots(0.4f, 0.9f, 12) * 0.09f, 0.01f);
        return 1 - 0.3f * crack * Scalar.SmoothStep(0.22f - Age * 0.25f, 0.3f - Age * 0.25f, at.Blots(3, 8, 13));
    }

    private float Painted(RoadTexel at)
    {
        // Goes from 0 to 1 every 8 m. Centre dashes are 3.2 m long; edge dashes come twice as
        // often and are 2.24 m long.
        float phase = at.Y % DashPeriod / DashPeriod;
        bool edge =
            Markings.HasFlag(Markings.Edges) || (Markings.HasFlag(Markings.DashedEdges) && phase % 0.5f < 0.28f);
        bool centre = Markings.HasFlag(Markings.Centre) && phase < 0.4f;
        // A distance of 1 stands for no line, being far beyond a line's width.
        float distance = MathF.Min(edge ? MathF.Abs(at.Inside - 0.28f) : 1, centre ? MathF.Abs(at.X) : 1);
        // The bounds run downwards, so paint is full within 0.042 m of the line's middle and gone
        // by 0.078 m.
        return Scalar.SmoothStep(LineWidth * 0.65f, LineWidth * 0.35f, distance);
    }
}
