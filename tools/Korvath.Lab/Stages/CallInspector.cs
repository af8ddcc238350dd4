namespace Korvath.Lab.Stages;

/// <summary>Measures the bends of the timed road, and finds for each that needs a lift the call that fires for it.</summary>
internal static class CallInspector
{
    // A bend needs a lift when it is tighter than so many metres of radius and turns by more than so many degrees.
    private const float FlatOutRadius = 105;
    private const float FlatOutDegrees = 20;

    /// <summary>Wider than this counts as straight.</summary>
    private const float StraightRadius = 500;

    // Metres before a bend's entry between which its call must fire.
    private const float LatestCall = 15;
    private const float EarliestCall = 170;

    /// <summary>The radii, in metres, at which grade 1 begins and each grade ends.</summary>
    private static readonly float[] GradeLimits = [13, 20.5f, 31, 46, 68, 103, 170];

    private sealed record Bend(SplineNode Entry, float Along, bool Right, float Degrees, float Radius);

    public static IEnumerable<string> Inspect(RoadGenerator road)
    {
        List<SplineNode> nodes =
        [
            .. road
                .nodes.SkipWhile(node => node != road.checkpointStart.nodes[2])
                .TakeWhile(node => node != road.checkpointFinish.loftFormer.EndNode),
        ];
        float[] along = StageInspector.Distances(nodes);
        List<(float Along, int Code)> calls =
        [
            .. nodes.SelectMany((node, i) => HasTrigger(node) ? node.pacenotes.Select(code => (along[i], code)) : []),
        ];
        if (calls.Count(call => call.Code == Calls.Finish) != 1)
            yield return "the finish is not called exactly once";
        foreach (Bend bend in Bends(nodes, along).Where(b => b.Radius < FlatOutRadius && b.Degrees > FlatOutDegrees))
        {
            int found = calls.FindIndex(call =>
                bend.Along - call.Along is >= LatestCall and <= EarliestCall && Describes(call.Code, bend)
            );
            calls.RemoveRange(0, found + 1);
            if (found < 0)
                yield return $"no call for {bend.Degrees:0} degrees {(bend.Right ? "right" : "left")} "
                    + $"of radius {bend.Radius:0} m {StageInspector.Where(bend.Entry)}";
        }
    }

    private static bool HasTrigger(SplineNode node) =>
        node.Owner.Children.Any(child => child.Name == TriggerNames.Pacenote);

    private static bool Describes(int code, Bend bend) =>
        Calls.IsRight(code) == bend.Right
        && code switch
        {
            Calls.SquareLeft or Calls.SquareRight => bend.Radius < GradeLimits[1] && bend.Degrees is > 70 and < 110,
            Calls.HairpinLeft or Calls.HairpinRight => bend.Radius < GradeLimits[1] && bend.Degrees >= 110,
            _ => Calls.AsBend(code) switch
            {
                (_, int grade, BendShape.Tightens) => bend.Radius < GradeLimits[grade - 1] * 1.1f
                    && bend.Radius > GradeLimits[grade - 1] / 2,
                (_, int grade, _) => bend.Radius >= GradeLimits[grade - 1] && bend.Radius < GradeLimits[grade],
                _ => false,
            },
        };

    private static IEnumerable<Bend> Bends(List<SplineNode> nodes, float[] along)
    {
        // Where two elements meet there are two nodes in one place.
        int[] corners = [.. Enumerable.Range(0, nodes.Count).Where(i => nodes[i].Number > 0)];
        Bend? bend = null;
        for (int k = 1; k < corners.Length - 1; k++)
        {
            SplineNode node = nodes[corners[k]];
            Vector3 arriving = (node.Position - nodes[corners[k - 1]].Position).WithY(0);
            Vector3 leaving = (nodes[corners[k + 1]].Position - node.Position).WithY(0);
            float turn = Scalar.DeltaAngle(arriving.Heading(), leaving.Heading());
            float radius = (arriving.Length() + leaving.Length()) / 2 / MathF.Abs(turn * Scalar.DegToRad);
            if (bend != null && (radius > StraightRadius || turn > 0 != bend.Right))
            {
                yield return bend;
                bend = null;
            }
            if (radius > StraightRadius)
                continue;
            bend ??= new Bend(node, along[corners[k]], turn > 0, 0, radius);
            bend = bend with { Degrees = bend.Degrees + MathF.Abs(turn), Radius = MathF.Min(bend.Radius, radius) };
        }
    }
}
