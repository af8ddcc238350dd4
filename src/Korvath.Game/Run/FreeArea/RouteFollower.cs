namespace Korvath.Game.Run;

/// <summary>
/// Does for a programme what its nodes do for a road. Its object keeps up with the car along the route and is where the
/// car is put back; it never passes a gate that is still to be taken.
/// </summary>
public sealed class RouteFollower(GameManager gameManager, FreeAreaProgram program) : Component, IUpdate
{
    // In points of the route. The reach is short, so that where the route crosses itself the other leg is not seen.
    private const int Reach = 14;
    private const int RunUp = 3;
    private const int Overshoot = 7;

    /// <summary>Metres from the route at which the car is taken to have left it.</summary>
    private const float Astray = 20;

    private readonly IReadOnlyList<RoutePoint> route = program.route;
    private int called;

    /// <summary>The point of the route that the car has got to.</summary>
    public int place { get; private set; }

    /// <summary>The point at which the next gate stands; null when none is left.</summary>
    public int? nextGate
    {
        get;
        set => (field, missedGate) = (value, false);
    }

    /// <summary>The car has gone past the next gate without driving through it, or some other way altogether.</summary>
    public bool missedGate { get; private set; }

    public void restart()
    {
        called = 0;
        moveTo(0);
    }

    public void Update()
    {
        CarManager car = gameManager.playerCar;
        if (gameManager.doneEndRoutine || car.carIsOutsideRoad)
            return;
        int nearest = nearestTo(car.Owner.Position, program.checkPoints.Count > 0 ? Reach : route.Count);
        bool astray = Vector3.Distance(route[nearest].pose.Position, car.Owner.Position) > Astray;
        missedGate = nextGate != null && (astray || nearest > nextGate + Overshoot);
        if (missedGate)
            return;
        moveTo(Math.Min(nearest, nextGate - RunUp ?? nearest));
        for (; called <= place && car.timer.countDownTime <= 0; called++)
            if (route[called].call is int call)
                gameManager.pacenoteReader?.AddPacenote(call, connection: true);
    }

    protected override void Created() => restart();

    private int nearestTo(Vector3 position, int reach)
    {
        float away(int index) => Vector3.DistanceSquared(route[index].pose.Position, position);

        int best = place;
        for (int i = Math.Max(place - reach, 0); i <= Math.Min(place + reach, route.Count - 1); i++)
            if (away(i) < away(best))
                best = i;
        return best;
    }

    private void moveTo(int index) => (place, Owner.Pose) = (index, route[index].pose);
}
