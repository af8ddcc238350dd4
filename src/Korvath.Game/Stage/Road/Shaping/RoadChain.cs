/*
 * Draws a stage as a list of links, each a catalogue piece with its place, heading and biome. For
 * each step, generate settles the biome, picks a number by decide, and has place lay the piece and
 * move end to its exit. The footprint and the summed turn reject pieces that would run into
 * earlier road or swing too far round. These fields carry over from piece to piece, so an instance
 * serves one call of generate.
 */
namespace Korvath.Game.Stage;

/// <summary>A piece as the chain laid it down: at its drawn size, and still on level ground.</summary>
internal sealed record ChainLink(RoadPiece piece, Vector3 origin, float heading, int biomIndex)
{
    public bool isCheckpointStraight { get; init; }
    public float waterLevel { get; init; }
    /// <summary>
    /// A checkpoint straight counts as fixed although its piece may not, because it must stay an
    /// element of its own and not merge into a sector.
    /// </summary>
    public bool isFixed => piece.isFixed || isCheckpointStraight;
    public Pose entry => poseOf(piece.nodes[0]);
    public Pose exit => poseOf(piece.nodes[^1]);

    /// <summary>
    /// Headings add up: a node at 45 degrees in a link laid at 30 faces 75.
    /// </summary>
    public Pose poseOf(PieceNode node) =>
        new(origin + Rotations.Yaw(heading) * node.position, Rotations.Yaw(heading + node.heading));
}

/// <summary>Chooses a stage's biomes and pieces and lays them end to end, heading roughly along +x.</summary>
internal sealed class RoadChain(RoadGenerator road)
{
    private const int DeadEnd = -1;
    private const int PiecesBeforeStart = 4;

    /// <summary>Biomes don't change in the last steps, and so never after the finish.</summary>
    private const int SettledSteps = 4;

    /// <summary>The clear metres that a piece must leave ahead of it: room for a checkpoint straight.</summary>
    private const float RunOut = 56;

    private readonly RoadCatalogue catalogue = road.catalogue;
    private readonly BiomGroupPreset region = road.biomGroup;
    private readonly RandomStream random = road.App.Random;
    private readonly List<ChainLink> links = [];
    private readonly Footprint footprint = new();
    private float maxDegrees;
    private float overallRotation;
    private int currentBiomIndex = -1;
    private int biomElementCounter;

    /// <summary>Where the next piece goes.</summary>
    private (Vector3 Origin, float Heading) end;

    private BiomPreset biome => region.bioms[currentBiomIndex];

    /// <summary>Null at a dead end.</summary>
    public List<ChainLink>? generate()
    {
        // The draw stands first so that an apex challenge uses it up too; the other way round, ||
        // would skip it and shift every later draw.
        bool wide = random.Range(0, 10) < 6 || road.apexChallange;
        maxDegrees = wide ? 90 : random.Range(30f, 40f);
        currentBiomIndex = getNewBiom();
        int steps = road.roadElementCount;
        int checkpoints = 0;
        for (int step = 0; step < steps; step++)
        {
            int oldSize = biome.roadSize;
            if (step < steps - SettledSteps && biomeEnds())
                (currentBiomIndex, biomElementCounter) = (getNewBiom(), 0);
            // Tested with >= because a junction may take step 4, and the start then follows at the
            // next step. Checkpoint straights skip hasRoom and rely on the run-out that the piece
            // before them left clear.
            bool startIsDue = checkpoints == 0 && step >= PiecesBeforeStart;
            int number =
                biome.roadSize != oldSize ? decideJunction(oldSize)
                : startIsDue ? RoadCatalogue.CheckpointStraight
                : decideNextElementIndex();
            // generateRoad then returns false before it builds anything.
            if (number == DeadEnd)
                return null;
            // The last step is taken three times: for the finish, for the stop two pieces on, and after three more.
            if (step == steps - 1 && checkpoints < 3)
                (number, step) = (RoadCatalogue.CheckpointStraight, steps - SettledSteps);
            if (number == RoadCatalogue.CheckpointStraight)
                checkpoints++;
            place(number);
        }
        return links;
    }

    private bool biomeEnds()
    {
        (float may, float must) = region.minMaxSectorCount[currentBiomIndex];
        // With a range of 5 to 10, each step after the sixth piece has a chance of 1 in 25, and
        // the eleventh piece ends the biome for certain.
        return (may < biomElementCounter && random.Range(0, 25) == 4) || must < biomElementCounter;
    }

    private int getNewBiom()
    {
        // The index starts at -1, so the first call gives biome 0; the last biome repeats once it
        // is reached.
        if (road.hillclimb)
            return Math.Min(currentBiomIndex + 1, region.bioms.Length - 1);
        bool follows = currentBiomIndex >= 0 && region.nextBiomPossibilityInBiom;
        bool smallAllowed = !road.onlyLargeRoads || region.checkIfSeedIsPreselected(road.seed);
        float[] weights = follows ? biome.nextBiomPossibilty : region.biomPossibilities;
        // Barred biomes get a weight of 0 and are not removed, since the picked position is the
        // biome's index.
        return Weighted.pick(
            random,
            [.. weights.Select((weight, i) => smallAllowed || region.bioms[i].roadSize != RoadSize.Small ? weight : 0)]
        );
    }

