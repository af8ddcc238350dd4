using Korvath.Content.Scenery;

namespace Korvath.Content.Courses;

/// <summary>The grass of a site, as one sheet from under the paving's edge out to the haze.</summary>
internal sealed class SiteLand
{
    /// <summary>Metres between the points of the sheet; far from the paving only every third is taken.</summary>
    private const float Spacing = 7;

    private const float FarFrom = 55;

    /// <summary>Metres beyond the paving's edge; the first lies under it.</summary>
    private static readonly float[] EdgeLines = [-0.4f, 1, 3];

    private static readonly float[] ShoreLines = [-4, -1.5f, 0.5f, 2.5f];

    private readonly SitePlan plan;
    private readonly List<(Vector2 Place, float Clearance)> points = [];
    private readonly Triangulation triangulation;
    private readonly Mesh grass;
    private readonly Mesh snow;

    public SiteLand(SitePlan plan)
    {
        this.plan = plan;
        AddGrid();
        AddEdges();
        triangulation = new Triangulation([.. points.Select(point => point.Place)]);
        grass = new Mesh
        {
            Positions = [.. points.Select(point => plan.Land(point.Place, point.Clearance))],
            Submeshes =
            [
                [.. Enumerable.Range(0, triangulation.TriangleCount).SelectMany(CornersOf)],
            ],
        };
        grass.RecalculateNormals();
        grass.Colors = [.. points.Select(point => Tint(point.Place, point.Clearance))];
        snow = new Mesh
        {
            Positions = grass.Positions,
            Normals = grass.Normals,
            Submeshes = grass.Submeshes,
            Colors = [.. points.Select(_ => Color.Grey(1, 0))],
        };
    }

    private static Countryside Country => Countrysides.Germany;

    public void Lay(SceneObject parent, WeatherState weather)
    {
        Material material = SceneryMaterials.Of(parent.Scene)[Finishes.Of(Finish.Land)];
        material.MainTexture = weather.terrainHasSnow ? null : Country.Ground.For(weather);
        LandMesher.Lay(weather.terrainHasSnow ? snow : grass, parent, material);
    }

    /// <summary>The point of the sheet over a place.</summary>
    /// <param name="near">The triangle to search from, and afterwards the one found.</param>
    public Vector3 At(Vector2 place, ref int near)
    {
        near = triangulation.Locate(place.X, place.Y, near);
        var (a, b, c) = triangulation[near];
        Vector3 corner = grass.Positions[a];
        Vector3 normal = Vector3.Cross(grass.Positions[c] - corner, grass.Positions[b] - corner);
        return place.At(corner.Y - Vector2.Dot(normal.Plan(), place - corner.Plan()) / normal.Y);
    }

    /// <summary>Places so far apart, a little out of line, all over the land.</summary>
    public IEnumerable<(Vector2 Place, int Column, int Row)> Lattice(float spacing, float margin = 0)
    {
        Vector2[] paved =
        [
            .. plan
                .Roads.Concat(plan.Yards.Select(yard => yard.Outline))
                .SelectMany(trail => trail.Spots)
                .Select(spot => spot.Place),
        ];
        var reach = new Vector2(SitePlan.Extent - margin);
        (Vector2 least, Vector2 most) = (paved.Aggregate(Vector2.Min) - reach, paved.Aggregate(Vector2.Max) + reach);
        for (int row = 0; least.Y + row * spacing < most.Y; row++)
        for (int column = 0; least.X + column * spacing < most.X; column++)
        {
            var shake = new Vector2(Noise.Hash(column, row), Noise.Hash(column, row, 1)) * 0.7f;
            yield return (least + (new Vector2(column, row) + shake) * spacing, column, row);
        }
    }

    private void AddGrid()
    {
        foreach ((Vector2 place, int column, int row) in Lattice(Spacing))
        {
            float clearance = plan.Clearance(place);
            bool onShore = plan.Ponds.Any(pond => MathF.Abs(pond.DistanceTo(place)) < 5);
            if (clearance > 5 && !onShore && (clearance < FarFrom || (column % 3 == 0 && row % 3 == 0)))
                points.Add((place, clearance));
        }
    }

    private void AddEdges()
    {
        foreach (float beyond in EdgeLines)
        {
            foreach (Trail road in plan.Roads)
            foreach (int side in (int[])[-1, 1])
                AddLine(road, side * (SitePlan.RoadHalfWidth + beyond), beyond, beyond < 2 ? Trail.Step : 4);
            foreach (Plot yard in plan.Yards)
                AddLine(yard.Outline, -beyond, beyond, 4);
        }
        foreach (Plot pond in plan.Ponds)
        foreach (float beyond in ShoreLines)
            AddLine(pond.Outline, -beyond, EdgeLines[^1], 3);
    }

    /// <summary>Leaves out the points that another road or yard comes nearer to.</summary>
    private void AddLine(Trail trail, float right, float leastClearance, float spacing)
    {
        foreach (Spot spot in trail.Every(spacing, right))
        {
            // Points in perfect rows would leave the triangulation undecided.
            Vector2 place = spot.Place + new Vector2(Noise.Hash(points.Count, 0), Noise.Hash(points.Count, 1)) * 0.02f;
            if (plan.Clearance(place) is float clearance && clearance > leastClearance - 0.3f)
                points.Add((place, clearance));
        }
    }

    /// <summary>Clockwise; none for a triangle that is hidden under the paving.</summary>
    private int[] CornersOf(int triangle)
    {
        if (!triangulation.IsInner(triangle))
            return [];
        var (a, b, c) = triangulation[triangle];
        int[] corners = [a, c, b];
        bool hidden =
            corners.All(corner => points[corner].Clearance < 0)
            && plan.Clearance((points[a].Place + points[b].Place + points[c].Place) / 3) < 0;
        return hidden ? [] : corners;
    }

    /// <summary>Mown beside the paving, patchy beyond, and dark under the trees.</summary>
    private Color Tint(Vector2 place, float clearance)
    {
        float dry = Scalar.SmoothStep(-0.05f, 0.25f, SitePlan.Wave(place, 23));
        Color meadow = Color.Lerp(Color.White, new(1.18f, 1.06f, 0.86f), dry);
        Color tint = Color.Lerp(meadow, new(0.82f, 0.76f, 0.68f), Woods.Density(plan, place, clearance));
        float mud = plan
            .Ponds.Select(pond => Scalar.SmoothStep(2, -0.5f, pond.DistanceTo(place)))
            .DefaultIfEmpty()
            .Max();
        return Color.Lerp(tint, new(0.85f, 0.58f, 0.7f), mud).WithAlpha(0);
    }
}
