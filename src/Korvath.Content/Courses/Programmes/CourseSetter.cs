/*
 * Turns a programme's route into the objects and data of a FreeAreaProgram. SetOut is the entry
 * point: it makes one route point per trail spot, then branches by kind. A test drive needs only
 * the route, a smash run adds crates, and timed programmes get lines, gates, cones and calls.
 * Places along the route are passed about as spot indices, which are valid in both the trail and
 * the route array, and are turned into metres only to compare distances. All objects hang below
 * the "Programme" child, which is created with the setter, so use one setter for one SetOut.
 */
using Korvath.Content.Roads;

namespace Korvath.Content.Courses;

/// <summary>Sets a programme out along its route: lines, gates, arrows, cones, crates and the co-driver's calls.</summary>
internal sealed class CourseSetter(Site site, Programme programme)
{
    // Metres along the route. A lap's line is far enough from where the car starts for a rolling first lap.
    private const float StartLine = 3.5f,
        LapLine = 24,
        RunOut = 32,
        FirstCrate = 45;
    /// <summary>
    /// Metres along the route: apexes closer than the first to the last gate get none, a leg above
    /// the second gets an extra gate, and calls come the third ahead of what they announce.
    /// </summary>
    private const float LeastGateSpacing = 24,
        LongestLeg = 110,
        CallLead = 40;

    // Metres from the route's middle.
    private const float GateHalfWidth = 5.6f,
        ArchHalfWidth = 7;

    /// <summary>A gate's trigger is wider than it looks, so that a car that runs over its post has passed it.</summary>
    private const float GateWidth = 15;

    private const float LineWidth = 26;
    private const float SpawnHeight = 0.15f;

    private readonly Trail trail = programme.Route;
    private readonly SceneObject root = site.Root.Child("Programme");

    private int LastIndex => trail.Spots.Count - 1;

    public FreeAreaProgram SetOut()
    {
        RoutePoint[] route = [.. trail.Spots.Select(spot => new RoutePoint(PoseAt(spot, SpawnHeight)))];
        if (programme.Kind == ProgrammeKind.TestDrive)
            return new FreeAreaProgram(route);
        if (programme.Kind == ProgrammeKind.Smash)
        {
            SetCrates();
            return new FreeAreaProgram(route);
        }

        bool laps = programme.Kind == ProgrammeKind.TimeAttack;
        // Laps finish at the route's last spot, while a single run finishes 32 m before its end to
        // leave room to stop.
        int start = trail.IndexAt(laps ? LapLine : StartLine);
        int finish = laps ? LastIndex : trail.IndexAt(trail.Length - RunOut);
        List<int> gates = GatesBetween(start, finish);
        // The finish of a lap must count as a checkpoint too, because laps have no finish object
        // of their own.
        if (laps)
            gates.Add(finish);
        SetCones();
        // NoteCalls replaces elements of `route`, so it runs before the array is handed to the
        // FreeAreaProgram.
        NoteCalls(route, finish, laps);

        // A gate shows the way to itself and on to the next.
        int[] stops = [0, .. gates, finish];
        return new FreeAreaProgram(route)
        {
            checkPoints = [.. gates.Select((index, k) => Gate(index, stops[k], stops[k + 2]))],
            startObject = Line(root, TriggerNames.Start, start, RaceSigns.StartBanner),
            endAndStop = laps ? null : End(gates[^1], finish),
        };
    }

    /// <summary>
    /// The quarter turn back points an object's local X along the route and leaves local Z across
    /// it, the layout that triggers and timing lines share with the airfield.
    /// </summary>
    private Pose PoseAt(Spot spot, float lift = 0) =>
        new(site.Plan.Paving(spot.Place, lift), Rotations.Yaw(spot.Heading - 90));

    private SceneObject Stand(SceneObject parent, string name, int index)
    {
        Pose pose = PoseAt(trail.Spots[index]);
        return parent.Child(name, pose.Position, pose.Rotation);
    }

    /// <summary>One at each apex, and more on long straights.</summary>
    private List<int> GatesBetween(int start, int finish)
    {
        float Metres(int index) => trail.Spots[index].Metres;

        // The start is in the list only to measure the first leg from, and is cut off again at the
        // end.
        List<int> gates = [start];
        // The finish comes last so that the final straight can get a gate halfway. It is never
        // added itself, as its distance to the finish is 0 and the test below asks for 12 m.
        foreach (int apex in trail.Turns.Select(turn => turn.Apex).Where(apex => apex < finish).Append(finish))
        {
            // The leg is measured before a midway gate is added, so the apex still counts from the
            // earlier gate. A leg of 126 m gets both a gate halfway and one at its apex. An apex
            // before the start gives a negative leg and adds nothing.
            float leg = Metres(apex) - Metres(gates[^1]);
            if (leg > LongestLeg)
                gates.Add((gates[^1] + apex) / 2);
            if (leg >= LeastGateSpacing && Metres(finish) - Metres(apex) >= LeastGateSpacing / 2)
                gates.Add(apex);
        }
        return gates[1..];
    }

