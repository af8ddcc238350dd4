namespace Korvath.Game.Stage;

/// <summary>A scene's own copies of the scenery's authored materials, which the season and the weather may change.</summary>
public sealed class SceneryMaterials : Component
{
    private readonly Dictionary<Material, Material> copies = [];
    private readonly Dictionary<Model, Material[]> byModel = [];
    private bool snowLies;

    public static SceneryMaterials Of(Scene scene) =>
        scene.Root.Get<SceneryMaterials>() ?? scene.Root.Add(new SceneryMaterials());

    public Material this[Material authored]
    {
        get
        {
            if (!copies.TryGetValue(authored, out Material? copy))
            {
                copies[authored] = copy = authored.Clone();
                copy.Snow = snowLies ? authored.Snow : 0;
            }
            return copy;
        }
    }

    public Material[] For(Model model) =>
        byModel.TryGetValue(model, out Material[]? materials)
            ? materials
            : byModel[model] = [.. model.Materials.Select(authored => this[authored])];

    /// <summary>Gives the plants their season's leaves, the stone its region's colour, and roofs and rocks their snow.</summary>
    public void applySeason(SceneryCatalogue catalogue, RegionScenery region, WeatherState weather)
    {
        this[catalogue.treesMaterial].MainTexture = region.treesSeasonTextures.For(weather);
        this[catalogue.backgroundTreesMaterial].MainTexture = region.backgroundTreesSeasonTextures.For(weather);
        this[catalogue.foliageMaterial].MainTexture = region.foliageSeasonTextures.For(weather);
        this[catalogue.windowMaterial].Emission =
            weather.selectedWeather >= Weather.Evening ? catalogue.lamplight : Color.Black;
        foreach (Material stone in catalogue.stoneMaterials)
            this[stone].Color = region.stoneColor;
        snowLies = weather.terrainHasSnow;
        foreach (var (authored, copy) in copies)
            copy.Snow = snowLies ? authored.Snow : 0;
    }
}

/// <summary>A texture for each season, by season code, and one for when snow lies.</summary>
public sealed record SeasonTextures(Texture[] Seasons, Texture Snow)
{
    public Texture For(WeatherState weather) => weather.terrainHasSnow ? Snow : Seasons[weather.selectedSeason];
}
