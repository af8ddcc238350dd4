/*
 * Checks the spline former and what builds on it: tangents, the node list, lofted meshes,
 * waypoints, a rider, drawing aids and export names. Along lays nodes on one axis and recalculates
 * the spline; Loft then repeats Plank along it and returns the mesh. The plank has four vertices,
 * so vertex i of copy n is at 4n + i, on which the expected indices rest. xUnit makes a new
 * instance for each test, so app is not shared between them.
 */
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Spline;

public sealed class SplineTests : IDisposable
{
    /// <summary>2 m wide and 0.5 m up; vertices 0 and 1 are its far end, left and right.</summary>
    private static readonly Mesh Plank = new MeshBuilder()
        .Face(new(-1, 0.5f, 1), new(1, 0.5f, 1), new(1, 0.5f, 0), new(-1, 0.5f, 0))
        .Build();

    private readonly BareApp app = new();

    [Fact]
    public void TangentsReachAShareOfTheWayToEachNeighbour()
    {
        // Automatic tangents reach a quarter of the way: 10 - 10 / 4 = 7.5 and 10 + 20 / 4 = 15.
        LoftFormer former = Along(Vector3.UnitX, 0, 10, 30);
        SplineNode middle = former.Nodes[1];
        Assert.Equal((7.5f, 15f, 30f), (middle.LeftP.X, middle.RightP.X, former.SplineLength));

        // In manual mode the left tangent goes back 0.6 of the 10 m, to 4, and the untouched right
        // one covers the full 20 m, to 30. The balanced end tangent at 2 is half way to that 4.
        middle.TangentGuidesMode = SplineNode.SplineTangentGuidesMode.Manual;
        former.EndTangentsMode = LoftFormer.EndTangentsModes.Balanced;
        middle.LeftPCoefficient = 0.6f;
        former.RecalculateValues();
        Assert.Equal((2f, 4f, 30f), (former.StartNode.RightP.X, middle.LeftP.X, middle.RightP.X));
    }

    [Theory]
    [InlineData(-0.25f, 0, -1)]
    [InlineData(0.125f, 0, 0.5f)]
    [InlineData(0.25f, 2, 0)]
    [InlineData(0.875f, 3, 0.5f)]
    [InlineData(1, 4, 1)]
    public void AShareOfTheLengthFindsItsInterval(float share, int index, float t)
    {
        // The length is 40. A share of 0.25 is 10 m, on the doubled node, where the empty interval
        // 1 is passed over for the start of 2. A share of -0.25 is 10 m before the start, so t
        // goes down to -1.
        Assert.Equal(t, Along(Vector3.UnitX, 0, 10, 10, 30, 40).GetNodeT(share, out int found), 4);
        Assert.Equal(index, found);
    }

    [Fact]
    public void TheListFollowsNodesThatAreInsertedDestroyedOrMovedToAnotherFormer()
    {
        (LoftFormer former, LoftFormer other) = (Along(Vector3.UnitX, 0, 10, 30), Along(Vector3.UnitZ, 0, 10));
        former.AddNodeImmediately(former.Nodes[1]).Position = new(5, 0, 0);
        Assert.Equal([0, 5, 10, 30], former.Nodes.Select(node => node.Position.X));

        // Both nodes leave through their owners and not through the former, so a frame runs before
        // the lists are read.
        former.StartNode.Owner.Destroy();
        former.EndNode.Owner.SetParent(other.Owner);
        app.Run(0.02f);
        Assert.Equal([("node0", 5f), ("node1", 10f)], former.Nodes.Select(node => (node.Owner.Name, node.Position.X)));
        Assert.Equal(30, other.Nodes[2].Position.X);
    }

