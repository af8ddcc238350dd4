using Korvath.Platform.Graphics;

namespace Korvath.Platform.Cameras;

/// <summary>Gives a camera the view of the virtual camera that was switched on last. With none on, it leaves it alone.</summary>
public sealed class CameraBrain(Camera camera) : Component, ILateUpdate
{
    /// <summary>The turn of the viewer's head, on top of the virtual camera's own aim.</summary>
    public Quaternion Head { get; set; } = Quaternion.Identity;

    public void LateUpdate()
    {
        VirtualCamera? live = null;
        foreach (VirtualCamera candidate in Scene.All<VirtualCamera>())
            live = candidate;
        if (live == null)
            return;
        Pose view = live.View();
        camera.Owner.Pose = view with { Rotation = view.Rotation * Head };
        camera.FieldOfView = live.FieldOfView;
        camera.Subject = live.Subject;
    }
}
