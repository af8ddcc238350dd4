namespace Korvath.Lab.Driving;

/// <summary>The way for the lab's driver through whichever programme or challenge a scene holds.</summary>
public static class CourseLines
{
    /// <summary>Metres of room on either side of a programme's route.</summary>
    private const float RouteHalfWidth = 4.5f;

    /// <summary>Metres from a slalom's posts to the car's middle.</summary>
    private const float SlalomSwing = 2.1f;

    /// <summary>Metres from an apex box to the car's middle, which clips it with a corner of the bumper.</summary>
    private const float BoxClip = 0.45f;

    public static DrivingLine For(GameManager manager) =>
        new(
            manager.freeAreaScript is FreeArea area ? Through(area, manager.freeAreaPreset!.timeAttack ? 3 : 1)
                : manager.slalomGenerator is SlalomGenerator slalom ? Through(slalom)
                : Through(manager.roadGenerator!),
            manager.Scene
        );

    private static Waypoint[] Through(FreeArea area, int laps)
    {
        Vector3[] crates = [.. area.Owner.GetInChildren<SmashBlock>().Select(crate => crate.Owner.Position)];
        Waypoint[] lap =
        [
            .. area
                .objects.route.Select(point => point.pose.Position)
                .Select(position => new Waypoint(
                    position,
                    crates.Any(crate => Vector3.Distance(crate, position) < 5) ? 0 : RouteHalfWidth
                )),
        ];
        return [.. Enumerable.Repeat(lap, laps).SelectMany(points => points)];
    }

    private static Waypoint[] Through(SlalomGenerator slalom)
    {
        Vector3 start = slalom.actualStart.Position;
        Vector3[] turns =
        [
            start,
            .. slalom.currentObstacles.Select(post => post.Position - post.Forward * SlalomSwing),
        ];
        List<Waypoint> way = [];
        foreach ((Vector3 from, Vector3 to) in turns.Zip(turns.Skip(1).Append(turns[^1] + Vector3.Forward * 50)))
            for (float t = 0; t < 1; t += 1 / 16f)
                way.Add(
                    new(
                        new(
                            float.Lerp(from.X, to.X, (1 - MathF.Cos(t * MathF.PI)) / 2),
                            0,
                            float.Lerp(from.Z, to.Z, t)
                        ),
                        0
                    )
                );
        return [.. way];
    }

    /// <summary>Near an apex box the road is narrowed towards it, until only the line through the box is left.</summary>
    private static Waypoint[] Through(RoadGenerator road)
    {
        const int Approach = 5;
        Waypoint[] way = [.. road.nodes.Select(node => new Waypoint(node.Position, node.halfWidth))];
        foreach (BoxThing box in road.currentApexChallangeObjects)
        {
            Vector3 target = box.Owner.Position;
            int apex = Enumerable.Range(0, way.Length).MinBy(i => Vector3.Distance(road.nodes[i].Position, target));
            float left = road.nodes[apex].Owner.ToLocal(target).Z;
            left -= MathF.CopySign(BoxClip, left);
            for (int i = Math.Max(apex - Approach, 0); i <= Math.Min(apex + Approach, way.Length - 1); i++)
            {
                float pull = Scalar.SmoothStep(Approach + 1, 0.5f, Math.Abs(i - apex));
                way[i] = new(
                    Vector3.Lerp(way[i].Position, road.nodes[i].roadside(left), pull),
                    way[i].HalfWidth * (1 - pull)
                );
            }
        }
        return way;
    }
}
