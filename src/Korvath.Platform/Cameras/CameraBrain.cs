using Korvath.Platform.Graphics;

namespace Korvath.Platform.Cameras;

/// <summary>Gives a camera the view of the virtual camera that was switched on last. With none on, it leaves it alone.</summary>
public sealed class CameraBrain(Camera camera) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        VirtualCamera? live = null;
        foreach (VirtualCamera candidate in Scene.All<VirtualCamera>())
            live = candidate;
        if (live == null)
            return;
        camera.Owner.Pose = live.View();
        camera.FieldOfView = live.FieldOfView;
    }
}
