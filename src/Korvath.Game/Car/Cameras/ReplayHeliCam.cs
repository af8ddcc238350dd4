namespace Korvath.Game.Car;

/// <summary>Films the car from a helicopter that trails above it.</summary>
public sealed class ReplayHeliCam(Camera camera, Vector3 offset) : Component, IStart, ILateUpdate
{
    // An eighth of the way in each frame of 60.
    private const float SmoothRate = 8;

    private SceneObject target = null!;
    private float fovCoef = 22;

    public void follow(SceneObject car)
    {
        target = car;
        Owner.Position = car.Position + offset / 2;
        Enabled = true;
    }

    public void Start() => fovCoef = App.Random.Range(20, 25);

    public void LateUpdate()
    {
        Owner.Position = Vector3.Lerp(
            Owner.Position,
            target.Position + offset,
            Scalar.Damping(SmoothRate, Time.RealDelta)
        );
        Owner.LookAt(target.Position);
        camera.FieldOfView = Math.Clamp(fovCoef * 25 / Vector3.Distance(Owner.Position, target.Position), 30, 65);
    }
}
