namespace Korvath.Lab.Tour;

/// <summary>Looks at the signs above the road as the camera sees them.</summary>
internal static class SignSight
{
    private const float Seen = 0.02f;
    private const float Opaque = 0.99f;

    /// <summary>
    /// The signs that are drawn but cut by the edge of the window, and how tall the tallest unfaded one stands, as a
    /// share of the window's height.
    /// </summary>
    public static (List<string> Cut, float Tallest) Inspect(HeadlessGame game)
    {
        RoadPacenotes notes = game.Manager.roadGenerator!.roadPacenotes;
        SceneObject eye = game.Manager.mainCamera;
        Vector2 window = game.App.Input.WindowSize;
        float tall = MathF.Tan(float.DegreesToRadians(game.Manager.camera.FieldOfViewAt(window.X / window.Y) / 2));
        List<string> cut = [];
        float tallest = 0;
        foreach (SceneObject sign in notes.signs.Where(sign => sign.ActiveInScene))
        {
            Sprite sprite = sign.Get<Sprite>()!;
            if (sprite.Material.Color.A < Seen || Vector3.Distance(sign.Position, eye.Position) > sprite.DrawDistance)
                continue;
            Vector3[] corners =
            [
                .. new[] { new Vector2(-0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f) }.Select(
                    corner =>
                        Vector3.Transform(
                            sign.Position
                                + Vector3.Transform(new Vector3(corner, 0) * sign.LocalScale, sign.Rotation)
                                - eye.Position,
                            Quaternion.Inverse(eye.Rotation)
                        )
                ),
            ];
            if (corners.All(corner => corner.Z <= 0))
                continue;
            // In shares of the window, from its middle: within -1 to 1 is on the screen.
            Vector2[] onScreen =
            [
                .. corners.Select(corner =>
                    corner.Z <= 0
                        ? new Vector2(float.PositiveInfinity)
                        : new Vector2(corner.X / (corner.Z * tall * window.X / window.Y), corner.Y / (corner.Z * tall))
                ),
            ];
            if (onScreen.Any(point => MathF.Abs(point.X) > 1 || MathF.Abs(point.Y) > 1))
            {
                if (onScreen.Any(point => MathF.Abs(point.X) < 1 && MathF.Abs(point.Y) < 1))
                    cut.Add("A pacenote sign above the road is cut by the edge of the window.");
                continue;
            }
            if (sprite.Material.Color.A >= Opaque)
                tallest = Math.Max(tallest, (onScreen.Max(point => point.Y) - onScreen.Min(point => point.Y)) / 2);
        }
        return (cut, tallest);
    }
}
