namespace Korvath.Game.Stage;

/// <summary>Where the stage's roads lie on the map, side roads included.</summary>
public sealed class Roadway
{
    /// <summary>Metres from a road's edge up to which <see cref="Clearance"/> is exact, and what it says beyond.</summary>
    public const float Sight = 44;

    private const float CloseSight = 12;

    /// <summary>Degrees of turn between two nodes from which a chord would leave the road's true edge.</summary>
    private const float SharpTurn = 9;

    private readonly PlanGrid<Station> close = new(8);
    private readonly PlanGrid<Station> wide = new(24);
    private readonly List<Station> stations = [];

    public Roadway(IReadOnlyList<RoadElement> pieces)
    {
        AddRoad([.. pieces.SelectMany(piece => StationsOf(piece, withEnd: piece == pieces[^1]))]);
        foreach (RoadElement piece in pieces)
        foreach (SideRoad side in piece.sideRoads)
            AddRoad([.. side.Points.Select(point => new Station(piece, piece.Owner.ToWorld(point), side.HalfWidth))]);
    }

    /// <summary>In driving order, the side roads last.</summary>
    public IReadOnlyList<Station> Stations => stations;

    /// <summary>The stations within <see cref="Sight"/> of a place, or within less where that finds a road.</summary>
    public ReadOnlySpan<Station> Around(Vector2 place, float range) => (range <= CloseSight ? close : wide).At(place);

    /// <summary>Metres from a place to the edge of the nearest road; below 0 on one.</summary>
    public float Clearance(Vector2 place) => Nearest(place).Clearance;

    public (Station? Station, float Clearance) Nearest(Vector2 place) =>
        Nearest(place, CloseSight) is { Station: not null } found ? found : Nearest(place, Sight);

    private (Station? Station, float Clearance) Nearest(Vector2 place, float range)
    {
        (Station? Station, float Clearance) best = (null, range);
        foreach (Station station in Around(place, range))
        {
            var (from, to) = (station.Position.Plan(), station.Next.Position.Plan());
            float share = GroundMark.ShareAlong(from, to, place);
            float clearance =
                Vector2.Distance(Vector2.Lerp(from, to, share), place)
                - float.Lerp(station.HalfWidth, station.Next.HalfWidth, share);
            if (clearance < best.Clearance)
                best = (share < 0.5f ? station : station.Next, clearance);
        }
        return best;
    }

    private static IEnumerable<Station> StationsOf(RoadElement piece, bool withEnd)
    {
        LoftFormer former = piece.loftFormer;
        former.RecalculateValues();
        foreach (SplineNode node in former.Nodes)
        {
            if (node.RightNeighbor is not SplineNode next)
            {
                if (withEnd)
                    yield return At(node, node.Position, node.AdditionalLoftAngle);
                break;
            }
            yield return At(node, node.Position, node.AdditionalLoftAngle);
            if (Vectors.Angle(node.RightP - node.LocalPosition, next.LocalPosition - next.LeftP) > SharpTurn)
                yield return At(
                    node,
                    former.Owner.ToWorld(new CurveSpot(node, next, 0.5f).Position),
                    (node.AdditionalLoftAngle + next.AdditionalLoftAngle) / 2
                );
        }

        Station At(SplineNode node, Vector3 position, float roll) =>
            new(piece, position, node.halfWidth) { Node = node, Camber = MathF.Tan(roll * Scalar.DegToRad) };
    }

    private void AddRoad(Station[] road)
    {
        road[0].IsFirst = true;
        for (int i = 0; i < road.Length; i++)
        {
            Station station = road[i];
            station.Next = road[Math.Min(i + 1, road.Length - 1)];
            Vector3 arriving = (station.Position - road[Math.Max(i - 1, 0)].Position).Normalized();
            Vector3 leaving = station.Next.Position - station.Position;
            station.Along = Vector2.Normalize((arriving + leaving.Normalized()).Plan());
            Vector2 middle = (station.Position + leaving / 2).Plan();
            float reach = station.HalfWidth + leaving.Length() / 2;
            close.Add(station, middle, CloseSight + reach);
            wide.Add(station, middle, Sight + reach);
        }
        stations.AddRange(road);
    }
}
