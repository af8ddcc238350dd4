namespace Korvath.Game.Run;

// What the options do to the picture.
public sealed partial class Options
{
    private const int CustomQuality = 5;

    /// <param name="Foliage">Null leaves it as it was; so does a null tree density.</param>
    private sealed record QualityLevel(
        string Text,
        int Detail,
        bool Reflections,
        float Metres,
        ShadowQuality Shadows,
        bool? Foliage,
        bool Crew,
        float? Trees
    );

    // csharpier-ignore
    private static readonly QualityLevel[] QualityLevels =
    [
        new("Very Low",  0, false,  90, ShadowQuality.Off,    false, false, 0.05f),
        new("Low",       1, false, 120, ShadowQuality.Low,    false, false, 0.15f),
        new("Medium",    2, false, 150, ShadowQuality.Medium, false, true,  0.4f),
        new("High",      3, false, 170, ShadowQuality.Medium, true,  true,  0.7f),
        new("Very High", 4, true,  200, ShadowQuality.High,   true,  true,  0.7f),
        new("Custom",    2, false, 150, ShadowQuality.Medium, null,  true,  null),
    ];

    private static readonly string[] CustomKeys =
    [
        OptionKeys.Reflections,
        OptionKeys.Foliage,
        OptionKeys.ShadowQuality,
    ];

    private RenderSettings rendering => gameManager.App.Rendering;
    private PostProfile post => gameManager.Scene.Atmosphere.Post;

    public void setRenderDistance(float metres) => gameManager.camera.Far = metres;

    /// <summary>Whether the quality level has the last word on an option, and not what is stored for it.</summary>
    private bool followsQuality(Option option) =>
        option.key == OptionKeys.MaxTreeDensity
            ? !settings.Has(option.key)
            : CustomKeys.Contains(option.key) && choice(OptionKeys.Quality).value != CustomQuality;

    private void applyQuality(int index)
    {
        var level = QualityLevels[index];
        rendering.QualityLevel = level.Detail;
        setRenderDistance(level.Metres);
        flag(OptionKeys.Reflections).set(level.Reflections);
        choice(OptionKeys.Fps).set(0);
        choice(OptionKeys.ShadowQuality).set((int)level.Shadows);
        if (level.Foliage is { } foliage)
            flag(OptionKeys.Foliage).set(foliage);
        if (level.Trees is { } trees)
            slider(OptionKeys.MaxTreeDensity).set(trees);
        if (!level.Crew || !inHub)
            car.body.hideCrew(!level.Crew);
        foreach (var key in CustomKeys)
            this[key].control.Interactable = index == CustomQuality;
        this[OptionKeys.ShadowQuality].control.Parent?.Visible = index == CustomQuality;
    }

    // The car keeps its flat shadow at every level: it is all that sets it on the ground when no sun shines.
    private void applyShadows(int index) => rendering.Shadows = (ShadowQuality)index;

    private void applyPostProcessing(int index)
    {
        gameManager.camera.FastBloom = index == 1;
        post.Vignette.Active = post.Bloom.Active = post.Grading.Active = index == 2;
    }

    private void applyParticles(int index) => car.spray.showParticles(index);

    private void enableRealtimeReflections(bool on) => car.reflectionProbe.Realtime = on;

    private void enableFoliage(bool on) => gameManager.roadGenerator?.vegetationGenerator.enableFoliage(on);

    private void setMaxTreeDensity(float density) =>
        gameManager.roadGenerator?.vegetationGenerator.setMaxTreeDensity(density);
}
