namespace Korvath.Game.Stage;

/// <summary>Colours the land and puts it into the scene, in tiles that can be culled one by one.</summary>
internal static class LandMesher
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

        var tiles = new PlanGrid<(int A, int B, int C)>(TileSize);
        foreach (var corners in land.Triangles)
            tiles.Add(corners, whole.Positions[corners.A].Plan());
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
