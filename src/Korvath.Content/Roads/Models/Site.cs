using Korvath.Content.Scenery;

namespace Korvath.Content.Roads;

/// <summary>The ground around a modelled piece, in the piece's space: where there is room, and what has taken it.</summary>
internal sealed class Site
{
    /// <summary>Metres from a piece's middle within which other road can be in its way.</summary>
    private const float Neighbourhood = 110;

    /// <summary>Metres kept free beside that road, since a house's corners reach beyond its circle.</summary>
    private const float Verge = 2;

    private readonly List<(Vector2 Centre, float Radius)> taken;

    public Site(RoadElement piece)
    {
        Piece = piece;
        Ribs = [.. piece.nodes.Select(Rib.At)];
        Vector3 middle = piece.nodes[Ribs.Length / 2].Position;
        Dice = new RandomStream((int)(middle.X * 31 + middle.Z * 977));
        taken =
        [
            .. piece
                .Owner.GetInParents<RoadGenerator>()!
                .nodes.Where(node => node.LoftFormer != piece.loftFormer)
                .Where(node => Vector3.Distance(node.Position, middle) < Neighbourhood)
                .Select(node => (piece.Owner.ToLocal(node.Position).Plan(), node.halfWidth + Verge)),
        ];
    }

    public RoadElement Piece { get; }

    /// <summary>One at each node.</summary>
    public Rib[] Ribs { get; }

    /// <summary>The model's own, so that a change of looks never changes a stage.</summary>
    public RandomStream Dice { get; }

    /// <summary>The piece's first apex, or the middle of a straight one.</summary>
    public SplineNode Heart => Piece.nodes.FirstOrDefault(node => node.apex != 0) ?? Piece.nodes[Ribs.Length / 2];

    /// <summary>Metres from a point to the nearest edge of a road; below 0 on it.</summary>
    public static float Clearance(IReadOnlyList<Rib> road, Vector3 point) =>
        road.Zip(road.Skip(1))
            .Min(pair =>
                new GroundMark(pair.First.Centre, pair.Second.Centre, 0, 0).DistanceTo(point.Plan())
                - pair.First.HalfWidth
            );

    /// <summary>Whether a circle stays off other pieces' road and off all that was built here.</summary>
    public bool IsFree(Vector3 point, float radius) =>
        taken.All(other => Vector2.Distance(other.Centre, point.Plan()) > other.Radius + radius);

    public void Take(Vector3 point, float radius) => taken.Add((point.Plan(), radius));

    /// <summary>Metres that a line can run before something is within a radius of it.</summary>
    public float FreeRun(Vector3 from, Vector3 direction, float radius, float most)
    {
        float run = 0;
        while (run < most && IsFree(from + direction * (run + 2), radius))
            run += 2;
        return run;
    }

    /// <summary>Levels a plot beside a rib (side 1 is its left) and puts a prop on it, facing the road, if there is room.</summary>
    public SceneObject? Build(Prop prop, Rib rib, int side, float setBack, float radius, SceneObject? parent = null)
    {
        Vector3 plot = rib.Beside(side, setBack);
        if (!IsFree(plot, radius) || Clearance(Ribs, plot) < MathF.Min(radius + 1, setBack - 0.2f))
            return null;
        Take(plot, radius);
        Piece.groundMarks.Add(new GroundMark(plot, plot, radius + 0.5f, Blend: 5));
        return prop.Place(parent ?? Piece.Owner, plot, Rotations.Look(rib.Left * side));
    }

    /// <summary>A house of a kind that the biome has.</summary>
    public Prop AnyHouse() =>
        SceneryContent
            .Catalogue
            .allHouses[Math.Max(Weighted.pick(Dice, Piece.biome.scenery.sideHousePossibilites), 0)]
            .Prop;

    /// <summary>Marks where trees and undergrowth may stand. It comes last, when all else has its place.</summary>
    public void Plant()
    {
        Piece.treeParent = Spots("Trees", (4, 13));
        Piece.foliageParent = Spots("Foliage", (1, 2));
    }

    private SceneObject? Spots(string name, MinMax setBack)
    {
        Vector3[] spots =
        [
            .. Ribs.Select((rib, i) => rib.Beside(i % 2 * 2 - 1, setBack.draw(Dice))).Where(spot => IsFree(spot, 1)),
        ];
        SceneObject? parent = spots.Length > 0 ? Piece.Owner.Child(name) : null;
        Array.ForEach(spots, spot => parent!.Child("Spot", spot));
        return parent;
    }
}
