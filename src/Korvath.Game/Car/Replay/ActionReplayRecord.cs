/*
 * Holds the samples that ActionReplay adds once per fixed update while recording. Playback feeds
 * the pedals, steering and gear back into the car and holds the body to the pose and velocities,
 * while speed, temperatures and rubber play no part in that.
 */
namespace Korvath.Game.Car;

/// <summary>One physics step of the player's car. The speed is in km/h, temperatures in degrees Celsius.</summary>
public readonly record struct ActionReplayRecord(
    float gasInput,
    float brakeInput,
    float steeringInput,
    float clutchInput,
    float handbrake,
    int gear,
    Vector3 position,
    Quaternion rotation,
    Vector3 velocity,
    Vector3 angularVelocity,
    float speed,
    float engineOilTemp,
    float midBrakeTemp,
    float midTyreTemp,
    float midTyreRubberAmount,
    float engineWaterTemp
)
{
    /// <summary>
    /// Joined anew at each read; playback blends it with the next record's pose when the index
    /// falls between two steps.
    /// </summary>
    public Pose pose => new(position, rotation);

    public static ActionReplayRecord of(VehicleController vc)
    {
        (float brakes, float tyres, float rubber) = (0, 0, 0);
        // Sums are divided by 4 below, so the means need four wheels: tyres at 80, 84, 90 and 86
        // give 85.
        foreach (WheelController wheel in vc.wheels)
            (brakes, tyres, rubber) = (
                brakes + wheel.brakeTemp,
                tyres + wheel.tyreTemperature,
                rubber + wheel.rubberAmount
            );
        return new(
            vc.input.Throttle,
            vc.input.Brake,
            vc.steering.Input,
            vc.input.Clutch,
            vc.input.Handbrake,
            vc.transmission.Gear,
            vc.body.Position,
            vc.body.Rotation,
            vc.body.Velocity,
            vc.body.AngularVelocity,
            vc.Speed * Scalar.Kmh,
            vc.engine.engineHeat,
            brakes / 4,
            tyres / 4,
            rubber / 4,
            vc.engine.waterTemperature
        );
    }
}
