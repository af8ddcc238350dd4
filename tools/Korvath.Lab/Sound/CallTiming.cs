namespace Korvath.Lab.Sound;

/// <summary>Follows a run and pairs the corner calls, in order, with the apexes of the road.</summary>
public sealed class CallTiming
{
    private const float PassingMetres = 25;

    private readonly GameManager manager;
    private readonly Queue<SplineNode> apexesAhead;
    private readonly List<(bool Right, double SpokenBy)> calls = [];
    private readonly List<(bool Right, double PassedAt)> apexes = [];
    private int callsHeardOf;

    public CallTiming(GameManager manager)
    {
        this.manager = manager;
        RoadGenerator road = manager.roadGenerator!;
        var stage = road.nodes.SkipWhile(node => node != road.checkpointStart.nodes[0]);
        apexesAhead = new(
            stage.TakeWhile(node => node != road.checkpointFinish.nodes[0]).Where(node => node.apex != 0)
        );
        Corners = apexesAhead.Count;
        AudioSource voice = manager.pacenoteReader!.audioSource;
        manager.pacenoteReader.Spoke += code =>
        {
            if (IsCorner(code))
                calls.Add((Calls.IsRight(code), manager.Time.Now + voice.Clip!.Seconds / voice.Pitch));
        };
    }

    /// <summary>All between start and finish, reached or not.</summary>
    public int Corners { get; }

    /// <summary>The corners whose call named the right side and was over by the apex.</summary>
    public int CalledInTime =>
        calls.Zip(apexes, (call, apex) => call.Right == apex.Right && call.SpokenBy <= apex.PassedAt).Count(ok => ok);

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        // A crash comment empties the queue. Its lost calls count as never spoken, which keeps the later pairs in step.
        int waiting = manager.pacenoteReader!.pacenotes.Count(IsCorner);
        while (calls.Count + waiting < callsHeardOf)
            calls.Add((false, double.PositiveInfinity));
        callsHeardOf = calls.Count + waiting;

        if (!apexesAhead.TryPeek(out SplineNode? apex))
            return;
        Vector3 past = manager.playerCar.Owner.Position - apex.Owner.Position;
        if (past.Length() < PassingMetres && Vector3.Dot(past, manager.playerCar.vc.body.Velocity) > 0)
            apexes.Add((apexesAhead.Dequeue().apex > 0, manager.Time.Now));
    }

    private static bool IsCorner(int code) =>
        Calls.AsBend(code) != null || code is >= Calls.SquareLeft and <= Calls.HairpinRight;
}