    [Fact]
    public void CopiesFollowTheCurveRollWithTheCamberAndShareTheirSeams()
    {
        LoftFormer former = Along(Vector3.UnitZ, 0, 10);
        former.SegmentsNumber = 10;
        former.EndNode.AdditionalLoftAngle = 90;
        Vector3[] points = Loft(former).Positions;
        // The end tangents have no length here, so the cubic puts the first copy's far end, a
        // tenth along, at 10 * (3 * 0.01 - 2 * 0.001) = 0.28.
        Assert.Equal(0.28f, points[0].Z, 3);
        Assert.Equal(points[0], points[7]);
        // Vertex 37 is the last copy's far right corner, (1, 0.5), which a quarter turn takes to
        // (-0.5, 1).
        Assert.Equal(0, Vector3.Distance(new(-0.5f, 1, 10), points[37]), 3);
    }

    [Fact]
    public void AGroupCoversOnlyItsStretchAndNeverOutgrowsAMesh()
    {
        LoftFormer former = Along(Vector3.UnitZ, 0, 10);
        (former.SegmentsNumber, former.FirstGroup.StartPosition) = (10, 0.5f);
        Mesh half = Loft(former);
        Assert.Equal((20, 5f), (half.Positions.Length, half.Bounds.Min.Z));
        // 16383 planks of four vertices are the most that keep within 65535.
        Assert.Equal(65535 / 4, former.FirstGroup.ActiveSegmentsNumber(100_000));

        // Start and end now meet at 0.5, which leaves no stretch to loft.
        former.FirstGroup.EndPosition = 0.5f;
        Assert.Throws<ArgumentException>(() => former.RebuildMesh(former.FirstGroup));
    }

