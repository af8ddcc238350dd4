namespace Korvath.Game.Stage;

/// <summary>Keeps a marker on the picker's model turned to the camera.</summary>
public sealed class MicroSplit(SceneObject cam) : Component, ILateUpdate
{
    public void LateUpdate() => Owner.Rotation = Rotations.Yaw(cam.Forward.Heading());
}
