namespace Korvath.Platform.Cameras;

/// <summary>A point of view that the <see cref="CameraBrain"/> gives to the real camera while this one is switched on.</summary>
public sealed class VirtualCamera : Component
{
    private const float NoiseDegrees = 0.5f;
    private const float NoiseHertz = 0.7f;

    /// <summary>Trails a moving body. Without it the view is from this camera's own object.</summary>
    public ChaseRig? Chase { get; init; }

    /// <summary>Without a target the view faces the way this camera's object does.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Roll about the line of sight, in degrees.</summary>
    public float Dutch { get; set; }

    /// <summary>Metres along the view's own axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How unsteady the hand is that holds the camera; 1 is a bystander's.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>What a view without a chase rig or a target rides on, if anything; plants give way to it all the same.</summary>
    public SceneObject? Carrier { get; init; }

    /// <summary>What this view follows: its body, what it looks at, or what it rides on.</summary>
    internal Vector3? Subject => Chase?.Subject ?? (LookAt ?? Carrier)?.Position;

    internal Pose View()
    {
        Pose view =
            Chase?.View(Offset, Time.Delta) ?? new Pose(Owner.Position + Owner.Rotation * Offset, Owner.Rotation);
        Quaternion rotation = LookAt == null ? view.Rotation : Rotations.Look(LookAt.Position - view.Position);
        return view with { Rotation = rotation * Rotations.Euler(Sway(0), Sway(7.3f), Dutch + Sway(19.1f) / 2) };
    }

    protected override void Activated()
    {
        Chase?.Reset();
        Scene.All<VirtualCamera>().Add(this);
    }

    protected override void Deactivated() => Scene.All<VirtualCamera>().Remove(this);

    // A long lens would magnify the sway, so it is scaled with the field of view.
    private float Sway(float channel) =>
        (Noise.Perlin(Time.Now * NoiseHertz, channel + 0.5) - 0.5f)
        * 2
        * NoiseDegrees
        * AmplitudeGain
        * FieldOfView
        / 30;
}
