/*
 * Photographs the car on the roads of the regions in their weathers and seasons, then biomes,
 * views from the air, single features and rows of models. The road shots share a pattern: `Game`
 * sets the quality, a `StageChoice` opens a road, and `Pose` stands the car on a node and hides
 * the screens before the picture. `Models` needs no game and places its props in bare scenes.
 * `Shots` builds most of its list by combining the tables here with the catalogue, so a new region
 * or weather adds shots by itself.
 */
using Korvath.Content;
using Korvath.Content.Scenery;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The car on the road of every region in every weather and season, each biome, and the scenery's models.</summary>
internal sealed class SceneryShots : ITourStop
{
    private static readonly (string Name, int Level)[] Qualities = [("low", 1), ("veryhigh", 4)];
    /// <summary>
    /// The position in this list is passed on as the season's number and compared with
    /// `Weather.Winter`, so the order must match the constants in `Weather`.
    /// </summary>
    private static readonly string[] Seasons = ["summer", "autumn", "winter", "spring"];

    /// <summary>The regions whose winter is white.</summary>
    private static readonly string[] Snowy = ["Sweden", "Finland"];

    private static BiomGroupPreset[] Regions => GameContent.Catalogue.Roads.biomGroups;

    /// <summary>
    /// The first query crosses qualities, regions, seasons and weathers, so its size multiplies:
    /// with 8 regions and 4 weathers it would be 2 × 8 × 4 × 4 = 256 shots, each with its own game.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. from quality in Qualities
            from region in Regions.Index()
            from season in Seasons.Index()
            from weather in Weather.WeatherNames.Index()
            select new Shot(
                $"world-{quality.Name}-{region.Item.name}-{season.Item}-{weather.Item}".ToLowerInvariant(),
                studio => Day(studio, quality.Level, region.Index, season.Index, weather.Index)
            ),
            .. from quality in Qualities
            from region in Regions.Index()
            select new Shot(
                $"biomes-{quality.Name}-{region.Item.name}".ToLowerInvariant(),
                studio => Biomes(studio, quality.Level, region.Index)
            ),
            new("scenery-air", FromTheAir),
            new("scenery-features", Features),
            new("scenery-models", Models),
        ];

    /// <summary>
    /// The quality is set during set-up, before any road is opened with it.
    /// </summary>
    private static HeadlessGame Game(Studio studio, int quality) =>
        studio.Game(app => app.Settings.SetInt(OptionKeys.Quality, quality));

    private static void Day(Studio studio, int quality, int region, int season, int weather)
    {
        HeadlessGame game = Game(studio, quality);
        // Winter alone is not enough: outside the regions in `Snowy` it is photographed without
        // snow.
        bool snow = season == Weather.Winter && Snowy.Contains(Regions[region].name);
        // The seed joins season, weather and a 7, so season 2 and weather 3 give "237". Each day
        // thus has its own seed, while low and very high quality share one and can be compared on
        // the same road.
        RoadGenerator road = new StageChoice(region, $"{season}{weather}7")
        {
            Season = season,
            Weather = weather,
            Snow = snow ? 0.8f : 0,
            Length = 10,
        }.Open(game);
        Pose(game, road.nodes[road.nodes.Count / 2]);
        studio.Snap(road.Scene);
    }

    private static void Biomes(Studio studio, int quality, int region)
    {
        HeadlessGame game = Game(studio, quality);
        RoadGenerator road = new StageChoice(region, "12") { Length = 90 }.Open(game);
        // Groups by name, so sectors of one biome give a single picture wherever they lie on the
        // road.
        foreach (var biome in road.currentRoadElements.Where(e => e.isSector).GroupBy(e => e.biome.name))
        {
            // The longest sector leaves the most of its own biome around the car. It stands a
            // third of the way in, at index 4 of 12, with the greater part of the sector ahead.
            RoadElement longest = biome.MaxBy(sector => sector.nodes.Count)!;
            Pose(game, longest.nodes[longest.nodes.Count / 3]);
            studio.Snap(road.Scene, biome.Key.ToLowerInvariant());
        }
    }

    /// <summary>Stands the car on a node and lets it and its camera settle.</summary>
    private static void Pose(HeadlessGame game, SplineNode node)
    {
        // The road runs along its owner's right-hand axis, so looking along `Right` points the car
        // down the road.
        Quaternion heading = Rotations.Look(node.Owner.Right);
        // Slightly above the node, so the car drops onto its wheels and does not start inside the
        // road.
        game.Manager.playerCar.vc.body.Teleport(new Pose(node.Position + Vector3.Up * 0.2f, heading));
        game.Wait(2);
        // Hidden only after the wait, so that screens which come up meanwhile go too.
        game.Manager.canvasManager.root.Hide();
    }

    private static void FromTheAir(Studio studio)
    {
        for (int region = 0; region < Regions.Length; region++)
        {
            HeadlessGame game = Game(studio, 1);
            RoadGenerator road = new StageChoice(region, "31") { Length = 12 }.Open(game);
            // The camera is 7 nodes before the middle and looks 5 beyond it, with the car in
            // between. The road needs at least 14 nodes, or the first index would be negative.
            int middle = road.nodes.Count / 2;
            Pose(game, road.nodes[middle]);
            Vector3 from = road.nodes[middle - 7].Position + Vector3.Up * 24;
            studio.SnapFrom(
                road.Scene,
                from,
                road.nodes[middle + 5].Position,
                Regions[region].name.ToLowerInvariant(),
                55,
                120
            );
        }
    }

    private static void Features(Studio studio)
    {
        (int Region, string[] Names)[] visits =
        [
            (0, ["StoneWall", "Hedge", "Ditch", "LogPile", "Spectator"]),
            (1, ["Lake", "House"]),
            (5, ["Tunnel", "MountainWall", "RockNetting", "Van", "Chevron"]),
            (6, ["Vineyard", "AntiCut", "Gazebo", "RetainingWall"]),
        ];
        foreach (var (region, names) in visits)
        {
            HeadlessGame game = Game(studio, 1);
            RoadGenerator road = new StageChoice(region, "5") { Length = 120 }.Open(game);
            // Parks the car at the start, out of the way of most features, and gets the screens
            // hidden.
            Pose(game, road.checkpointStart.nodes[1]);
            List<MeshRenderer> all = road.Owner.GetInChildren<MeshRenderer>();
            // A renderer may sit on the feature itself or on a child of it, so the parent's name
            // counts as well. The first match is used; a name that is not on this road gives no
            // picture and no error.
            foreach (string name in names)
                if (
                    all.Select(r => r.Owner).FirstOrDefault(o => o.Name == name || o.Parent!.Name == name)
                    is SceneObject found
                )
                {
                    // The road node closest to the feature, measured in a straight line, gives a
                    // place to view it from.
                    int nearest = road
                        .nodes.Index()
                        .MinBy(node => Vector3.Distance(node.Item.Position, found.Position))
                        .Index;
                    // Three nodes before the nearest, or the first node if there are fewer, at 2.2
                    // above the road. The target's own height is replaced by one just below the
                    // camera's, 1.2 above that node, so a low lake and a tall wall are both seen
                    // almost level.
                    Vector3 from = road.nodes[Math.Max(nearest - 3, 0)].Position + Vector3.Up * 2.2f;
                    studio.SnapFrom(
                        road.Scene,
                        from,
                        found.Position.WithY(from.Y - 1),
                        name.ToLowerInvariant(),
                        55,
                        120
                    );
                }
        }
    }

    private static void Models(Studio studio)
    {
        Row("trees", 7, [Trees.Spruce, Trees.Pine, Trees.Birch, Trees.Oak, Trees.Poplar, Trees.Bush], 36);
        // This row is as long as the list of spectators, so a longer list may need more than the
        // distance of 9.
        Row("people", 1.2f, [.. People.Spectators.Select(spectator => spectator.Figure), People.Marshal], 9);
        // The church and the first six kinds fill this row. The next takes whatever is left, so a
        // new kind at the end of the enum joins it without a change, though its distance may have
        // to grow.
        Row("houses", 13, [Houses.Church, .. Enum.GetValues<HouseKind>().Take(6).Select(Houses.Of)], 58);
        Row("more-houses", 12, [.. Enum.GetValues<HouseKind>().Skip(6).Select(Houses.Of)], 55);
        Row(
            "large",
            5.5f,
            [.. Props.Vans[2..], Props.Gazebos[0], Props.Tent, Props.LogPile, Props.Crags[1], Props.Banners[0]],
            26
        );
        Row(
            "small",
            2,
            [
                Props.Bale,
                Props.RoundBale,
                Props.Cone,
                Props.TyreStack,
                Props.Barrier,
                Props.Stump,
                Props.Boulders[0],
                Props.Milestone,
            ],
            11
        );

        // Gives the row a scene of its own, so no props from another row are in view.
        void Row(string label, float spacing, Prop[] props, float distance)
        {
            Scene scene = studio.BareScene();
            // Centres the row on x = 0: six trees 7 apart stand from -17.5 to 17.5. Dividing by
            // `2f` keeps the half that an even number needs. The yaw turns the props so that a
            // side shows as well as the front.
            foreach (var (i, prop) in props.Index())
                prop.Place(scene.Root, new((i - (props.Length - 1) / 2f) * spacing, 0, 0), Rotations.Yaw(-25));
            // Height and target follow from the distance: at 36 the camera is 4.5 up and looks at
            // a point 3.6 up, a slight downward tilt that is the same for each row.
            studio.SnapFrom(scene, new(0, distance / 8, -distance), new(0, distance / 10, 0), label);
        }
    }
}