    private Gate Gate(int index, int arrowsFrom, int arrowsTo)
    {
        SceneObject gate = Stand(root, TriggerNames.Checkpoint, index);
        Markers.Trigger(gate, GateWidth);
        // The posts belong to the programme's root, but the beacons and arrows to the gate, so
        // whatever is done to the gate's object leaves the posts alone.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 foot = site.Ground(trail.Spots[index].Beside(side * GateHalfWidth));
            Markers.Pylon(root, foot);
            Markers.Beacon(gate, foot);
        }
        Arrows(gate, arrowsFrom, arrowsTo);
        return new Gate(gate, index);
    }

    /// <summary>
    /// Only the trigger goes under `holder` and is returned. The arch stays below the root, apart
    /// from it.
    /// </summary>
    private SceneObject Line(SceneObject holder, string name, int index, Material banner)
    {
        Markers.TimingLine(Stand(root, "Line", index), ArchHalfWidth, banner);
        SceneObject trigger = Stand(holder, name, index);
        Markers.Trigger(trigger, LineWidth);
        return trigger;
    }

    private SceneObject End(int lastGate, int finish)
    {
        SceneObject end = root.Child("EndAndStop");
        Line(end, TriggerNames.Finish, finish, RaceSigns.FinishBanner);
        Markers.StopZone(Stand(end, "Stop", trail.IndexAt(trail.Length - Markers.StopZoneLength)), LineWidth);
        Arrows(end, lastGate, finish);
        return end;
    }

    private void Arrows(SceneObject holder, int from, int to)
    {
        const float Spacing = 7,
            Wing = 0.8f,
            Sweep = 1.1f,
            Stroke = 0.8f;
        // The arrows of one holder form a single mesh, whose points are placed in the root's
        // coordinates and not in the holder's.
        MeshBuilder mesh = new MeshBuilder().Paint(Theme.Accent.Faded(0.8f));
        // Spaced along the whole route, so that they stay where they are from one gate to the next.
        foreach (
            Spot spot in trail
                .Every(Spacing)
                .Where(spot => spot.Metres > trail.Spots[from].Metres && spot.Metres < trail.Spots[to].Metres)
        )
            mesh.At(
                site.Plan.Paving(spot.Place, 0.03f),
                Rotations.FromTo(Vector3.Up, site.Normal(spot.Place)) * Rotations.Yaw(spot.Heading),
                () =>
                    mesh.BothSides(() =>
                        mesh.Face(new(0, 0, Stroke), new(Wing, 0, Stroke - Sweep), new(Wing, 0, -Sweep), default)
                    )
            );
        SceneObject arrows = holder.Child("Arrows");
        // The holder may be a gate that is moved and turned. Taking the root's pose undoes that,
        // otherwise the gate's own pose would be added to points that are already in place.
        arrows.Pose = root.Pose;
        arrows.Add(new MeshRenderer(mesh.Build(), Markers.Glow) { CastsShadows = false });
    }

    /// <summary>Lines the route where it crosses open ground, and leaves gaps where it crosses itself.</summary>
    private void SetCones()
    {
        foreach (int side in (int[])[-1, 1])
        foreach (Spot spot in trail.Every(4.5f, side * GateHalfWidth))
            if (
                site.Plan.FromYards(spot.Place) < -0.3f
                && (programme.UsesPad || GroundPlan.Pad.DistanceTo(spot.Place) > 0)
                && trail.DistanceTo(spot.Place) > GateHalfWidth - 0.3f
            )
                Markers.Cone(root, site.Plan.Paving(spot.Place));
    }

    private void SetCrates()
    {
        // The first crate is at 45 m and the last 32 m before the end. Ten crates on a 300 m route
        // are (300 - 32 - 45) / 9 = 24.8 m apart. There must be at least two, as the spacing
        // divides by one less than their number.
        float spacing = (trail.Length - RunOut - FirstCrate) / (programme.Crates - 1);
        for (int i = 0; i < programme.Crates; i++)
            Markers.Crate(site, trail.Spots[trail.IndexAt(FirstCrate + i * spacing)].Place, counts: true);
        Arrows(root, 0, trail.IndexAt(trail.Length - RunOut));
    }

    private void NoteCalls(RoutePoint[] route, int finish, bool laps)
    {
        // Puts a call 40 m before its spot. A point holds one call, so when that place is taken
        // the call moves on to the next free point, and those noted first keep theirs.
        void Note(int index, int call)
        {
            int at = trail.IndexAt(trail.Spots[index].Metres - CallLead);
            while (route[at].call != null)
                at++;
            route[at] = route[at] with { call = call };
        }

        foreach (Turn turn in trail.Bends.Where(turn => turn.From < finish))
            Note(turn.From, CallFor(turn));
        // Only a route that passes over the jump has it called, at the spot nearest to the crest.
        if (trail.DistanceTo(GroundPlan.Jump) < Trail.Step)
            Note(
                trail.Spots.Index().MinBy(spot => Vector2.Distance(spot.Item.Place, GroundPlan.Jump)).Index,
                Calls.Jump
            );
        if (!laps)
            Note(finish, Calls.Finish);
    }

    /// <summary>
    /// Positive degrees turn right. Below the first grade radius, -140 degrees is a hairpin left
    /// and -90 a square left, while a turn of 60 degrees is graded like any other bend.
    /// </summary>
    private static int CallFor(Turn turn)
    {
        (bool right, bool isLong) = (turn.Degrees > 0, MathF.Abs(turn.Degrees) > 130);
        if (turn.Radius < Course.GradeRadii[0] && MathF.Abs(turn.Degrees) > 75)
            return isLong
                ? (right ? Calls.HairpinRight : Calls.HairpinLeft)
                : (right ? Calls.SquareRight : Calls.SquareLeft);
        // The grade is the number of grade radii up to 1.2 times the bend's own, so a bend just
        // short of a radius still reaches it. The tightest bends would count none and are raised
        // to 1.
        int grade = Math.Max(Course.GradeRadii.Count(radius => radius <= turn.Radius * 1.2f), 1);
        return Calls.Bend(right, grade, isLong ? BendShape.Long : BendShape.Plain);
    }
}
