namespace Korvath.Game.Car;

public sealed partial class CarManager
{
    /// <summary>The engine as heard from outside and from inside; the camera switches one of the two on.</summary>
    public SceneObject exteriorSoundSystem = null!,
        interiorSoundSystem = null!;

    public SoundDistanceManager soundDistanceManager = null!;
}
