/*
 * Shapes a rock tunnel over the road from one curve: Arch gives the profile, Parts sweeps it into
 * the vault and the rock above, Collider reuses the vault's curve as what a car meets, and Portal
 * closes the gap between vault and rock at an end. The vault's measures must agree in all three,
 * or the surfaces part.
 */
namespace Korvath.Content.Scenery;

/// <summary>A masonry vault through a spur of rock.</summary>
internal static class Tunnels
{
    /// <summary>Metres from the road's edge to the foot of the spur.</summary>
    public const float Depth = 8;

    private const float Shoulder = 1.4f;
    private const float VaultHeight = 5.6f;
    private const float SpurHeight = 10;
    private const int Steps = 10;

    public static LoftPart[] Parts(Section section)
    {
        // Arch runs in the order that faces inwards, so it is reversed here to turn the rock's
        // faces outwards.
        LoftPart spur = section.Mound(
            Finish.Rock,
            _ => Color.White,
            1,
            [.. Arch(section, Depth, SpurHeight, -9).Reverse()]
        );
        // A mound's end pieces sink to 0.3 m below the ground, which would draw the rock down
        // across the road, so only its middle piece is kept.
        return
        [
            section.Sheet(Finish.Stone, 0xc8c4bc, Arch(section, Shoulder, VaultHeight, -1)),
            spur with
            {
                Segments = new(spur.Segments.Middle),
            },
        ];
    }

    public static Segments Collider(Section section) =>
        new(section.Collider(Arch(section, Shoulder, VaultHeight, -1), squareEnds: true).Middle);

    public static Prop Portal(Section section) =>
        new("Portal", () => Finishes.Model(mesh => BuildPortal(mesh, section)))
        {
            Solid = mesh => new MeshCollider(mesh),
        };

    private static void BuildPortal(MeshBuilder mesh, Section section)
    {
        Vector3[] mouth = Ring(Shoulder, VaultHeight, -1, 0.5f, 0);
        Vector3[] lip = Ring(Shoulder, VaultHeight, -1, -0.7f, 0);
        Vector3[] rim = Ring(Shoulder + 0.8f, VaultHeight + 0.8f, -1, -0.7f, 0);
        Vector3[] seam = Ring(Shoulder + 0.8f, VaultHeight + 0.8f, -1, -0.2f, 0);
        Vector3[] bulge = Ring(Depth * 0.6f, SpurHeight * 0.88f, -5, -0.9f, 0.6f);
        Vector3[] brow = Ring(Depth + 1, SpurHeight + 1.2f, -9, 0.2f, 0.7f);
        // This ring lies 4 m along and 1.2 m below the spur's crown, so the portal's open edge is
        // buried in the rock.
        Vector3[] back = Ring(Depth - 1.5f, SpurHeight - 1.2f, -9, 4, 0.3f);
        mesh.Use(Finish.Masonry);
        Join(mouth, lip);
        Join(lip, rim);
        Join(rim, seam);
        mesh.Use(Finish.Rock);
        Join(seam, bulge);
        Join(bulge, brow);
        Join(brow, back);

        Vector3[] Ring(float beyond, float height, float foot, float along, float roughness)
        {
            var dice = new RandomStream((int)(height * 10));
            return
            [
                .. Arch(section, beyond, height, foot)
                    .Select(p => section.At(p.Beyond, p.Height, along) + dice.InCube() * roughness),
            ];
        }

        void Join(Vector3[] inner, Vector3[] outer)
        {
            // Rings are joined point by point, so they need equal counts. Jittered corners need
            // not lie in one plane, hence two triangles.
            for (int i = 1; i < inner.Length; i++)
                mesh.Polygon(inner[i - 1], outer[i - 1], outer[i]).Polygon(inner[i - 1], outer[i], inner[i]);
        }
    }

    /// <summary>From the left foot over the road to the right one, which makes its faces look inwards.</summary>
    private static (float Beyond, float Height)[] Arch(Section section, float beyond, float height, float foot)
    {
        // With a half width of 4 and beyond at 1.4, reach is 5.4: the places run from 1.4 to -9.4,
        // which At turns into x = -5.4 and 5.4.
        float reach = section.HalfWidth + beyond;
        return
        [
            (beyond, foot),
            .. Enumerable.Range(0, Steps + 1).Select(i => Point(MathF.PI * i / Steps)),
            (-reach - section.HalfWidth, foot),
        ];

        (float, float) Point(float angle) =>
            (reach * MathF.Cos(angle) - section.HalfWidth, float.Lerp(0.4f * height, height, MathF.Sin(angle)));
    }
}
