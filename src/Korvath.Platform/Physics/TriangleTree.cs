/*
 * Answers box and ray queries against a mesh. The constructor sorts the triangles so that
 * neighbours in space tend to share a leaf, fills the leaf boxes and merges them up to the root;
 * Query and Raycast descend from there and skip nodes whose boxes they miss. Triangle numbers
 * follow the sorted order, not the mesh's. Corners are read from the mesh at each use but the
 * boxes stay as built, so moved vertices need a new tree.
 */
using Korvath.Platform.Graphics;

namespace Korvath.Platform.Physics;

/// <summary>
/// A mesh's triangles, sorted along a space-filling curve, under a complete binary tree of boxes. Node 1 is the root and
/// node n has the children 2n and 2n + 1.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    // Triangles overlap their neighbours by this share of their size, so that no ray slips between two.
    private const float Overlap = 1e-4f;

    private readonly Mesh mesh;
    private readonly (int A, int B, int C)[] triangles;
    private readonly Bounds[] boxes;
    private readonly int leaves;

    public TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        triangles = new (int, int, int)[mesh.TriangleCount];
        int count = 0;
        foreach (int[] indices in mesh.Submeshes)
            for (int i = 0; i < indices.Length; i += 3)
                triangles[count++] = (indices[i], indices[i + 1], indices[i + 2]);
        SortAlongCurve();

        // Ten triangles give 10 / 4 + 1 = 3, rounded up to 4 leaves: nodes 4 to 6 hold triangles
        // 0-3, 4-7 and 8-9, and node 7 stays empty. An empty mesh has one leaf, which is also the
        // root.
        leaves = (int)BitOperations.RoundUpToPowerOf2((uint)(count / LeafSize + 1));
        boxes = new Bounds[leaves * 2];
        // Inside out, so that the first union replaces it and Descend can tell an empty node.
        Array.Fill(boxes, new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue)));
        for (int i = 0; i < count; i++)
        {
            ref Bounds leaf = ref boxes[leaves + i / LeafSize];
            leaf = leaf.Union(BoundsOf(this[i]).Grown(0.002f));
        }
        for (int node = leaves - 1; node > 0; node--)
            boxes[node] = boxes[node * 2].Union(boxes[node * 2 + 1]);
    }

    public Triangle this[int i] =>
        new(mesh.Positions[triangles[i].A], mesh.Positions[triangles[i].B], mesh.Positions[triangles[i].C]);

    /// <summary>
    /// Appends to the list; clearing it is up to the caller.
    /// </summary>
    public void Query(in Bounds region, List<int> found, int node = 1)
    {
        if (!boxes[node].Overlaps(region))
            return;
        if (node < leaves)
        {
            Query(region, found, node * 2);
            Query(region, found, node * 2 + 1);
            return;
        }
        for (int i = (node - leaves) * LeafSize, end = Math.Min(i + LeafSize, triangles.Length); i < end; i++)
            if (BoundsOf(this[i]).Overlaps(region))
                found.Add(i);
    }

    /// <summary>The nearest triangle that faces the ray.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        hit = new RayHit { Distance = limit };
        return Descend(1, origin, direction, Slabs.Reciprocal(direction), ref hit);
    }

    private bool Descend(int node, Vector3 origin, Vector3 direction, Vector3 reciprocal, ref RayHit hit)
    {
        ref Bounds box = ref boxes[node];
        // Slabs.Enter orders each pair of walls, so an inside-out box would seem to cover
        // everything and must be caught first. A missed box is infinitely far and fails the
        // comparison even when the limit is infinite.
        if (box.Min.X > box.Max.X || !(Slabs.Enter(box, origin, reciprocal).Distance < hit.Distance))
            return false;
        // The single | visits both children, since the second may hold a nearer hit; the first
        // one's hit already narrows that search.
        if (node < leaves)
            return Descend(node * 2, origin, direction, reciprocal, ref hit)
                | Descend(node * 2 + 1, origin, direction, reciprocal, ref hit);
        bool found = false;
        for (int i = (node - leaves) * LeafSize, end = Math.Min(i + LeafSize, triangles.Length); i < end; i++)
            found |= Intersect(i, origin, direction, ref hit);
        return found;
    }

    private bool Intersect(int index, Vector3 origin, Vector3 direction, ref RayHit hit)
    {
        (Vector3 a, Vector3 b, Vector3 c) = this[index];
        Vector3 normal = Vector3.Cross(b - a, c - a);
        // Positive only if the ray runs against the normal, so back faces and edge-on or
        // degenerate triangles drop out before the divisions.
        float facing = -Vector3.Dot(normal, direction);
        if (facing < 1e-12f)
            return false;
        Vector3 side = Vector3.Cross(origin - a, direction);
        // u and v weigh corners b and c, leaving 1 - u - v for a. The distance counts in lengths
        // of the direction, so it is in metres only for a unit vector.
        float u = Vector3.Dot(c - a, side) / facing;
        float v = -Vector3.Dot(b - a, side) / facing;
        float distance = Vector3.Dot(origin - a, normal) / facing;
        if (u < -Overlap || v < -Overlap || u + v > 1 + Overlap || distance < 0 || distance > hit.Distance)
            return false;
        (int i, int j, int k) = triangles[index];
        Vector2 uv = mesh.Uv.Length > 0 ? mesh.Uv[i] * (1 - u - v) + mesh.Uv[j] * u + mesh.Uv[k] * v : default;
        hit = new RayHit
        {
            Distance = distance,
            Normal = normal.Normalized(),
            Uv = uv,
        };
        return true;
    }

    private void SortAlongCurve()
    {
        Bounds all = mesh.Bounds;
        // One scale for all axes fits the longest side into 0..1023, the ten bits that Spread
        // takes. The 1e-6 prevents a division by zero.
        float cells = 1023 / MathF.Max(MathF.Max(all.Size.X, all.Size.Y), MathF.Max(all.Size.Z, 1e-6f));
        var keys = new uint[triangles.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            Vector3 cell = (BoundsOf(this[i]).Centre - all.Min) * cells;
            keys[i] = Spread((uint)cell.X) | Spread((uint)cell.Y) << 1 | Spread((uint)cell.Z) << 2;
        }
        Array.Sort(keys, triangles);
    }

    /// <summary>Puts two zeros between the bits of a ten-bit number.</summary>
    private static uint Spread(uint bits)
    {
        // 5 (binary 101) becomes 65 (1000001), leaving gaps for the other two axes' bits.
        bits = (bits | bits << 16) & 0x030000FF;
        bits = (bits | bits << 8) & 0x0300F00F;
        bits = (bits | bits << 4) & 0x030C30C3;
        return (bits | bits << 2) & 0x09249249;
    }

    private static Bounds BoundsOf(Triangle t) =>
        new(Vector3.MinNative(t.A, Vector3.MinNative(t.B, t.C)), Vector3.MaxNative(t.A, Vector3.MaxNative(t.B, t.C)));
}
