/*
 * Builds the meshes at a car's wheel corner and paints the tyre's texture. Wheel turns its
 * profiles around the y axis, lets Spoke add each spoke in that same frame, and lays the whole on
 * its side so that the axle runs along x. Caliper and Strut are separate meshes because they do
 * not spin with the wheel. A left wheel has its outer face towards -x and a right one towards +x,
 * and the signs in all three methods must agree on that.
 */
using static Korvath.Content.Cars.Brush;

namespace Korvath.Content.Cars;

/// <summary>A wheel about the origin, with its axle along x. Submeshes: tyre, rim, dark metal.</summary>
internal static class WheelModel
{
    private const int Sides = 24;

    // A rim's share of the wheel's radius: gravel tyres have taller walls.
    private const float TarmacRim = 0.74f;
    /// <summary>
    /// Caliper scales by this smaller share for both kinds of tyre, so that it fits inside either
    /// rim. With a radius of 0.32 m the rim is 0.205 m here and 0.237 m on tarmac.
    /// </summary>
    private const float GravelRim = 0.64f;

    /// <summary>Around the tyre in u; in v an outer wall, the tread, and an inner wall.</summary>
    public static readonly Texture Rubber = Texture.Painted(
        1024,
        256,
        canvas =>
        {
            var b = new Brush(canvas);
            canvas.Clear(Rgb(0x262628));
            b.Box(0x111112, 0, 64, 1024, 128);
            // The step of 25.6 is 1024 / 40, so the blocks come out even around the tyre. The five
            // ribs span 58 to 196, a little over the tread's band of 64 to 192, and so reach onto
            // the shoulders.
            for (int i = 0; i < 40; i++)
            for (int rib = 0; rib < 5; rib++)
                b.Box(0x363535, i * 25.6f + rib % 2 * 9 - 3, 58 + rib * 28.5f, 18, 24, 2);
            b.Line(0x18181a, 2, "M0 8H1024");
            // The two places are half the texture's width apart, so the lettering stands on
            // opposite sides of the wheel, within the outer wall's band.
            foreach (int x in new[] { 256, 768 })
                b.Text(0xd8d8d0, "GRAVIX", x, 27, 20, 190, 180);
        }
    );

    public static Mesh Wheel(BodyDimensions size, RimStyle style, bool gravel, bool left)
    {
        var mesh = new MeshBuilder();
        float radius = size.WheelRadius;
        float half = size.TyreWidth / 2;
        float rim = radius * (gravel ? GravelRim : TarmacRim);
        mesh.At(
            default,
            Rotations.Euler(0, 0, left ? 90 : -90),
            () =>
            {
                // Each point is (radius, height along the axle), with positive heights towards the
                // outer face. The order from the outer edge over the tread to the inner one
                // decides which way the surface faces.
                mesh.Lathe(
                    Sides,
                    new(rim, half * 0.92f),
                    new(float.Lerp(rim, radius, 0.5f), half * 1.04f),
                    new(radius - 0.016f, half * 0.95f),
                    new(radius, half * 0.55f),
                    new(radius, 0),
                    new(radius, -half * 0.55f),
                    new(radius - 0.016f, -half * 0.95f),
                    new(float.Lerp(rim, radius, 0.5f), -half),
                    new(rim, -half * 0.9f)
                );

                // Submesh and paint stay set on the builder, so they hold for the lip, the hub and
                // the spokes until the dark metal begins.
                mesh.Submesh = 1;
                mesh.Paint(Color.Hex(style.Color));
                mesh.Lathe(
                    Sides,
                    new(rim - 0.024f, half * 0.6f),
                    new(rim - 0.012f, half * 0.97f),
                    new(rim + 0.006f, half * 0.96f)
                );
                mesh.Lathe(10, new(0.03f, half * 0.6f), new(0.045f, half * 0.82f), new(0.075f, half * 0.7f));
                for (int i = 0; i < style.Spokes; i++)
                    mesh.At(
                        default,
                        Rotations.Yaw(360f * i / style.Spokes),
                        () => Spoke(mesh, style, rim - 0.016f, half)
                    );

                mesh.Submesh = 2;
                mesh.Paint(Color.Grey(0.07f))
                    .Lathe(12, new(0, -half * 0.2f), new(rim * 0.95f, -half * 0.2f), new(rim, half * 0.62f));
                // This profile runs inwards to the centre, opposite to the dish above, so that it
                // faces the car and closes the wheel's back.
                mesh.Lathe(12, new(rim * 1.04f, -half * 0.9f), new(0, -half * 0.9f));
                mesh.Lathe(8, new(0, half * 0.66f), new(0.036f, half * 0.66f));
                mesh.Paint(Color.Grey(0.42f)).Lathe(14, new(0.07f, half * 0.1f), new(rim * 0.74f, half * 0.1f));
            }
        );
        return mesh.Build();
    }

