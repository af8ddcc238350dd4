namespace Korvath.Game.Career;

/// <summary>A button that stays over a point of the 3D scene, and shows only from the side that the point is on.</summary>
public sealed class PinnedButton : Widget
{
    // Nearer to the edge of the screen than this, part of the button would be cut off.
    private const float EdgeMargin = 24;

    private readonly GameManager gameManager;
    private readonly Button button;
    private readonly Func<Vector3> target;
    private readonly (float lowest, float highest) camRange;

    /// <param name="target">The point, in the world.</param>
    /// <param name="camRange">The camera's headings, in degrees; the range may pass through 0.</param>
    public PinnedButton(GameManager gameManager, Button button, Func<Vector3> target, (float, float) camRange)
    {
        (this.gameManager, this.button, this.target, this.camRange) = (gameManager, button, target, camRange);
        button.Pivot = Anchors.Centre;
        Add(button.Hidden());
        Ticked += _ => follow();
    }

    private void follow()
    {
        SceneObject eye = gameManager.mainCamera;
        Vector3 seen = Vector3.Transform(target() - eye.Position, Quaternion.Inverse(eye.Rotation));
        float turned = Scalar.Repeat(eye.Rotation.ToEuler().Y - camRange.lowest, 360);
        float fieldOfView = gameManager.camera.FieldOfViewAt(Bounds.Width / Bounds.Height);
        float focalLength = Bounds.Height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        Vector2 point = Bounds.Centre + new Vector2(seen.X, -seen.Y) * focalLength / seen.Z;
        button.Visible =
            seen.Z > 0
            && Bounds.Inset(EdgeMargin).Contains(point)
            && turned <= Scalar.Repeat(camRange.highest - camRange.lowest, 360);
        if (button.Visible)
            button.Offset = Vector2.Round(point - Bounds.Position);
    }
}
