namespace Korvath.Game.Car;

/// <summary>
/// Stands the replay's first camera by the road ahead, where it sees the car come and go by, and moves it on when the car
/// has gone by.
/// </summary>
public sealed class TracksideCamera(CarManager car, MyCamera camera)
{
    private const int NodesAhead = 15;
    private const int HoldFrames = 70;
    private const float NearMetres = 39;
    private const float AwayMetres = 40;
    private const float GoneMetres = 150;

    // Metres: between the road's edge and the nearest stand, kept from a wall, and the highest bank worth climbing.
    private const float Verge = 0.6f;
    private const float Elbow = 0.4f;
    private const float HighestBank = 3;

    // The least of the drawn side offsets, which is also a narrow road's half width.
    private const float LeastSide = 2;

    // Metres: the middle of a car above the road, and the height to climb to when a rail or a hedge hides it.
    private const float CarMiddle = 0.5f;
    private const float Tall = 2.3f;

    /// <summary>Nodes from the camera's own at which the car must be in sight: most of them while it comes.</summary>
    private static readonly int[] Watched = [-12, -8, -4, 0, 3];

    // A stand from which most of the car has been out of sight for this many seconds is given up for the next.
    private const float MostlyHidden = 0.5f;
    private const float HiddenSeconds = 0.5f;

    private readonly CarSight sight = new(car);
    private readonly Vector3[] watched = new Vector3[Watched.Length];
    private int safetyCounter;
    private float hiddenFor;

    public bool carPassedSpectatorCam { get; set; } = true;

    public void positionSpectatorCam()
    {
        RandomStream random = car.App.Random;
        (safetyCounter, carPassedSpectatorCam, hiddenFor) = (HoldFrames, false, 0);
        float side = random.Range(0, 10) < 5 ? random.Range(LeastSide, 4.5f) : random.Range(-LeastSide, -4.5f);
        float height = random.Range(0, 10) <= 2 ? random.Range(0.5f, 2) : 1.7f;
        camera.lens.AmplitudeGain = random.Range(0.01f, 0.6f);
        camera.spectatorZoom = random.Range(0, 10) <= 5;
        if (!camera.spectatorZoom)
            camera.lens.AmplitudeGain = random.Range(0.7f, 1);
        int? at = anchor();
        if (at is not int index)
        {
            // On open ground the car is the anchor, and anything beside it sees it.
            Vector3 centre = car.Owner.Position;
            Vector3 aside = car.Owner.Right.WithY(0).Normalized() * (MathF.Sign(side) * (Verge + MathF.Abs(side)));
            Vector3 stand = standBeside(centre, aside, height);
            bool squeezed = (stand - centre).Plan().Length() < LeastSide;
            camera.Owner.Position = squeezed ? standBeside(centre, -aside, height) : stand;
            return;
        }
        SplineNode node = nodes[index];
        Vector3 across = node.Owner.Forward.WithY(0).Normalized() * MathF.Sign(side);
        float reach = node.halfWidth + Verge + MathF.Abs(side) - LeastSide;
        camera.Owner.Position = bestStand(index, across, reach, height);
    }

    /// <summary>
    /// The drawn stand if it sees the car all the way; otherwise, in this order, the first that does of: higher up,
    /// nearer the road, and the same on the other side. Where none does, the one that sees most of the way.
    /// </summary>
    private Vector3 bestStand(int index, Vector3 across, float reach, float height)
    {
        SplineNode node = nodes[index];
        float near = node.halfWidth + Verge;
        (Vector3 best, int seen) = (default, -1);
        foreach (float sign in (ReadOnlySpan<float>)[1, -1])
        foreach (float distance in (ReadOnlySpan<float>)[reach, near])
        foreach (float tall in (ReadOnlySpan<float>)[height, MathF.Max(height, Tall)])
        {
            Vector3 stand = standBeside(node.Position, across * sign * distance, tall);
            // A wall close by the road may have pushed it back onto the road.
            if ((stand - node.Position).Plan().Length() < node.halfWidth)
                continue;
            int count = sightings(stand, index);
            if (count > seen)
                (best, seen) = (stand, count);
            if (count == Watched.Length)
                return stand;
        }
        return seen >= 0 ? best : standBeside(node.Position, across * reach, height);
    }

    /// <summary>At how many of the watched nodes a car would be in sight from an eye.</summary>
    private int sightings(Vector3 eye, int index)
    {
        for (int i = 0; i < Watched.Length; i++)
            watched[i] = nodes[Math.Clamp(index + Watched[i], 0, nodes.Count - 1)].Position + Vector3.Up * CarMiddle;
        return sight.InSight(eye, watched);
    }

    public void upkeep()
    {
        if (car.activeCamera == CarManager.TracksideView && watchedCarHidden())
        {
            positionSpectatorCam();
            return;
        }
        float distance = Vector3.Distance(car.Owner.Position, camera.Owner.Position);
        if (distance < NearMetres)
            carPassedSpectatorCam = true;
        else if (distance > AwayMetres && safetyCounter > 0)
            safetyCounter--;
        else if (distance > GoneMetres && carPassedSpectatorCam)
            positionSpectatorCam();
    }

    /// <summary>Whether most of the car has been out of the camera's sight for longer than a moment.</summary>
    private bool watchedCarHidden()
    {
        bool hidden = sight.HiddenShare(camera.Owner.Position, car.Owner.Position) > MostlyHidden;
        hiddenFor = hidden ? hiddenFor + car.Time.Delta : 0;
        return hiddenFor > HiddenSeconds;
    }

    /// <summary>On top of a bank, and short of whatever would hide the road.</summary>
    private Vector3 standBeside(Vector3 centre, Vector3 aside, float height)
    {
        Vector3 above = centre + aside + Vector3.Up * HighestBank;
        Vector3 feet = cast(above, centre + aside) ?? centre + aside;
        (Vector3 roof, Vector3 eye) = (centre + Vector3.Up, feet + Vector3.Up * height);
        return cast(roof, eye + aside.Normalized() * Elbow) is Vector3 wall ? wall - aside.Normalized() * Elbow : eye;
    }

    private Vector3? cast(Vector3 from, Vector3 to) =>
        car.Scene.Physics.Raycast(
            from,
            (to - from).Normalized(),
            Vector3.Distance(from, to),
            out RayHit hit,
            car.vc.body
        )
            ? hit.Point
            : null;

    private IReadOnlyList<SplineNode> nodes => car.gameManager.roadGenerator!.nodes;

    /// <summary>Some nodes ahead, but no farther than the start of the next road piece; none without a road.</summary>
    private int? anchor()
    {
        if (car.gameManager.roadGenerator?.nodes is not { Count: > 0 } nodes)
            return null;
        int index = car.playerNodeIndex;
        int last = Math.Min(index + NodesAhead, nodes.Count - 1);
        RoadElement? piece = nodes[index].Owner.GetInParents<RoadElement>();
        while (index < last && nodes[index].Owner.GetInParents<RoadElement>() == piece)
            index++;
        return index;
    }
}
