using Korvath.Content.Garage;
using Korvath.Content.Sounds;

namespace Korvath.Content.Cars;

/// <summary>Puts a whole car together: chassis, model, sounds and cameras.</summary>
internal static class CarAssembly
{
    public static CarManager Build(GameManager gameManager, CarPreset preset, Pose pose)
    {
        SceneObject root = gameManager.Scene.Create(preset.carName, pose.Position, pose.Rotation);
        CarManager car = root.Add(new CarManager(gameManager, preset));
        // Before the chassis, so that a replay sets the inputs ahead of each physics step.
        car.actionReplay = root.Add(new ActionReplay(car));
        car.timer = root.Add(new CarTimer(car));
        car.headway = root.Add(new HeadwayWatch(car));
        ChassisBuilder.Build(car);
        CarBodyBuilder.Build(car);
        car.powerupManager = Upgrades.For(car);
        car.reflectionProbe = root.Child("ReflectionProbe", Vector3.Up * 0.9f).Add(new ReflectionProbe());
        CarSoundRig.Build(car);
        CarCameras.Build(car);
        return car;
    }
}