    /// <summary>
    /// The spread makes a copy, because decide zeroes the weights it rejects and would otherwise
    /// spoil the biome's own table for later picks.
    /// </summary>
    private int decideNextElementIndex() => decide([.. biome.roadElementPossibilty], "SUBTRACTED LIST IS EMPTY!");

    private int decideJunction(int oldSize)
    {
        // Weights are indexed by catalogue number, so the junctions listed for this change of size
        // share equal chances and all else stays at 0.
        var weights = new float[catalogue.allRoadElements.Length];
        foreach (int number in catalogue.junctionsIndexes[(oldSize, biome.roadSize)])
            weights[number] = 1;
        return decide(weights, "No Valid Junction Found!");
    }

    /// <summary>Draws candidates, striking out each that doesn't fit, until one does.</summary>
    private int decide(float[] weights, string complaint)
    {
        while (Weighted.pick(random, weights) is int number and >= 0)
        {
            RoadPiece piece = catalogue.allRoadElements[number];
            // At a sum of 70 and a limit of 90, a turn of 30 is struck out and one of -30 brings
            // the sum to 40.
            if (MathF.Abs(overallRotation + piece.turn) <= maxDegrees && hasRoom(number))
            {
                overallRotation += piece.turn;
                return number;
            }
            weights[number] = 0;
        }
        road.App.Log.Write(complaint);
        return DeadEnd;
    }

    /// <summary>Whether a piece stays clear of the road so far, whatever size it is then drawn.</summary>
    private bool hasRoom(int number)
    {
        RoadPiece piece = catalogue.allRoadElements[number];
        (float least, float most) = piece.isFixed ? (1, 1) : biome.minMaxCurveAmplification;
        // A straight's catalogue nodes don't show its final length, which is drawn only in place,
        // so the longest the biome allows is kept clear beyond the exit.
        float ahead = RunOut + SplineGroupGenerator.NodeSpacing * longestStraight(number);
        return isClear(piece.amplify(least), ahead) && isClear(piece.amplify(most), ahead);
    }

    private bool isClear(RoadPiece piece, float ahead)
    {
        var link = new ChainLink(piece, end.Origin, end.Heading, currentBiomIndex);
        (Vector3 exit, Quaternion facing) = link.exit;
        // Probes straight on from the exit, a node's spacing at a time, before the piece's own
        // nodes are tested.
        for (float metres = 0; metres <= ahead; metres += SplineGroupGenerator.NodeSpacing)
            if (!footprint.isClear(exit + facing * Vector3.UnitX * metres))
                return false;
        return piece.nodes.All(node => footprint.isClear(link.poseOf(node).Position));
    }

    private int longestStraight(int number) =>
        number switch
        {
            RoadCatalogue.RandomStraight => biome.maxStraightLength,
            RoadCatalogue.PerfectStraight => biome.maxPerfectStraightLength,
            _ => 0,
        };

    private void place(int number)
    {
        RoadPiece piece = catalogue.allRoadElements[number];
        bool isCheckpoint = number == RoadCatalogue.CheckpointStraight;
        // Checkpoint straights keep their size because their gates are set out in metres from the
        // first node.
        if (!piece.isFixed && !isCheckpoint)
            piece = piece.amplify(biome.minMaxCurveAmplification.draw(random));
        if (longestStraight(number) > 0)
            piece = generateStraight(piece, number);
        var link = new ChainLink(piece, end.Origin, end.Heading, currentBiomIndex)
        {
            isCheckpointStraight = isCheckpoint,
            waterLevel = number is RoadCatalogue.Puddle or RoadCatalogue.Ford ? random.Value() : 0,
        };
        links.Add(link);
        biomElementCounter++;
        // The last node is left out because the next piece's first node falls on it and would
        // record it twice.
        foreach (PieceNode node in piece.nodes[..^1])
            footprint.add(link.poseOf(node).Position);
        // Height is dropped so that a fixed piece with a rise doesn't lift the chain; RoadHeights
        // shapes the course later.
        end = (link.exit.Position.WithY(0), end.Heading + piece.turn);
    }

    private RoadPiece generateStraight(RoadPiece start, int number)
    {
        int length = random.Range(3, longestStraight(number));
        bool wanders = number == RoadCatalogue.RandomStraight;
        // A perfect straight passes zeros and draws only its length here.
        float resolutionZ = wanders ? random.Range(0.01f, biome.maxStraightResolutionZ) : 0;
        float factorZ = wanders ? random.Range(0.01f, biome.maxStraightFactorZ) : 0;
        return SplineGroupGenerator.generateGroup(start, length, resolutionZ, factorZ, random);
    }
}
