namespace Korvath.Game.Stage;

/// <summary>Colours the land and puts it into the scene, in tiles that can be culled one by one.</summary>
public static class LandMesher
{
    private const float TileSize = 96;

    public static void Build(Land land, SceneObject parent, Material material, Func<LandPoint, Vector3, Color> paint)
    {
        var whole = new Mesh
        {
            Positions = [.. land.Points.Select(point => point.Position)],
            Submeshes =
            [
                [.. land.Triangles.SelectMany(corners => (int[])[corners.A, corners.B, corners.C])],
            ],
        };
        whole.RecalculateNormals();
        whole.Colors = [.. land.Points.Select((point, i) => paint(point, whole.Normals[i]))];
        Lay(whole, parent, material);
    }

    /// <param name="whole">With normals and colours.</param>
    public static void Lay(Mesh whole, SceneObject parent, Material material)
    {
        var tiles = new PlanGrid<(int A, int B, int C)>(TileSize);
        foreach (int[] corners in whole.Submeshes[0].Chunk(3))
            tiles.Add((corners[0], corners[1], corners[2]), whole.Positions[corners[0]].Plan());
        foreach (var triangles in tiles.Squares)
        {
            Mesh mesh = Cut(whole, triangles);
            SceneObject tile = parent.Child(Land.TileName);
            tile.Tag = SurfaceTags.Terrain;
            tile.Add(new MeshRenderer(mesh, material));
            tile.Add(new MeshCollider(mesh));
        }
    }

    private static Mesh Cut(Mesh whole, List<(int A, int B, int C)> triangles)
    {
        int[] indices = [.. triangles.SelectMany(corners => (int[])[corners.A, corners.B, corners.C])];
        int[] used = [.. indices.Distinct().Order()];
        return new Mesh
        {
            Positions = [.. used.Select(i => whole.Positions[i])],
            Normals = [.. used.Select(i => whole.Normals[i])],
            Colors = [.. used.Select(i => whole.Colors[i])],
            Submeshes =
            [
                [.. indices.Select(i => Array.BinarySearch(used, i))],
            ],
        };
    }
}
