using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The cameras where the car's surroundings get in their way: among trees, behind rails, in the cockpit.</summary>
internal sealed class SurroundingShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("camera-woods", InTheWoods), new("camera-rails", BehindRails)];

    /// <summary>Off the road with a pine behind the car, where the chase cameras were.</summary>
    private static void InTheWoods(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(RunKeys.SelectedCar, 1));
        const int Finland = 1;
        RoadGenerator road = new StageChoice(Finland, "pines") { Length = 6 }.Open(game);
        CarManager car = game.Manager.playerCar;
        var tree = Woods.TreeBesideTheRoad(road);
        foreach (int camera in (int[])[0, 1, 5])
        {
            car.selectCamera(camera);
            Woods.StandBefore(car, tree, 3, facing: false);
            game.Wait(1);
            studio.Snap(game.App.Scene, $"driving-{camera}");
        }
    }

    /// <summary>The replay's trackside camera beside stretches with rails and fences.</summary>
    private static void BehindRails(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(RunKeys.SelectedCar, 1));
        const int Alps = 5;
        RoadGenerator road = new StageChoice(Alps, "walls") { Length = 8 }.Open(game);
        CarManager car = game.Manager.playerCar;
        car.timer.stopCar();
        car.actionReplay.shouldBeActive = false;
        game.Wait(0.5f);
        game.Manager.canvasManager.postCanvas.Visible = false;
        car.initiateCamerasForReplay();
        car.selectCamera(CarManager.TracksideView);
        int shot = 0;
        foreach (PlacedAddOn rail in road.addOnGenerator.currentAddOns.Where(IsRail).Take(4))
        {
            SplineNode middle = rail.Former.Nodes[rail.Former.Nodes.Count / 2];
            int at = road.nodes.Select((node, i) => (Vector3.Distance(node.Position, middle.Position), i)).Min().i;
            SplineNode from = road.nodes[Math.Max(at - 18, 0)];
            Vector3 ahead = road.nodes[Math.Max(at - 17, 1)].Position - from.Position;
            car.vc.body.Teleport(new Pose(from.Position + Vector3.Up * 0.3f, Rotations.Look(ahead.WithY(0))));
            game.Wait(0.2f);
            car.trackside.positionSpectatorCam();
            // The car as it comes up to the camera.
            SplineNode coming = road.nodes[Math.Max(at - 4, 0)];
            car.vc.body.Teleport(new Pose(coming.Position + Vector3.Up * 0.3f, Rotations.Look(ahead.WithY(0))));
            game.Wait(0.3f);
            studio.Snap(game.App.Scene, $"trackside-{shot++}");
        }

        static bool IsRail(PlacedAddOn addOn) =>
            addOn.Template.name is "GuardRail" or "WoodenFence" && addOn.Former.Nodes.Count >= 6;
    }
}
