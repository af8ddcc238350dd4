using Korvath.Content.Roads;

namespace Korvath.Content.Courses;

/// <summary>A site in one scene, and the ways to pave it and to stand things on it.</summary>
internal sealed class Site(GameManager gameManager, SceneObject root, SitePlan plan, SiteLand land)
{
    /// <summary>Metres to one repeat of a yard's texture.</summary>
    public const float YardTile = 24;

    private const float Half = SitePlan.RoadHalfWidth;

    private int near;

    public GameManager GameManager => gameManager;
    public SceneObject Root => root;
    public SitePlan Plan => plan;

    /// <summary>The paving or the grass, whichever there is at a place.</summary>
    public Vector3 Ground(Vector2 place) => plan.Clearance(place) < 0 ? plan.Paving(place) : land.At(place, ref near);

    /// <summary>A prop's front looks south at yaw 0, and west at 90.</summary>
    public SceneObject Stand(Prop prop, float x, float z, float yaw = 0) =>
        prop.Place(root, Ground(new(x, z)), Rotations.Yaw(yaw));

    /// <summary>Stands a prop on each spot, lengthwise, wherever that is off the paving.</summary>
    public void Line(Prop prop, IEnumerable<Spot> spots)
    {
        foreach (Spot spot in spots.Where(spot => plan.Clearance(spot.Place) > 1.5f))
        {
            Vector2 ahead = (Rotations.Yaw(spot.Heading) * Vector3.Forward).Plan();
            Vector3 slope = Ground(spot.Place + ahead) - Ground(spot.Place - ahead);
            prop.Place(root, Ground(spot.Place), Rotations.Look(slope) * Rotations.Yaw(-90));
        }
    }

    public Pavement Pavement(RoadSurface surface, bool gravel)
    {
        var pavement = new Pavement(surface, gravel);
        pavement.wet(gameManager.state.weather.wetAmountRoad);
        return pavement;
    }

    public void LayRoad(Trail road, Pavement pavement)
    {
        var (deck, fringes) = (new MeshBuilder(), new MeshBuilder());
        Band(deck, road.Spots, (-Half, RoadSections.U(-1)), (0, 0.5f));
        Band(deck, road.Spots, (0, 0.5f), (Half, RoadSections.U(1)));
        Band(fringes, road.Spots, (-Half - RoadSections.FringeWidth, 0), (-Half, RoadSections.U(-1)), onGrass: true);
        Band(fringes, road.Spots, (Half, RoadSections.U(1)), (Half + RoadSections.FringeWidth, 1), onGrass: true);
        pavement.addRoad(root, deck.Build());
        pavement.addFringe(root, fringes.Build());
    }

    /// <param name="edging">The road whose fringe the yard borrows.</param>
    public void LayYard(Plot yard, Pavement pavement, Pavement edging)
    {
        var deck = new MeshBuilder();
        Vector2[] outline =
        [
            .. yard
                .Outline.Turns.SelectMany(turn => yard.Outline.Spots.Take(turn.From..(turn.To + 1)))
                .Select(spot => spot.Place),
        ];
        foreach (Vector2 place in outline)
            deck.Vertex(place.At(0), Vector3.Up, new Vector2(place.Y, place.X) / YardTile);
        for (int i = 2; i < outline.Length; i++)
            deck.Triangle(0, i - 1, i);
        pavement.addRoad(root, deck.Build());
        Fray(yard, edging);
    }

    /// <summary>Lays a road's fringe round a yard.</summary>
    public void Fray(Plot yard, Pavement edging)
    {
        var fringe = new MeshBuilder();
        Band(fringe, yard.Outline.Spots, (-RoadSections.FringeWidth, 0), (0, RoadSections.U(-1)), onGrass: true);
        edging.addFringe(root, fringe.Build());
    }

    /// <summary>A strip along spots, between two lines given by their metres to the right and their texture u.</summary>
    /// <param name="onGrass">Leaves out the stretches that would lie on some other paving.</param>
    public void Band(
        MeshBuilder mesh,
        IReadOnlyList<Spot> spots,
        (float Right, float U) left,
        (float Right, float U) right,
        bool onGrass = false,
        float lift = 0
    )
    {
        for (int i = 0; i < spots.Count; i++)
        {
            foreach ((float offset, float u) in (ReadOnlySpan<(float, float)>)[left, right])
                mesh.Vertex(
                    plan.Paving(spots[i].Beside(offset), lift),
                    Normal(spots[i].Place),
                    new(u, spots[i].Metres / RoadCatalogue.TextureLength)
                );
            int last = mesh.VertexCount - 1;
            if (i > 0 && (!onGrass || plan.Clearance(spots[i].Beside((left.Right + right.Right) / 2)) > 0))
                mesh.Quad(last - 3, last - 1, last, last - 2);
        }
    }

    public Vector3 Normal(Vector2 place)
    {
        Vector3 here = plan.Paving(place);
        return Vector3
            .Cross(plan.Paving(place + Vector2.UnitY) - here, plan.Paving(place + Vector2.UnitX) - here)
            .Normalized();
    }
}
