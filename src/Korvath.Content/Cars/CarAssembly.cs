using Korvath.Content.Sounds;

namespace Korvath.Content.Cars;

/// <summary>Puts a whole car together: chassis, model, sounds and cameras.</summary>
internal static class CarAssembly
{
    public static CarManager Build(GameManager gameManager, CarPreset preset, Pose pose)
    {
        SceneObject root = gameManager.Scene.Create(preset.carName, pose.Position, pose.Rotation);
        CarManager car = root.Add(new CarManager(gameManager, preset));
        ChassisBuilder.Build(car);
        CarBodyBuilder.Build(car);
        car.reflectionProbe = root.Child("ReflectionProbe", Vector3.Up * 0.9f).Add(new ReflectionProbe());
        CarSoundRig.Build(car);
        return car;
    }
}
