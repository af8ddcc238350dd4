namespace Korvath.Platform.Graphics;

/// <summary>Looks along its object's +z. Of the cameras that are on, the one switched on last fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The width over the height that the view was composed for; 0 for none. A narrower window loses no width.</summary>
    public float ComposedAspect { get; set; }

    public float Near { get; set; } = 0.1f;

    /// <summary>Metres of view. The world dissolves into the horizon over the last quarter of them.</summary>
    public float Far { get; set; } = 200;

    /// <summary>
    /// What the camera follows, if anything: small plants on the way to it, and where its body would be, give way, so
    /// that no bush hides it or stands through it.
    /// </summary>
    public Vector3? Subject { get; set; }

    /// <summary>Draws two lens-corrected eye views side by side.</summary>
    public bool Stereo { get; set; }

    /// <summary>A cheap glow around bright things, for when the scene's post-processing is off.</summary>
    public bool FastBloom { get; set; }

    /// <summary>The camera that fills the window, if any is on.</summary>
    public static Camera? Current(Scene scene)
    {
        Camera? last = null;
        foreach (Camera camera in scene.All<Camera>())
            last = camera;
        return last;
    }

    /// <summary>The vertical field of view in a window of this width over height, in degrees.</summary>
    public float FieldOfViewAt(float aspect)
    {
        if (aspect >= ComposedAspect)
            return FieldOfView;
        float halfWidth = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * ComposedAspect;
        return 2 * float.RadiansToDegrees(MathF.Atan(halfWidth / aspect));
    }

    protected override void Activated() => Scene.All<Camera>().Add(this);

    protected override void Deactivated() => Scene.All<Camera>().Remove(this);
}
