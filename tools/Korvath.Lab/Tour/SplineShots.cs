/*
 * Opens a stage, turns on the drawing aids of its first sector's spline and builds them as real
 * meshes, then photographs them from above a rider that follows the waypoints. The waypoints must
 * be recalculated before the aids are collected and the rider is set off, since both work from the
 * same former. The game's own frames move the rider between pictures.
 */
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>A sector of road with its spline's drawing aids, from a camera that rides along its waypoints.</summary>
internal sealed class SplineShots : ITourStop
{
    // Metres.
    private const float LineWidth = 0.06f;
    /// <summary>
    /// Lifts the aids clear of the surface, which would otherwise hide those that lie in it.
    /// </summary>
    private const float AboveRoad = 0.3f;
    private const float EyeHeight = 7;

    public IEnumerable<Shot> Shots() => [new("road-spline", Ride)];

    private static void Ride(Studio studio)
    {
        HeadlessGame game = studio.Game();
        RoadGenerator road = new StageChoice(5, "3").Open(game);
        game.Manager.canvasManager.root.Hide();
        LoftFormer former = road.currentRoadElements.First(element => element.isSector).loftFormer;
        former.VisualOptions.ShowTangents = former.VisualOptions.ShowSegmentsPath = true;
        WaypointsModule path = former.WaypointsModule;
        (path.Enabled, path.DrawPath, path.WaypointsNumber, path.Shift) = (true, true, 100, Vector3.UnitX * 1.5f);
        // Comes after the number and the shift are set, so that the waypoints are worked out from
        // them.
        path.RecalculateWaypoints(former);
        Draw(road.Scene.Create("Aids", Vector3.Up * AboveRoad), new SplineAids(former));

        SceneObject rider = road.Scene.Create("Rider", former.StartNode.Position);
        rider.Add(new WaypointRider { LoftFormer = former, Speed = 20 });
        for (int picture = 1; picture <= 2; picture++)
        {
            game.Wait(2);
            // Looks at the path 2 * 7 = 14 m further on than the rider. From 7 m up, that is a
            // view down at about 27 degrees on a level, straight road.
            Vector3 ahead = path.GetPointAtDistance(path.GetDistanceAtPoint(rider.Position) + 2 * EyeHeight);
            studio.SnapFrom(road.Scene, rider.Position + Vector3.Up * EyeHeight, ahead, $"{picture}");
        }
    }

    private static void Draw(SceneObject holder, SplineAids aids)
    {
        var mesh = new MeshBuilder();
        foreach ((Vector3 centre, float radius, Color color) in aids.Spheres)
            mesh.Paint(color).Ellipsoid(centre, new Vector3(radius));
        holder.Add(new MeshRenderer(mesh.Build(), new Material { Unlit = true }));
        // A box with edges of 1 m, stretched along each line.
        Mesh rodMesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        // A line without length has no direction to turn a rod to, so it is left out. Grouping by
        // colour lets the rods of one colour share a material.
        foreach (var lines in aids.Lines.Where(line => line.From != line.To).GroupBy(line => line.Color))
        {
            var paint = new Material { Color = lines.Key, Unlit = true };
            foreach ((Vector3 from, Vector3 to, _) in lines)
            {
                SceneObject rod = holder.Child("Line", (from + to) / 2, Rotations.Look(to - from));
                // The rod's Z axis points along the line, so only Z takes its length: a 3 m line
                // scales the box to 0.06 by 0.06 by 3.
                rod.LocalScale = new Vector3(LineWidth, LineWidth, Vector3.Distance(from, to));
                rod.Add(new MeshRenderer(rodMesh, paint));
            }
        }
    }
}
