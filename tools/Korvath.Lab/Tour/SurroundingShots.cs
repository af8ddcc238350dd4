/*
 * Opens a separate stage for each of its three shots, then puts the car by hand at awkward spots
 * and photographs it there. The woods and bank shots go through driving cameras by number, while
 * the rail shot goes through the replay's trackside camera. Within a picture the order matters:
 * choose the camera, teleport the car, let the game run a moment, then snap. Banks searches the
 * road for the bank shot and hands over each place as it is found.
 */
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The cameras where the car's surroundings get in their way: among trees, behind rails, in the cockpit.</summary>
internal sealed class SurroundingShots : ITourStop
{
    public IEnumerable<Shot> Shots() =>
        [new("camera-woods", InTheWoods), new("camera-bank", BesideBanks), new("camera-rails", BehindRails)];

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
            // The car is placed anew for each camera, so that the three pictures share one tree
            // and one starting position.
            Woods.StandBefore(car, tree, 3, facing: false);
            game.Wait(1);
            studio.Snap(game.App.Scene, $"driving-{camera}");
        }
    }

    /// <summary>Stopped at the road's edge with its tail to a steep bank, and up against trees down a hillside.</summary>
    private static void BesideBanks(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(RunKeys.SelectedCar, 1));
        const int Wales = 0;
        RoadGenerator road = new StageChoice(Wales, "banks") { Length = 8 }.Open(game);
        CarManager car = game.Manager.playerCar;
        game.WaitUntil(() => car.timer.countDownTime <= 0);
        // Counts places, not pictures: both cameras share a number, giving driving-0-0,
        // driving-1-0, driving-0-1 and so on. Fewer than four banks simply give fewer pictures.
        int shot = 0;
        foreach ((Vector3 place, Vector3 facing) in Banks(road, car).Take(4))
        {
            foreach (int camera in (int[])[0, 1])
            {
                car.selectCamera(camera);
                car.vc.body.Teleport(new Pose(place + Vector3.Up * 0.3f, Rotations.Look(facing)));
                game.Wait(1.5f);
                studio.Snap(game.App.Scene, $"driving-{camera}-{shot}");
            }
            shot++;
        }
    }

    // Places at the road's edge where the ground beside it rises steeply, well apart, with the way off the bank.
    private static IEnumerable<(Vector3, Vector3)> Banks(RoadGenerator road, CarManager car)
    {
        // Keeping 20 nodes from either end also keeps the look at node i + 1 within the list.
        for (int i = 20; i < road.nodes.Count - 20; i += 6)
        {
            SplineNode node = road.nodes[i];
            Vector3 along = (road.nodes[i + 1].Position - node.Position).WithY(0).Normalized();
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 outwards = Vector3.Cross(Vector3.Up, along) * side;
                // The ray starts 50 above the road and 6 past its edge, and reaches 50 below road
                // level. With a halfWidth of 4 it drops 10 from the middle of the road, and the
                // car would stand at 2.8. A side where nothing is hit is passed over.
                Vector3 beyond = node.Position + outwards * (node.halfWidth + 6) + Vector3.Up * 50;
                if (!car.Scene.Physics.Raycast(beyond, Vector3.Down, 100, out RayHit hit, car.vc.body))
                    continue;
                if (hit.Point.Y - node.Position.Y > 3)
                {
                    yield return (node.Position + outwards * (node.halfWidth - 1.2f), -outwards);
                    // With the loop's own step of 6, the search resumes 36 nodes on, so one long
                    // bank does not fill several pictures.
                    i += 30;
                    break;
                }
            }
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
            // Tuples compare by distance first and then by index, so Min gives the nearest road
            // node, and the earlier one on a tie.
            int at = road.nodes.Select((node, i) => (Vector3.Distance(node.Position, middle.Position), i)).Min().i;
            // The clamps to 0 and 1 keep two different nodes for the heading near the start. For
            // at = 100 the car stands at node 82 and faces 83; for at = 10 it stands at 0 and
            // faces 1.
            SplineNode from = road.nodes[Math.Max(at - 18, 0)];
            Vector3 ahead = road.nodes[Math.Max(at - 17, 1)].Position - from.Position;
            car.vc.body.Teleport(new Pose(from.Position + Vector3.Up * 0.3f, Rotations.Look(ahead.WithY(0))));
            game.Wait(0.2f);
            // Called while the car is still 18 nodes short of the rail; only afterwards is the car
            // moved up to 4 nodes short, with the same heading.
            car.trackside.positionSpectatorCam();
            // The car as it comes up to the camera.
            SplineNode coming = road.nodes[Math.Max(at - 4, 0)];
            car.vc.body.Teleport(new Pose(coming.Position + Vector3.Up * 0.3f, Rotations.Look(ahead.WithY(0))));
            game.Wait(0.3f);
            studio.Snap(game.App.Scene, $"trackside-{shot++}");
        }

        // The pattern's "or" binds before "&&", so the minimum of six nodes holds for both names.
        static bool IsRail(PlacedAddOn addOn) =>
            addOn.Template.name is "GuardRail" or "WoodenFence" && addOn.Former.Nodes.Count >= 6;
    }
}
