/*
 * Turns the land's points and triangles into one mesh, then cuts that into tiles with renderers
 * and colliders. Build works out normals and colours on the whole and hands it to Lay, which files
 * each triangle under one square by its first corner. Cut then gives each square a mesh with just
 * the vertices it uses.
 */
namespace Korvath.Game.Stage;

/// <summary>Colours the land and puts it into the scene, in tiles that can be culled one by one.</summary>
public static class LandMesher
{
    private const float TileSize = 96;

    /// <summary>
    /// paint runs on several threads at once, so it must not change shared state unguarded.
    /// </summary>
    public static void Build(Land land, SceneObject parent, Material material, Func<LandPoint, Vector3, Color> paint)
    {
        LandPoint[] points = land.Points;
        var positions = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            positions[i] = points[i].Position;
        var whole = new Mesh { Positions = positions, Submeshes = [land.TriangleCorners()] };
        // Done before the cut, so that neighbouring tiles have equal normals along their borders
        // and no seam shows; paint reads them too.
        whole.RecalculateNormals();
        var colors = new Color[points.Length];
        Parallel.For(0, points.Length, i => colors[i] = paint(points[i], whole.Normals[i]));
        whole.Colors = colors;
        Lay(whole, parent, material);
    }

    /// <param name="whole">With normals and colours.</param>
    public static void Lay(Mesh whole, SceneObject parent, Material material)
    {
        var tiles = new PlanGrid<int>(TileSize);
        int[] corners = whole.Submeshes[0];
        for (int i = 0; i < corners.Length; i += 3)
            tiles.Add(i, whole.Positions[corners[i]].Plan());
        List<int>[] squares = [.. tiles.Squares];
        var meshes = new Mesh[squares.Length];
        Parallel.For(0, squares.Length, i => meshes[i] = Cut(whole, squares[i]));
        foreach (Mesh mesh in meshes)
        {
            SceneObject tile = parent.Child(Land.TileName);
            tile.Tag = SurfaceTags.Terrain;
            tile.Add(new MeshRenderer(mesh, material));
            tile.Add(new MeshCollider(mesh));
        }
    }

    /// <param name="firsts">Where in the whole's indices each of the tile's triangles starts.</param>
    private static Mesh Cut(Mesh whole, List<int> firsts)
    {
        int[] corners = whole.Submeshes[0];
        var indices = new int[3 * firsts.Count];
        for (int i = 0; i < firsts.Count; i++)
            corners.AsSpan(firsts[i], 3).CopyTo(indices.AsSpan(3 * i));
        // The tile keeps the whole's order of vertices.
        int[] used = [.. indices];
        Array.Sort(used);
        int count = used.Length == 0 ? 0 : 1;
        // Packs the sorted numbers to the front without repeats: 3 3 7 9 9 12 becomes 3 7 9 12
        // with a count of 4. What lies beyond count is left over and must not be read.
        for (int i = 1; i < used.Length; i++)
            if (used[i] != used[count - 1])
                used[count++] = used[i];
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        for (int i = 0; i < count; i++)
            (positions[i], normals[i], colors[i]) = (
                whole.Positions[used[i]],
                whole.Normals[used[i]],
                whole.Colors[used[i]]
            );
        // Turns numbers in the whole into numbers in the tile: with 3 7 9 12 in use, 9 becomes 2.
        // The search always hits, as used was filled from these same indices.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = Array.BinarySearch(used, 0, count, indices[i]);
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Submeshes = [indices],
        };
    }
}
