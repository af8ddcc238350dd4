/*
 * Carries the picture options out on the renderer, the camera, the post profile, the car and the
 * vegetation. The table in Options calls these methods when an option is set, and applyQuality in
 * turn sets other options, so one quality level moves several controls. On loading, Quality comes
 * before the options it overwrites, and followsQuality decides which of them keep the level's
 * value instead of the stored one.
 */
namespace Korvath.Game.Run;

// What the options do to the picture.
public sealed partial class Options
{
    private static readonly string[] CustomKeys =
    [
        OptionKeys.Reflections,
        OptionKeys.Foliage,
        OptionKeys.ShadowQuality,
    ];

    private RenderSettings rendering => gameManager.App.Rendering;
    private PostProfile post => gameManager.Scene.Atmosphere.Post;
    private IReadOnlyList<QualityLevel> qualityLevels => gameManager.catalogue.QualityLevels;
    /// <summary>
    /// The last level is the custom one: of five levels, index 4. Only there do the controls of
    /// CustomKeys react to the player.
    /// </summary>
    private int customQuality => qualityLevels.Count - 1;

    public void setRenderDistance(float metres) => gameManager.camera.Far = metres;

    /// <summary>Whether the quality level has the last word on an option, and not what is stored for it.</summary>
    private bool followsQuality(Option option) =>
        option.key == OptionKeys.MaxTreeDensity
            ? !settings.Has(option.key)
            : CustomKeys.Contains(option.key) && choice(OptionKeys.Quality).value != customQuality;

    private void applyQuality(int index)
    {
        var level = qualityLevels[index];
        rendering.QualityLevel = level.detail;
        rendering.Scale = level.scale;
        setRenderDistance(level.metres);
        // set moves the control and applies the value but raises no Changed, so nothing is written
        // to the store here.
        flag(OptionKeys.Reflections).set(level.reflections);
        choice(OptionKeys.Fps).set(0);
        choice(OptionKeys.ShadowQuality).set((int)level.shadows);
        if (level.foliage is { } foliage)
            flag(OptionKeys.Foliage).set(foliage);
        if (level.trees is { } trees)
            slider(OptionKeys.MaxTreeDensity).set(trees);
        if (!level.crew || !inHub)
            car.body.hideCrew(!level.crew);
        foreach (var key in CustomKeys)
            this[key].control.Interactable = index == customQuality;
        this[OptionKeys.ShadowQuality].control.Parent?.Visible = index == customQuality;
    }

    // The car keeps its flat shadow at every level: it is all that sets it on the ground when no sun shines.
    private void applyShadows(int index) => rendering.Shadows = (ShadowQuality)index;

    private void applyPostProcessing(int index)
    {
        // Low (1) uses the camera's fast bloom alone, High (2) the profile's three effects, and
        // Off (0) neither.
        gameManager.camera.FastBloom = index == 1;
        post.Vignette.Active = post.Bloom.Active = post.Grading.Active = index == 2;
    }

    private void applyParticles(int index) => car.spray.showParticles(index);

    private void enableRealtimeReflections(bool on) => car.reflectionProbe.Realtime = on;

    private void enableFoliage(bool on) => gameManager.roadGenerator?.vegetationGenerator.enableFoliage(on);

    private void setMaxTreeDensity(float density) =>
        gameManager.roadGenerator?.vegetationGenerator.setMaxTreeDensity(density);
}
