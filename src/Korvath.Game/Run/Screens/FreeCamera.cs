namespace Korvath.Game.Run;

/// <summary>Flies the drone's camera by the buttons that are held, a fixed step a frame: it works in a paused replay.</summary>
public sealed class FreeCamera(Camera camera) : Component, IUpdate
{
    private const float MetresPerFrame = 0.1f;

    // A long lens turns more slowly, so that aiming feels the same at any zoom.
    private const float DegreesPerFrameAndDegreeOfView = 0.8f / 80;

    /// <summary>The sum of the held buttons' directions: right, up and forwards.</summary>
    public Vector3 move;

    /// <summary>The same for turning: pitch down, yaw right and roll.</summary>
    public Vector3 rotate;

    public void Update()
    {
        if (move != default)
            Owner.LocalPosition +=
                MetresPerFrame * (Owner.Right * move.X + Vector3.Up * move.Y + Owner.Forward * move.Z);
        if (rotate != default)
            Owner.LocalRotation = Rotations.Euler(
                Owner.LocalRotation.ToEuler() + rotate * camera.FieldOfView * DegreesPerFrameAndDegreeOfView
            );
    }
}
