namespace Korvath.Game.Car;

/// <summary>
/// Films the car from a helicopter that trails above it. Where trees, a bank or a rock hide the car from its usual
/// place, it goes round the car, lower down under the crowns, or over the way the car came, where no trunk stands, to
/// where the car is in sight: swiftly while most of the car is hidden, and at once where the way there is hidden too.
/// </summary>
public sealed class ReplayHeliCam(Camera camera, Vector3 offset) : Component, IStart, ILateUpdate
{
    // An eighth of the way in each frame of 60, and two fifths while most of the car is hidden from where it is.
    private const float SmoothRate = 8;
    private const float HurryRate = 30;

    // Metres: a car that is this far from where it was a frame ago was put there, and the helicopter is there at once.
    private const float CutMetres = 8;

    // Seconds between looks for a better place, or at least between them while most of the car is hidden, and the
    // share of the car that may be hidden from where it hovers.
    private const float LookEvery = 0.2f;
    private const float LookSoonest = 0.05f;
    private const float MostlyHidden = 0.5f;
    private const float PartlyHidden = 0.15f;

    /// <summary>Turns about the car and shares of the usual height, in the order in which other places are tried.</summary>
    private static readonly float[] Turns = [0, 90, -90, 180];

    private static readonly float[] Heights = [1, 0.55f, 0.25f];

    /// <summary>
    /// Ways from the car in the frame of its travel, ahead on +z, and the share of the usual reach and height at which
    /// each is tried: behind it, over the ground it has just crossed, then nearer in behind it and to either side.
    /// </summary>
    private static readonly (Vector3 Way, float Reach)[] Trail =
    [
        (-Vector3.Forward, 1),
        (-Vector3.Forward, 0.5f),
        (-Vector3.Right, 0.5f),
        (Vector3.Right, 0.5f),
    ];

    private readonly Vector3[] places = Around(offset);
    private readonly Vector3[] trailing = Trailing(offset);

    private CarManager target = null!;
    private CarSight sight = null!;
    private Vector3 chosen;
    private Vector3 carWas;
    private float travel;
    private float sinceLook;
    private bool hurrying;
    private float fovCoef = 22;

    public void follow(CarManager car)
    {
        (target, sight, chosen, sinceLook, hurrying) = (car, new CarSight(car), places[0], LookEvery, false);
        carWas = car.Owner.Position;
        // Degrees: the heading of the way the car last moved.
        travel = car.Owner.Forward.Heading();
        Owner.Position = carWas + places[0] / 2;
        Enabled = true;
    }

    public void Start() => fovCoef = App.Random.Range(20, 25);

    public void LateUpdate()
    {
        Vector3 car = target.Owner.Position;
        bool cut = Vector3.Distance(carWas, car) > CutMetres;
        if (!cut && (car - carWas).Plan().LengthSquared() > 1e-4f)
            travel = (car - carWas).Heading();
        carWas = car;
        sinceLook += Time.RealDelta;
        bool looked = sinceLook >= LookSoonest;
        if (looked)
            hurrying = sight.HiddenShare(Owner.Position, car) > MostlyHidden;
        if (cut || looked && hurrying || sinceLook >= LookEvery)
        {
            Vector3 next = Clearest(car);
            // It does not fly through what hides the car on the way to a new place, but is there at once.
            cut |= next != chosen && !SeenOnTheWay(car, next);
            (chosen, sinceLook) = (next, 0);
        }
        Owner.Position = cut
            ? car + chosen
            : Vector3.Lerp(
                Owner.Position,
                car + chosen,
                Scalar.Damping(hurrying ? HurryRate : SmoothRate, Time.RealDelta)
            );
        Owner.LookAt(car);
        // Small plants give way between the eye and the car, as they do for the cameras of the camera brain.
        camera.Subject = car;
        camera.FieldOfView = Math.Clamp(fovCoef * 25 / Vector3.Distance(Owner.Position, car), 30, 65);
    }

    private static Vector3[] Around(Vector3 usual) =>
        [.. from height in Heights from turn in Turns select Rotations.Yaw(turn) * usual with { Y = usual.Y * height }];

    private static Vector3[] Trailing(Vector3 usual) =>
        [
            .. from height in Heights
            from trail in Trail
            select (trail.Way * usual.Plan().Length() + Vector3.Up * usual.Y * height) * trail.Reach,
        ];

    /// <summary>
    /// The present place while all of the car is in sight from it; else the usual one when the car is in plain sight
    /// from it and on the way there; else the present one while little of the car is hidden; else the first place round
    /// the car, then over its trail, that sees all of it, or the one that sees most.
    /// </summary>
    private Vector3 Clearest(Vector3 car)
    {
        float hidden = sight.HiddenShare(car + chosen, car);
        if (
            chosen != places[0]
            && hidden > 0
            && sight.HiddenShare(car + places[0], car) == 0
            && SeenOnTheWay(car, places[0])
        )
            return places[0];
        if (hidden <= PartlyHidden)
            return chosen;
        Vector3 best = chosen;
        Quaternion along = Rotations.Yaw(travel);
        foreach (Vector3 place in places.Concat(trailing.Select(way => along * way)))
        {
            float share = place == chosen ? hidden : sight.HiddenShare(car + place, car);
            if (share < hidden)
                (best, hidden) = (place, share);
            if (share == 0)
                break;
        }
        return best;
    }

    /// <summary>Whether most of the car is in sight from half way between where the helicopter is and a place.</summary>
    private bool SeenOnTheWay(Vector3 car, Vector3 place) =>
        sight.HiddenShare(Vector3.Lerp(Owner.Position, car + place, 0.5f), car) <= MostlyHidden;
}
