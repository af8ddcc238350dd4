/*
 * Photographs roads from a little way back along them: the biomes of each region, the checkpoints
 * and signs, snow, wild woods and chosen modelled pieces. `Open` starts a game on a stage and
 * hides the screens; the methods then pick a node worth seeing and hand it to `Approach`, which
 * places the camera some nodes before it. Stages are chosen by region and seed, so what a picture
 * shows depends on what that seed's road contains.
 */
using Korvath.Content;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>Every biome's road, the race's furniture and the modelled pieces, from behind where a car would be.</summary>
internal sealed class RoadShots : ITourStop
{
    /// <summary>Long enough to pass through everything that a region has.</summary>
    private const int Tour = 120;

    // csharpier-ignore
    private static readonly (int Region, string Name)[] Pieces =
    [
        (0, "Ford"), (0, "Puddle"), (1, "Big jump"), (2, "Crossroads"), (3, "Fork"),
        (4, "Village corner"), (5, "Bridge between bends"), (6, "Turning"), (6, "Staggered turning"), (7, "Village street"),
    ];

    /// <summary>
    /// The position in the catalogue is the region's number, so `i` is what `StageChoice` gets, and
    /// the name only labels the shot. A piece such as "Big jump" gives "road-piece-big-jump".
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. GameContent.Catalogue.Roads.biomGroups.Select(
                (region, i) => new Shot($"road-{region.name.ToLowerInvariant()}", studio => Biomes(studio, i))
            ),
            new("road-controls", Controls),
            new("road-snow", Snow),
            new("road-wild-woods", WildWoods),
            .. Pieces.Select(piece => new Shot(
                $"road-piece-{piece.Name.ToLowerInvariant().Replace(' ', '-')}",
                studio => Piece(studio, piece.Region, piece.Name)
            )),
        ];

    private static RoadGenerator Open(Studio studio, StageChoice choice)
    {
        HeadlessGame game = studio.Game();
        RoadGenerator road = choice.Open(game);
        game.Wait(2);
        game.Manager.canvasManager.root.Hide();
        return road;
    }

    private static void Biomes(Studio studio, int region)
    {
        RoadGenerator road = Open(studio, new StageChoice(region, "1") { Length = Tour });
        // Keeps the first sector of each biome index, so a biome that comes back later on the road
        // is not photographed again. The goal is the sector's middle node: index 4 of 9.
        foreach (RoadElement sector in road.currentRoadElements.Where(e => e.isSector).DistinctBy(e => e.biomIndex))
            Approach(studio, road, sector.nodes[sector.nodes.Count / 2], 4, sector.biome.name.ToLowerInvariant());
    }

    private static void Controls(Studio studio)
    {
        RoadGenerator road = Open(studio, new StageChoice(1, "3"));
        // Signs and speed helper are switched on before the first picture, as they are part of
        // what is shown.
        road.roadPacenotes.showSigns(true);
        road.roadPacenotes.enableSpeedHelper(true);
        Approach(studio, road, road.checkpointStart.nodes[2], 4, "start");
        Approach(studio, road, road.splitNodes[0], 4, "split");
        Approach(studio, road, road.checkpointFinish.nodes[0], 5, "finish");
        Approach(studio, road, road.checkpointStop.nodes[6], 5, "stop");
    }

    private static void Snow(Studio studio)
    {
        foreach ((int region, string surface) in ((int, string)[])[(2, "gravel"), (5, "tarmac")])
        {
            RoadGenerator road = Open(studio, new StageChoice(region, "2") { Snow = 0.8f });
            // Throws if the road has no sector with snow on its first mesh, so another seed must
            // be checked for one.
            RoadElement snowy = road.currentRoadElements.First(e =>
                e.isSector && e.entryPavement.roadMeshes[0].snowAmount > 0
            );
            // Aims at the sector's last node from 8 back, so the view runs along the snow.
            Approach(studio, road, snowy.nodes[^1], 8, surface);
        }
    }

    private static void WildWoods(Studio studio)
    {
        // Region and seed stay the same, so the two pictures show one spot with and without the
        // wild woods.
        foreach (bool wild in (bool[])[false, true])
        {
            RoadGenerator road = Open(studio, new StageChoice(1, "3") { WildWoods = wild });
            Approach(studio, road, road.splitNodes[0], 4, wild ? "on" : "off");
        }
    }

    private static void Piece(Studio studio, int region, string name)
    {
        // A game kept for trying out seeds; the picture is taken in a second one, opened on the
        // seed that was found.
        HeadlessGame scout = studio.Game();
        // Evaluated lazily: roads are made one by one and the search ends at the first that has
        // the piece. If none of the seeds 1 to 100 has it, `First` throws.
        StageChoice choice = Enumerable.Range(1, 100).Select(seed => new StageChoice(region, $"{seed}")).First(HasIt);
        RoadGenerator road = Open(studio, choice);
        // The `!` rests on the same choice giving the same road again as it did for the scout.
        IReadOnlyList<SplineNode> nodes = Find(road)!.nodes;
        // Aims at the first bump if the piece has one, as on a jump, or else at its middle.
        Approach(studio, road, nodes.FirstOrDefault(node => node.isBump) ?? nodes[nodes.Count / 2], 7, "", height: 3);

        bool HasIt(StageChoice candidate)
        {
            candidate.Choose(scout);
            return Find(scout.Manager.spawnRoadForMenu()!) != null;
        }

        // Compares only the start of the name, so an owner whose name goes on after the piece's
        // still counts.
        RoadElement? Find(RoadGenerator stage) => stage.currentRoadElements.Find(e => e.Owner.Name.StartsWith(name));
    }

    private static void Approach(
        Studio studio,
        RoadGenerator road,
        SplineNode goal,
        int nodesBack,
        string label,
        float height = 2
    )
    {
        // Counts back from the goal and stops at the road's first node. If `numberOf` gives 10 and
        // `nodesBack` is 4, the camera stands over node 5; close to the start it would be node 0.
        SplineNode from = road.nodes[Math.Max(road.roadPacenotes.numberOf(goal) - 1 - nodesBack, 0)];
        studio.SnapFrom(
            road.Scene,
            from.Position + Vector3.Up * height,
            goal.Position + Vector3.Up,
            label,
            55,
            far: 120
        );
    }
}
