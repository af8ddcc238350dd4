/*
 * Puts a sun and a Weather component into a scene and, if the scene is the stage, adds looping
 * rain audio and one precipitation object with emitters for rain, snow and drift. Build does the
 * wiring and hands the results to Weather through its fields. Rain, Snow and Drift describe the
 * emitters, and the local function Falling hangs each on a tilted child of its own.
 */
namespace Korvath.Content.Skies;

/// <summary>Gives a scene its sun and its weather, and a stage its rain and snow.</summary>
internal static class WeatherRig
{
    /// <summary>
    /// Opaque within 0.15 of the centre and gone at 0.5, so the square texture shows as a soft
    /// round dot.
    /// </summary>
    private static readonly Texture Speck = Texture
        .Computed(
            16,
            16,
            (u, v) => Color.Grey(1, Scalar.SmoothStep(0.5f, 0.15f, Vector2.Distance(new(u, v), new(0.5f))))
        )
        .Clamped();

    public static void Build(GameManager gameManager)
    {
        Light sun = gameManager.Scene.Create("Sun").Add(new Light(LightKind.Sun));
        Weather weather = gameManager.weather = gameManager.Owner.Add(new Weather(gameManager, sun));
        // Other scenes stop here, with rainAudio and rainParticles not assigned by this method.
        if (gameManager.currentScene != SceneIndex.Stage)
            return;
        weather.rainAudio = gameManager.Owner.Add(
            new AudioSource(AudioGroup.Car, gameManager.catalogue.Sounds.rainClipExt) { Loop = true }
        );
        SceneObject cloud = gameManager.Scene.Create("Precipitation");
        weather.rainParticles = cloud.Add(
            new Precipitation(gameManager.mainCamera, Falling(Rain()), Falling(Snow()), Falling(Drift()))
        );
        cloud.Active = false;

        ParticleEmitter Falling(ParticleEmitter emitter) =>
            cloud.Child("Emitter", Vector3.Up * 1.5f, Rotations.Euler(80, 0, 0)).Add(emitter);
    }

    /// <summary>
    /// 2400 a second living 0.6 s on average keeps about 1440 drops alive, just under MaxParticles;
    /// raise Rate or Lifetime and the cap must follow.
    /// </summary>
    private static ParticleEmitter Rain() =>
        new()
        {
            Material = new() { MainTexture = Speck, Color = new(1.05f, 1.08f, 1.12f, 0.5f) },
            Rate = 2400,
            MaxParticles = 1500,
            Lifetime = new(0.5f, 0.7f),
            Speed = new(9, 12),
            Size = new(0.012f, 0.024f),
            Spread = 3,
            Box = new(18, 18, 7),
            Stretch = 0.035f,
        };

    /// <summary>
    /// The same balance as rain: 1500 a second for 1.4 s on average is 2100 flakes, under the cap
    /// of 2200.
    /// </summary>
    private static ParticleEmitter Snow() =>
        new()
        {
            Material = new() { MainTexture = Speck, Color = new(1.5f, 1.45f, 1.35f, 0.9f) },
            Rate = 1500,
            MaxParticles = 2200,
            Lifetime = new(1.1f, 1.7f),
            Speed = new(1, 2.4f),
            Size = new(0.035f, 0.075f),
            Spread = 35,
            Box = new(18, 18, 8),
            AddedVelocity = new(0.4f, 0, 1.1f),
            Stretch = 0.007f,
        };

    private static ParticleEmitter Drift() =>
        new()
        {
            Color = Color.Grey(1, 0.12f),
            Rate = 3,
            MaxParticles = 6,
            Lifetime = new(1.5f, 2.2f),
            Size = new(3, 5),
            Box = new(26, 26, 2),
            AddedVelocity = new(1.5f, 0, 4),
        };
}
