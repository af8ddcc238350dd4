/*
 * Builds four engine voices for a car, from outside, ahead, behind and inside, and on the stage
 * adds gear shift, driving and wheel sounds. Build hands the voices to the car and to a
 * SoundDistanceManager, and each comes from Engine, which leaves it switched off.
 */
using Korvath.Content.Cars;

namespace Korvath.Content.Sounds;

/// <summary>Gives a car everything that it is heard by.</summary>
internal static class CarSoundRig
{
    // Metres within which the engine is at its full volume, near the car and for the replay's far cameras.
    private const float Near = 8;
    private const float Far = 28;

    public static void Build(CarManager car)
    {
        SoundBank sounds = SoundEffects.Bank;
        EngineSound exterior = Engine(car, "ExteriorSound", EnginePerspective.Outside, Near);
        EngineSound front = Engine(car, "FrontSound", EnginePerspective.Ahead, Far);
        EngineSound rear = Engine(car, "RearSound", EnginePerspective.Behind, Far);
        car.interiorSoundSystem = Engine(car, "InteriorSound", EnginePerspective.Inside, Near).Owner;
        car.exteriorSoundSystem = exterior.Owner;
        // Engine returns its objects inactive, so without this line the car would start with no
        // engine voice switched on.
        car.exteriorSoundSystem.Active = true;
        car.soundDistanceManager = car.Owner.Add(new SoundDistanceManager(car, exterior, front, rear));
        if (car.gameManager.currentScene != SceneIndex.Stage)
            return;

        car.App.Audio.Prepare(sounds.All);
        car.Owner.Add(new GearShiftSound(car));
        car.Owner.Add(new DrivingSounds(car, sounds));
        // Four wheels get the shares 0, 0.25, 0.5 and 0.75, so each WheelSounds is given a
        // different value.
        foreach (var (index, wheel) in car.vc.wheels.Index())
            car.Owner.Child("WheelSounds", wheel.Mount).Add(new WheelSounds(wheel, sounds, index / 4f));
    }

    private static EngineSound Engine(CarManager car, string name, EnginePerspective perspective, float carries)
    {
        SceneObject system = car.Owner.Child(name);
        system.Active = false;
        return system.Add(
            new EngineSound(car.vc, new EngineSynth(CarList.Of(car.preset).Engine, perspective), carries)
        );
    }
}
