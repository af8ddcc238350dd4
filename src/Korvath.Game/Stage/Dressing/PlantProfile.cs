using System.Runtime.CompilerServices;

namespace Korvath.Game.Stage;

/// <summary>
/// A plant's or a stone's model at size 1 as it is drawn: its top, and how far from its axis it reaches in each band of
/// height, so that a cone of boughs narrows towards its top as it does on screen and a round crown swells in its middle.
/// A band whose outer half is drawn on few sides, such as a conifer's skirt of drooping bough tips, reaches nowhere: a
/// car under it is seen between them.
/// </summary>
public sealed class PlantProfile
{
    /// <summary>Bands of height from a model's foot to its top.</summary>
    public const int Bands = 12;

    /// <summary>The share of the reach at each height that leaves or stones fill thickly enough to hide a car.</summary>
    public const float FilledShare = 0.7f;

    /// <summary>Sides round a model's axis, and on how many of them a band must be drawn to hide what is behind it.</summary>
    private const int Sides = 8;

    private const int FilledSides = Sides / 2;

    /// <summary>A trunk's share of the widest reach: a band no wider than this holds no boughs.</summary>
    private const float TrunkShare = 0.15f;

    private static readonly ConditionalWeakTable<Mesh, PlantProfile> Known = [];

    private PlantProfile(float top, float[] reach)
    {
        Top = top;
        Reach = reach;
        Widest = reach.Max();
        int crown = Array.FindIndex(reach, band => band > Widest * TrunkShare);
        CrownFoot = crown < 0 ? top : crown * top / Bands;
    }

    public float Top { get; }

    /// <summary>The farthest from the axis that any triangle comes within each band.</summary>
    public float[] Reach { get; }

    public float Widest { get; }

    /// <summary>The height of the lowest band that reaches wider than a trunk: where the crown starts.</summary>
    public float CrownFoot { get; }

    public static PlantProfile Of(Mesh mesh) => Known.GetValue(mesh, Measure);

    private static PlantProfile Measure(Mesh mesh)
    {
        float top = MathF.Max(mesh.Bounds.Max.Y, 1e-3f);
        float[] reach = new float[Bands];
        int[] sides = new int[Bands];
        foreach (bool outer in (ReadOnlySpan<bool>)[false, true])
            EachWithin(
                mesh,
                top / Bands,
                (band, point) =>
                {
                    float away = point.Plan().Length();
                    if (!outer)
                        reach[band] = MathF.Max(reach[band], away);
                    else if (away > reach[band] / 2)
                        sides[band] |=
                            1 << Math.Min((int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 0.5f) * Sides), Sides - 1);
                }
            );
        for (int band = 0; band < Bands; band++)
            if (int.PopCount(sides[band]) < FilledSides)
                reach[band] = 0;
        return new PlantProfile(top, reach);
    }

    /// <summary>
    /// Each corner of a triangle's part within each band of height that it spans: a corner of the triangle, or where an
    /// edge crosses one of the band's bounds.
    /// </summary>
    private static void EachWithin(Mesh mesh, float band, Action<int, Vector3> corner)
    {
        Vector3[] at = mesh.Positions;
        foreach (int[] indices in mesh.Submeshes)
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = (at[indices[i]], at[indices[i + 1]], at[indices[i + 2]]);
                float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
                float high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
                int first = Math.Max((int)MathF.Floor(low / band), 0);
                int last = Math.Min((int)MathF.Floor(high / band), Bands - 1);
                for (int n = first; n <= last; n++)
                {
                    Within(a, b, n);
                    Within(b, c, n);
                    Within(c, a, n);
                }
            }

        void Within(Vector3 from, Vector3 to, int n)
        {
            (float bottom, float top) = (n * band, (n + 1) * band);
            if (from.Y >= bottom && from.Y <= top)
                corner(n, from);
            foreach (float level in (ReadOnlySpan<float>)[bottom, top])
                if ((from.Y - level) * (to.Y - level) < 0)
                    corner(n, Vector3.Lerp(from, to, (level - from.Y) / (to.Y - from.Y)));
        }
    }
}
