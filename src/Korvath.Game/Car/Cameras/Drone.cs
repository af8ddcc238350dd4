/*
 * Turns its owner towards the target and zooms by distance, each only if switched on.
 */
namespace Korvath.Game.Car;

/// <summary>The aim and zoom of the replay's free camera.</summary>
public sealed class Drone(Camera camera) : Component, IUpdate
{
    public bool targetCar;
    public bool autoFov;
    public SceneObject? target;

    public void Update()
    {
        if (target == null)
            return;
        if (targetCar)
            Owner.LookAt(target.Position);
        // 50 degrees at 10 m, and 5 from 100 m on.
        if (autoFov)
            camera.FieldOfView = Math.Clamp(500 / Vector3.Distance(Owner.Position, target.Position), 5, 65);
    }
}
