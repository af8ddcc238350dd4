namespace Korvath.Game.Car;

/// <summary>Stands the replay's first camera by the road ahead, and moves it on when the car has gone by.</summary>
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

    private int safetyCounter;

    public bool carPassedSpectatorCam { get; set; } = true;

    public void positionSpectatorCam()
    {
        RandomStream random = car.App.Random;
        (safetyCounter, carPassedSpectatorCam) = (HoldFrames, false);
        float side = random.Range(0, 10) < 5 ? random.Range(LeastSide, 4.5f) : random.Range(-LeastSide, -4.5f);
        float height = random.Range(0, 10) <= 2 ? random.Range(0.5f, 2) : 1.7f;
        camera.lens.AmplitudeGain = random.Range(0.01f, 0.6f);
        camera.spectatorZoom = random.Range(0, 10) <= 5;
        if (!camera.spectatorZoom)
            camera.lens.AmplitudeGain = random.Range(0.7f, 1);
        SplineNode? node = anchor();
        Vector3 centre = node?.Position ?? car.Owner.Position;
        Vector3 across = (node?.Owner.Forward ?? car.Owner.Right).WithY(0).Normalized() * MathF.Sign(side);
        float edge = node?.halfWidth ?? LeastSide;
        float reach = edge + Verge + MathF.Abs(side) - LeastSide;
        Vector3 stand = standBeside(centre, across * reach, height);
        bool squeezed = (stand - centre).Plan().Length() < edge;
        camera.Owner.Position = squeezed ? standBeside(centre, -across * reach, height) : stand;
    }

    public void upkeep()
    {
        float distance = Vector3.Distance(car.Owner.Position, camera.Owner.Position);
        if (distance < NearMetres)
            carPassedSpectatorCam = true;
        else if (distance > AwayMetres && safetyCounter > 0)
            safetyCounter--;
        else if (distance > GoneMetres && carPassedSpectatorCam)
            positionSpectatorCam();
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

    /// <summary>Some nodes ahead, but no farther than the start of the next road piece.</summary>
    private SplineNode? anchor()
    {
        if (car.gameManager.roadGenerator?.nodes is not { Count: > 0 } nodes)
            return null;
        int index = car.playerNodeIndex;
        int last = Math.Min(index + NodesAhead, nodes.Count - 1);
        RoadElement? piece = nodes[index].Owner.GetInParents<RoadElement>();
        while (index < last && nodes[index].Owner.GetInParents<RoadElement>() == piece)
            index++;
        return nodes[index];
    }
}