    /// <summary>The caliper, which steers with its wheel but does not turn.</summary>
    public static Mesh Caliper(BodyDimensions size, bool left) =>
        new MeshBuilder()
            .Paint(Color.Hex(0xb81d18))
            .Box(
                new(size.TyreWidth * (left ? -0.06f : 0.06f), 0.02f, -size.WheelRadius * GravelRim * 0.62f),
                new(0.05f, 0.15f, 0.07f)
            )
            .Build();

    /// <summary>The damper and its spring, standing on the hub behind the wheel.</summary>
    public static Mesh Strut(BodyDimensions size, bool left)
    {
        // The strut stands inboard: +x for a left wheel. A tyre 0.2 m wide puts it at 0.1 + 0.08 =
        // 0.18 m.
        var foot = new Vector3((size.TyreWidth / 2 + 0.08f) * (left ? 1 : -1), 0, 0);
        var mesh = new MeshBuilder()
            .Paint(PartBuilder.Primer)
            .Cylinder(foot, foot.WithY(0.42f), 0.025f, 6, caps: false);
        // The shaft is still in primer, for Paint colours only what is added after it, here the
        // spring.
        mesh.Cylinder(default, foot * 2.4f, 0.03f, 5, caps: false).Paint(Color.Hex(0xd8a418));
        // Five rings, from 0.2 to 0.38, each 16 mm high with gaps of 29 mm, pass for a coil.
        for (float y = 0.2f; y < 0.42f; y += 0.045f)
            mesh.Cylinder(foot.WithY(y), foot.WithY(y + 0.016f), 0.052f, 6, caps: false);
        return mesh.Build();
    }

    private static void Spoke(MeshBuilder mesh, RimStyle style, float reach, float half)
    {
        const float Hub = 0.055f;
        float outer = reach * MathF.Tan(MathF.PI / style.Spokes * style.SpokeWidth * 0.85f);
        // At the hub a spoke's half width is held to its share of the circle, so that neighbours
        // do not overlap. Five spokes allow 0.055 * tan(36°) = 0.04 m.
        float inner = MathF.Min(outer, Hub * MathF.Tan(MathF.PI / style.Spokes));
        float[] across = [-1, -0.75f, 0.75f, 1];
        new Sheet(
            4,
            3,
            (i, j) =>
            {
                float along = j / 2f;
                // The middle row bulges outwards, and the two outermost columns drop 22 mm to form
                // the spoke's sides.
                float face = half * (j == 1 ? 0.9f : 0.76f) - (i is 0 or 3 ? 0.022f : 0);
                float x = -across[i] * float.Lerp(inner, outer, along);
                float distance = float.Lerp(Hub, reach, along);
                // Pulling the sides in makes the end nearly follow the rim's curve: at x = 0.06
                // and a distance of 0.22, z is 0.213.
                return new(x, face, MathF.Sqrt(distance * distance - x * x * 0.8f));
            }
        ).AddTo(mesh);
    }
}
