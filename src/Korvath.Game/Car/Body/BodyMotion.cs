namespace Korvath.Game.Car;

/// <summary>Keeps the brake lights with the pedal, and the contact shadow on the ground.</summary>
public sealed class BodyMotion(CarBody body, VehicleController vc, Renderer shadow) : Component, ILateUpdate
{
    /// <summary>Metres above the ground at which the shadow has faded away.</summary>
    private const float ShadowReach = 1.6f;

    private const float RayStart = 0.5f;
    private const float Hover = 0.025f;

    public void LateUpdate()
    {
        body.showLamps(braking: vc.input.DriveBrake > 0.05f);

        Vector3 above = Owner.ToWorld(Vector3.Up * RayStart);
        shadow.Enabled = Scene.Physics.Raycast(above, Vector3.Down, RayStart + ShadowReach, out RayHit hit, vc.body);
        if (!shadow.Enabled)
            return;
        shadow.Owner.Pose = new Pose(
            hit.Point + hit.Normal * Hover,
            Rotations.Look(Owner.Forward.OnPlane(hit.Normal), hit.Normal)
        );
        shadow.Tint = Color.White.WithAlpha(Scalar.InverseLerp(ShadowReach, 0.1f, hit.Distance - RayStart));
    }
}
