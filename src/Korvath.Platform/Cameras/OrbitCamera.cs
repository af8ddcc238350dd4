using Korvath.Platform.Input;

namespace Korvath.Platform.Cameras;

public enum OrbitStyle
{
    /// <summary>Glides to where it was dragged, and circles slowly when left alone.</summary>
    Drifting,

    /// <summary>Stays where it was dragged.</summary>
    Steady,
}

/// <summary>Circles its object around a point, by dragging or the right stick; the wheel zooms.</summary>
public sealed class OrbitCamera(Vector3 target, Pose start) : Component, IUpdate
{
    private const float DegreesPerWindowHeight = 170;
    private const float StickDegreesPerSecond = 110;
    private const float StepsPerWheelNotch = 40;
    private const float GlideRate = 9;
    private const float DriftDegreesPerSecond = 2.5f;
    private const float IdleSeconds = 5;

    // Pitch, yaw and distance.
    private Vector3 wanted = Orbit(target, start);
    private Vector3 shown = Orbit(target, start);
    private int? dragging;
    private float idle;

    public bool TouchInput { get; set; } = true;
    public OrbitStyle Style { get; set; }

    /// <summary>Another point to circle for a while.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>Metres that the camera stands to the right of its orbit, which leaves room beside the subject.</summary>
    public float Sidestep { get; set; }

    /// <summary>Metres per zoom step.</summary>
    public float ScrollSensitivity { get; init; } = 0.01f;

    public float MinDistance { get; init; } = 3.6f;
    public float MaxDistance { get; init; } = 7.5f;

    public float Distance
    {
        get => wanted.Z;
        set => wanted.Z = Math.Clamp(value, MinDistance, MaxDistance);
    }

    public void Zoom(float amount) => Distance -= 0.5f * amount * ScrollSensitivity;

    public void ResetView() => PlaceAt(start);

    /// <summary>Takes the angles from a pose's rotation and the distance from its position.</summary>
    public void PlaceAt(Pose pose)
    {
        wanted = Orbit(Focus ?? target, pose);
        wanted.Y = shown.Y + Scalar.DeltaAngle(shown.Y, wanted.Y);
        idle = 0;
    }

    public void Update()
    {
        idle += Time.RealDelta;
        if (TouchInput)
            ReadInput(App.Input);
        if (Style == OrbitStyle.Drifting)
            wanted.Y += DriftDegreesPerSecond * Scalar.SmoothStep(IdleSeconds, IdleSeconds + 3, idle) * Time.RealDelta;
        shown = Vector3.Lerp(shown, wanted, Scalar.Damping(GlideRate, Time.RealDelta));
        Quaternion rotation = Rotations.Euler(shown.X, shown.Y, 0);
        Owner.Pose = new Pose((Focus ?? target) + rotation * new Vector3(Sidestep, 0, -shown.Z), rotation);
    }

    protected override void Deactivated() => dragging = null;

    private void ReadInput(InputState input)
    {
        Turn(input.RightStick * new Vector2(-1, 1) * StickDegreesPerSecond * Time.RealDelta);
        for (int i = 0; i < input.PointerEvents.Count; i++)
        {
            PointerEvent pointer = input.PointerEvents[i];
            if (pointer.Phase == PointerPhase.Down && IsFree(pointer.Position))
                dragging ??= pointer.Id;
            else if (pointer.Id == dragging && pointer.Phase == PointerPhase.Up)
                dragging = null;
            else if (pointer.Id == dragging)
                Turn(pointer.Delta / input.WindowSize.Y * DegreesPerWindowHeight);
        }
        if (input.Wheel != 0 && IsFree(input.MousePosition))
            Zoom(input.Wheel * StepsPerWheelNotch * 2);
    }

    private bool IsFree(Vector2 pixel) => !Scene.Canvas.Covers(pixel);

    private void Turn(Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
            return;
        wanted.X = Math.Clamp(wanted.X + degrees.Y, 1, 80);
        wanted.Y += degrees.X;
        idle = 0;
    }

    private static Vector3 Orbit(Vector3 target, Pose pose)
    {
        Vector3 angles = pose.Rotation.ToEuler();
        return new(Scalar.DeltaAngle(0, angles.X), angles.Y, Vector3.Distance(target, pose.Position));
    }
}
