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

    // Metres: the height to climb to when a rail or a hedge hides the car, and above the road from which the ground
    // under a stand is looked for.
    private const float Tall = 2.3f;
    private const float Sky = 40;

    /// <summary>Metres above the road of the points of a car that must be in sight: its sills and its roof.</summary>
    private static readonly float[] CarHeights = [0.3f, 1.1f];

    /// <summary>Nodes from the camera's own at which the car must be in sight: most of them while it comes.</summary>
    private static readonly int[] Watched = [-15, -11, -7, -3, 0, 3];

    /// <summary>
    /// Nodes from the anchor, in order, beside which a stand is looked for until one sees the car all the way: the last
    /// are nearer the car, for a road that winds between walls and houses.
    /// </summary>
    private static readonly int[] Shifts = [0, -3, 3, -6, -9, -12];

    // A stand from which most of the car has been out of sight for this many seconds is given up for the next.
    private const float MostlyHidden = 0.5f;
    private const float HiddenSeconds = 0.2f;
    private const float BlindSeconds = 0.6f;

    // Metres: a car that is this far from where it was a frame ago was put there, by the replay's start or its slider.
    private const float CutMetres = 8;

    private readonly CarSight sight = new(car);
    private readonly Vector3[] watched = new Vector3[(Watched.Length + 1) * CarHeights.Length];
    private int safetyCounter;
    private float hiddenFor;
    private bool seen;
    private Vector3? carWas;

    public bool carPassedSpectatorCam { get; set; } = true;

    public void positionSpectatorCam()
    {
        RandomStream random = car.App.Random;
        (safetyCounter, carPassedSpectatorCam, hiddenFor, seen) = (HoldFrames, false, 0, false);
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
            Vector3? stand = standBeside(centre, aside, height);
            bool squeezed = stand is not Vector3 found || (found - centre).Plan().Length() < LeastSide;
            camera.Owner.Position =
                (squeezed ? standBeside(centre, -aside, height) : stand) ?? centre + Vector3.Up * Tall;
            return;
        }
        camera.Owner.Position =
            (car.carIsOutsideRoad ? besideTheCar(Verge + MathF.Abs(side)) : null)
            ?? bestStand(index, MathF.Sign(side), MathF.Abs(side) - LeastSide, height);
    }

    /// <summary>For a car off the road, among trees maybe: a stand round it, from which most of it is in sight.</summary>
    private Vector3? besideTheCar(float distance)
    {
        Vector3 centre = car.Owner.Position;
        Vector3 right = car.Owner.Right.WithY(0).Normalized();
        Vector3 forward = Vector3.Cross(right, Vector3.Up);
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[right, -right, forward, -forward])
            if (
                standBeside(centre, way * distance, Tall) is Vector3 stand
                && !sight.AmongBranches(stand)
                && sight.HiddenShare(stand, centre) <= MostlyHidden
            )
                return stand;
        return null;
    }

    /// <summary>
    /// The drawn stand if it sees the car all the way; otherwise, in this order, the first that does of: higher up,
    /// nearer the road, the same on the other side, and the same by nodes a little back or on. Where none does, the one
    /// that sees most of the way, of those that see the car where it is now; where none sees it now, as beyond a tunnel's
    /// mouth, a stand round the car. A stand is never under the ground or among the branches of a tree.
    /// </summary>
    private Vector3 bestStand(int index, float side, float back, float height)
    {
        (Vector3? best, int most) = (null, -1);
        foreach (int shift in Shifts)
        {
            int at = Math.Clamp(index + shift, 0, nodes.Count - 1);
            SplineNode node = nodes[at];
            Vector3 across = node.Owner.Forward.WithY(0).Normalized() * side;
            float near = node.halfWidth + Verge;
            foreach (float sign in (ReadOnlySpan<float>)[1, -1])
            foreach (float distance in (ReadOnlySpan<float>)[near + back, near])
            foreach (float tall in (ReadOnlySpan<float>)[height, MathF.Max(height, Tall)])
            {
                // A wall close by the road may have pushed it back onto the road.
                if (
                    standBeside(node.Position, across * sign * distance, tall) is not Vector3 stand
                    || (stand - node.Position).Plan().Length() < node.halfWidth
                    || sight.AmongBranches(stand)
                )
                    continue;
                int count = sightings(stand, at);
                if (count == watched.Length)
                    return stand;
                if (sight.HiddenShare(stand, car.Owner.Position) <= MostlyHidden)
                    count += watched.Length;
                if (count > most)
                    (best, most) = (stand, count);
            }
        }
        SplineNode anchor = nodes[index];
        return (most < watched.Length ? besideTheCar(Verge + back + LeastSide) : null)
            ?? best
            ?? anchor.Position
                + anchor.Owner.Forward.WithY(0).Normalized() * side * anchor.halfWidth
                + Vector3.Up * Tall;
    }

    /// <summary>At how many of the watched nodes, and where the car is now, a car would be in sight from an eye.</summary>
    private int sightings(Vector3 eye, int index)
    {
        for (int j = 0; j < CarHeights.Length; j++)
        {
            for (int i = 0; i < Watched.Length; i++)
                watched[i * CarHeights.Length + j] =
                    nodes[Math.Clamp(index + Watched[i], 0, nodes.Count - 1)].Position + Vector3.Up * CarHeights[j];
            watched[Watched.Length * CarHeights.Length + j] = car.Owner.Position + Vector3.Up * CarHeights[j];
        }
        return sight.InSight(eye, watched);
    }

    public void upkeep()
    {
        Vector3 now = car.Owner.Position;
        bool cut = carWas is Vector3 was && Vector3.Distance(was, now) > CutMetres;
        carWas = now;
        if (car.activeCamera == CarManager.TracksideView && (cut || watchedCarHidden()))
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

    /// <summary>
    /// Whether most of the car is out of the camera's sight once it has come by, or has been for longer than a moment
    /// while it comes; a stand that has not seen the car yet is kept a little longer, so that it does not flit.
    /// </summary>
    private bool watchedCarHidden()
    {
        bool hidden = sight.HiddenShare(camera.Owner.Position, car.Owner.Position) > MostlyHidden;
        hiddenFor = hidden ? hiddenFor + car.Time.Delta : 0;
        seen |= !hidden;
        return hidden && (carPassedSpectatorCam && seen || hiddenFor > (seen ? HiddenSeconds : BlindSeconds));
    }

    /// <summary>
    /// On top of a bank, and short of whatever would hide the road; none where the bank is too high to climb or the eye
    /// would end under the ground.
    /// </summary>
    private Vector3? standBeside(Vector3 centre, Vector3 aside, float height)
    {
        Vector3 feet = groundAt(centre + aside) ?? centre + aside;
        if (feet.Y > centre.Y + HighestBank)
            return null;
        (Vector3 roof, Vector3 eye) = (centre + Vector3.Up, feet + Vector3.Up * height);
        if (cast(roof, eye + aside.Normalized() * Elbow) is Vector3 wall)
            eye = wall - aside.Normalized() * Elbow;
        return groundAt(eye) is Vector3 under && under.Y > eye.Y - Elbow ? null : eye;
    }

    /// <summary>The top of whatever stands under a point, looked for from high above it.</summary>
    private Vector3? groundAt(Vector3 point) => cast(point + Vector3.Up * Sky, point with { Y = point.Y - Sky });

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

    /// <summary>
    /// Some nodes ahead, but no farther than the start of the next road piece; the car's own node while it is off the
    /// road, where it may stay; none without a road.
    /// </summary>
    private int? anchor()
    {
        if (car.gameManager.roadGenerator?.nodes is not { Count: > 0 } nodes)
            return null;
        int index = car.playerNodeIndex;
        if (car.carIsOutsideRoad)
            return index;
        int last = Math.Min(index + NodesAhead, nodes.Count - 1);
        RoadElement? piece = nodes[index].Owner.GetInParents<RoadElement>();
        while (index < last && nodes[index].Owner.GetInParents<RoadElement>() == piece)
            index++;
        return index;
    }
}
