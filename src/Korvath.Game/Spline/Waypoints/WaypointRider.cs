namespace Korvath.Game.Spline;

/// <summary>Moves its object along a former's waypoints. It stops at the end of an open path.</summary>
public sealed class WaypointRider : Component, IStart, IUpdate
{
    /// <summary>Metres along the path; null until the path is ready.</summary>
    private float? distance;

    public LoftFormer? LoftFormer
    {
        get;
        set => (field, distance) = (value, null);
    }

    /// <summary>Metres a second; below 0 runs backwards.</summary>
    public float Speed { get; set; }

    public void Start() => Initialize();

    /// <summary>Picks the path up where it passes closest.</summary>
    public void Initialize() =>
        distance = LoftFormer?.WaypointsModule is { IsReady: true } path
            ? path.GetDistanceAtPoint(Owner.Position)
            : null;

    public void Update()
    {
        if (distance == null)
            Initialize();
        if (distance is not float along || LoftFormer?.WaypointsModule is not { IsReady: true } path)
            return;
        distance = path.NormalizeDistancePosition(along + Speed * Time.Delta);
        Owner.Position = path.GetPointAtDistance(distance.Value);
    }
}