    /// <summary>
    /// The rows are a spline without length, one with an empty interval, and one that doubles back,
    /// so that a middle node's two neighbours share a place. Each offers a zero-length direction
    /// that must not end up as NaN in the vertices.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 4, 4, 8)]
    [InlineData(0, 4, 0, 4)]
    public void CoincidentNodesGiveAFiniteMesh(params int[] places) =>
        Assert.All(Loft(Along(Vector3.UnitX, places)).Positions, point => Assert.True(point.IsFinite()));

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, -3)]
    public void ABackStripRisesOrFallsBetweenLevelEnds(bool cliff, float height)
    {
        LoftFormer former = Along(Vector3.UnitZ, 0, 10, 20);
        (former.terrainSideBack, former.isCliff, former.standardHeight, former.standardCliffHeight) = (
            true,
            cliff,
            5,
            3
        );
        Vector3[] points = Loft(former).Positions;
        // The plank lies 0.5 up, so doubling reads off the factor on its height: the outer edges
        // of the first and third copies keep 1, the rest get 5, or -3 for a cliff.
        Assert.Equal([height, height, 1], ((int[])[2, 6, 10]).Select(i => points[i].Y * 2));
        Assert.Equal([1, height, height], ((int[])[1, 5, 9]).Select(i => points[i].Y * 2));
    }

    [Fact]
    public void AClosedSplineIsCompletedAndItsWaypointsCountLapsBothWays()
    {
        LoftFormer ring = app.Scene.Create("Ring").Add(new LoftFormer { Loop = true });
        WaypointsModule path = ring.WaypointsModule;
        (path.Enabled, path.WaypointsNumber) = (true, 8);
        app.Run(0.02f);
        Assert.Equal((4, ring.StartNode.Position), (ring.Nodes.Count, ring.EndNode.Position));

        PathIntersectionData before = path.GetPathIntersectionData(path.GetPointAtDistance(-0.5f));
        PathIntersectionData after = path.GetPathIntersectionData(path.GetPointAtDistance(0.5f), before);
        // The earlier result is what laps are counted against: from 0.5 before the start to 0.5
        // after it is one lap up, and the way back is one down.
        PathIntersectionData back = path.GetPathIntersectionData(before.ClosestPoint, after);
        Assert.Equal(path.PathLength - 0.5f, before.PathDistance, 3);
        Assert.Equal((1, false, -1, true), (after.LoopIncrement, after.WrongWay, back.LoopIncrement, back.WrongWay));
    }

    [Fact]
    public void ARiderKeepsItsSpeedTurnsBackAndStopsAtTheEnd()
    {
        LoftFormer former = Along(Vector3.UnitX, 0, 10, 20);
        (former.WaypointsModule.Enabled, former.WaypointsModule.Shift) = (true, Vector3.UnitX);
        WaypointRider rider = app.Scene.Create("Rider", new(2, 0, 0)).Add(new WaypointRider { LoftFormer = former });
        // One second each: 2 + 10 = 12, 12 - 5 = 7, and 7 + 50 is cut to the end at 20. The shift
        // is sideways to the path, so along X it shows as -1 in Z.
        foreach ((float speed, float reached) in ((float, float)[])[(10, 12), (-5, 7), (50, 20)])
        {
            rider.Speed = speed;
            app.Run(1);
            Assert.Equal(0, Vector3.Distance(new(reached, 0, -1), rider.Owner.Position), 2);
        }
    }

    [Fact]
    public void TangentsTurnWithTheCurveAndLoseTheirSign()
    {
        LoftFormer former = Along(Vector3.UnitX, 0, 10);
        Loft(former);
        // A clone, since Plank is shared by the tests and its tangents are about to be set.
        Mesh plank = former.FirstGroup.SegmentMesh = Plank.Clone();
        plank.Tangents = [.. plank.Positions.Select(_ => new Vector4(0, 0, 1, -1))];
        former.RebuildAllGroups();
        Assert.Equal(8, former.FirstGroup.ResultMesh!.Tangents.Count(t => (t - Vector4.UnitX).Length() < 1e-4f));
    }

    [Fact]
    public void AidsMarkNodesFromRedToBlueAndPointAlongTheWaypoints()
    {
        LoftFormer former = Along(Vector3.UnitZ, 0, 10, 30);
        (former.VisualOptions.ShowNodeLinks, former.VisualOptions.ShowTangentNodes) = (false, false);
        former.WaypointsModule.Enabled = former.WaypointsModule.DrawPath = true;
        former.FullMeshRebuild();
        var aids = new SplineAids(former);

        // Blue grows with the node's place in the list and not with distance: the node at 10 of 30
        // has 0.5.
        Assert.Equal([(0, 0), (10, 0.5f), (30, 1)], aids.Spheres.Select(ball => (ball.Centre.Z, ball.Color.B)));
        Assert.Equal([true, false, false, true, false, false], aids.Lines.Select(line => line.To.Z > line.From.Z));
    }

    [Fact]
    public void ExtendedExportNamesCountUpAndAreFitForFiles()
    {
        LoftFormer former = Along(Vector3.UnitZ, 0, 10);
        var naming = new ExportOptionsContainer();
        // Reads the variable at each call, so it follows the new options assigned below.
        string Name() => naming.GetName(former, former.FirstGroup, default);
        Assert.Equal("Spline Lg#0 result", Name());
        naming = new()
        {
            ExtendedNaming = true,
            CustomName = "a/b",
            AddAutoIncrementNumber = true,
        };
        Assert.Equal(["Spline Lg#0 a_b 1", "Spline Lg#0 a_b 2"], [Name(), Name()]);
    }

    public void Dispose() => app.Dispose();

    private static Mesh Loft(LoftFormer former)
    {
        former.FirstGroup.SegmentMesh = Plank;
        former.FirstGroup.MeshFilter = former.Owner.Add(new MeshRenderer(LoftingGroup.Nothing));
        former.TryToRebuildMesh();
        return former.FirstGroup.MeshFilter.Mesh;
    }

    private LoftFormer Along(Vector3 axis, params int[] places)
    {
        LoftFormer former = app.Scene.Create("Spline").Add(new LoftFormer());
        foreach (int place in places)
            former.addNode(axis * place);
        former.RecalculateValues();
        return former;
    }
}
