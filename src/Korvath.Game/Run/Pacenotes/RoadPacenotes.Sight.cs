namespace Korvath.Game.Run;

// The signs above the road stay whole on the screen: as one nears an edge of the view it fades, and it is gone before
// the edge would cut it. The car passes under every sign, so without this each would leave through the top.
public sealed partial class RoadPacenotes : ILateUpdate
{
    /// <summary>Where in the view, as a share of the way from its middle to an edge, a sign begins to fade.</summary>
    private const float FadeFrom = 0.8f;

    /// <summary>Where it has faded out, a little short of the edge, since the camera may move on before the next frame.</summary>
    private const float GoneAt = 0.95f;

    private static readonly Vector2[] Corners =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ];

    /// <summary>The signs above the road, whether or not they are shown.</summary>
    public IReadOnlyList<SceneObject> signs => currentPacenotesWorld;

    public void LateUpdate()
    {
        GameManager gameManager = road.gameManager;
        Rect window = Scene.Canvas.Bounds;
        if (!signsShown || window.Height <= 0)
            return;
        float aspect = window.Width / window.Height;
        float tall = MathF.Tan(float.DegreesToRadians(gameManager.camera.FieldOfViewAt(aspect) / 2));
        var view = new Vector2(tall * aspect, tall);
        SceneObject eye = gameManager.mainCamera;
        foreach (SceneObject sign in currentPacenotesWorld)
        {
            if (Vector3.DistanceSquared(sign.Position, eye.Position) > SignSight * SignSight)
                continue;
            float reach = 0;
            foreach (Vector2 corner in Corners)
                reach = MathF.Max(reach, reachOf(sign, corner, eye, view));
            float opacity = Scalar.Clamp01((GoneAt - reach) / (GoneAt - FadeFrom));
            sign.Get<Sprite>()!.Material.Color = Color.White with { A = opacity };
        }
    }

    /// <summary>How far across the view a corner of a sign lies: 0 in the middle, 1 on an edge; infinite behind.</summary>
    private static float reachOf(SceneObject sign, Vector2 corner, SceneObject eye, Vector2 view)
    {
        Vector3 place = sign.Position + Vector3.Transform(new Vector3(corner, 0) * sign.LocalScale, sign.Rotation);
        Vector3 seen = Vector3.Transform(place - eye.Position, Quaternion.Inverse(eye.Rotation));
        if (seen.Z <= 0)
            return float.PositiveInfinity;
        return MathF.Max(MathF.Abs(seen.X) / (seen.Z * view.X), MathF.Abs(seen.Y) / (seen.Z * view.Y));
    }
}
