using Korvath.Content;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The car run into a bush and into a clump of undergrowth beside the road, from the chase and bonnet cameras.</summary>
internal sealed class UndergrowthShots : ITourStop
{
    private const int Wales = 0,
        Mexico = 4;

    /// <summary>Metres from the car's middle to the plant's foot: its nose is well into the plant.</summary>
    private const float Into = 1.4f;

    /// <summary>Metres from the plant within which no tree stands, so that the car meets the plant alone.</summary>
    private const float ClearOfTrees = 5;

    private static readonly (string Name, int Region, Func<InstanceBatch, bool> Kind)[] Plants =
    [
        ("bush", Wales, batch => batch.Owner.Name == "Tree" && batch.Mesh.Bounds.Max.Y < 3),
        ("clump", Wales, batch => batch.Owner.Name == "Foliage"),
        ("desert-bush", Mexico, batch => batch.Owner.Name == "Tree" && batch.Mesh.Bounds.Max.Y < 3),
    ];

    private static readonly (string Name, int Camera)[] Cameras = [("chase", 0), ("bonnet", 2)];

    public IEnumerable<Shot> Shots() =>
        [
            .. Plants.Select(plant => new Shot(
                $"undergrowth-{plant.Name}",
                studio => Take(studio, plant.Region, plant.Kind)
            )),
        ];

    private static void Take(Studio studio, int region, Func<InstanceBatch, bool> kind)
    {
        HeadlessGame game = studio.Game(app =>
        {
            HeadlessGame.Owning(1)(app);
            app.Settings.SetInt(OptionKeys.Quality, 3);
            app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
        });
        RoadGenerator road = new StageChoice(region, "3") { Length = 10 }.Open(game);
        CarManager car = game.Manager.playerCar;
        while (car.timer.countDownTime > 0)
            game.Frame();
        if (Nearest(road, kind) is not (Vector3 foot, Vector3 from))
            throw new InvalidOperationException("No such plant stands by this road.");
        Vector3 ahead = Vector3.Normalize((foot - from).WithY(0));
        // The handbrake keeps the car where it is put.
        game.App.Input.SetKey(Key.Space, true);
        foreach ((string name, int camera) in Cameras)
        {
            car.selectCamera(camera);
            car.vc.body.Teleport(new Pose(foot - ahead * Into + Vector3.Up * 0.6f, Rotations.Look(ahead)));
            game.Wait(1);
            game.Manager.canvasManager.root.Hide();
            studio.Snap(road.Scene, name);
        }
    }

    /// <summary>
    /// The largest plant of the kind a few metres off the road, about as high as it and with no tree near, and the point
    /// of the road nearest to it.
    /// </summary>
    private static (Vector3 Foot, Vector3 Road)? Nearest(RoadGenerator road, Func<InstanceBatch, bool> kind)
    {
        List<InstanceBatch> batches = [];
        foreach (Renderer renderer in road.Scene.All<Renderer>())
            if (renderer is InstanceBatch batch)
                batches.Add(batch);
        Vector2[] trees =
        [
            .. from batch in batches
            where batch.Mesh.Bounds.Max.Y >= 3
            from copy in batch.Instances.ToArray()
            select copy.Position.Plan(),
        ];
        (Vector3 Foot, Vector3 Road, float Size)? best = null;
        foreach (InstanceBatch batch in batches.Where(kind))
        foreach (InstanceBatch.Instance copy in batch.Instances)
        {
            Vector3 node = road.nodes.Select(node => node.Position).MinBy(at => Vector3.Distance(at, copy.Position));
            float off = Vector2.Distance(node.Plan(), copy.Position.Plan());
            bool level = MathF.Abs(copy.Position.Y - node.Y) < 0.6f;
            bool open = trees.All(tree => Vector2.Distance(tree, copy.Position.Plan()) > ClearOfTrees);
            if (copy.Visible && level && open && off is > 5 and < 9 && copy.Scale.Y > (best?.Size ?? 0))
                best = (copy.Position, node, copy.Scale.Y);
        }
        return best is var (foot, at, _) ? (foot, at) : null;
    }
}
