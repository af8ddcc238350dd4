/*
 * Walks a scene's renderers and collects the materials, meshes and textures they refer to,
 * including those of their detail levels. Textures starts from the set that Materials returns and
 * adds what the atmosphere draws with.
 */
namespace Korvath.Desktop.Rendering;

/// <summary>Finds what a scene will need, ahead of its first frame. Touches no graphics, so any thread may call it.</summary>
internal static class SceneAssets
{
    public static HashSet<Material> Materials(Scene scene)
    {
        HashSet<Material> materials = [];
        foreach (Renderer renderer in scene.All<Renderer>())
        {
            materials.UnionWith(renderer.Materials);
            foreach (DetailLevel level in renderer.Levels)
                materials.UnionWith(level.Materials ?? []);
        }
        return materials;
    }

    /// <summary>
    /// A mesh that several renderers share is listed once for each of them.
    /// </summary>
    public static List<Mesh> Meshes(Scene scene)
    {
        List<Mesh> meshes = [];
        foreach (Renderer renderer in scene.All<Renderer>())
        {
            meshes.Add(renderer.Mesh);
            meshes.AddRange(renderer.Levels.Select(level => level.Mesh));
        }
        return meshes;
    }

    /// <summary>
    /// Materials are gathered at the call, textures only as the result is enumerated. OfType drops
    /// the empty slots.
    /// </summary>
    public static IEnumerable<Texture> Textures(Scene scene) =>
        Materials(scene)
            .SelectMany(material => new[] { material.MainTexture, material.DetailTexture, material.OverlayTexture })
            .Append(scene.Atmosphere.Horizon?.MainTexture)
            .Append(scene.Atmosphere.Sky == null ? null : SkyPainter.Clouds)
            .OfType<Texture>()
            .Distinct();
}
