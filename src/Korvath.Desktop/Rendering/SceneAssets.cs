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

    /// <summary>Paints all the scene's textures, side by side.</summary>
    public static void Prepare(Scene scene)
    {
        IEnumerable<Texture?> textures = Materials(scene)
            .SelectMany(material => new[] { material.MainTexture, material.DetailTexture, material.OverlayTexture })
            .Append(scene.Atmosphere.Horizon?.MainTexture)
            .Append(scene.Atmosphere.Sky == null ? null : SkyPainter.Clouds);
        Parallel.ForEach(textures.OfType<Texture>().Distinct(), texture => _ = texture.Pixels);
    }
}
