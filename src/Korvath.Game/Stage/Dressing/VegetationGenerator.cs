/*
 * Dresses a stage with plants. generateVegetation sets up the nursery, plants the background trees
 * and then, as road.simpleGeneration says, either finishes the roadside at once or starts the
 * timed passes. The simple mode draws kinds by the biome's weights and sets them down through
 * plant, which files what was placed in the public lists. setMaxTreeDensity and enableFoliage work
 * on those lists, so they do not reach the timed mode's trees, which are planted without a list.
 */
namespace Korvath.Game.Stage;

/// <summary>Plants a stage: woods in the background, then the trees and the foliage beside the road.</summary>
public sealed partial class VegetationGenerator(RoadGenerator road) : Component
{
    private const int TreeRows = 10;

    /// <summary>In the rows nearest the road a tree stands only behind something that it does not go with.</summary>
    private const int GuardedRows = 3;

    /// <summary>Metres between two rows of trees.</summary>
    private const float RowSpacing = 0.5f;

    /// <summary>By road size: metres from the centre line to the first row.</summary>
    private static readonly float[] FirstRow = [3, 4, 5.5f];

    /// <summary>In no order, so that hiding the first of them thins the trees evenly.</summary>
    public readonly List<PlacedPlant> currentTrees = [];
    public readonly List<PlacedPlant> currentFoliage = [];

    private Nursery nursery = null!;

    private RandomStream random => App.Random;
    private Land land => road.sideGenerator.land;

    public void generateVegetation()
    {
        nursery = new Nursery(Owner.Child("Plants"), land);
        generateBackgroundTrees();
        if (road.simpleGeneration)
        {
            simpleGenerateTrees();
            simpleGenerateFoliage();
        }
        else
            startTimedPasses();
    }

    /// <summary>Leaves a share of the roadside trees standing.</summary>
    public void setMaxTreeDensity(float density)
    {
        // The fraction is dropped: a density of 0.75 with 10 trees gives 2.5, so the first 2 are
        // hidden. They stay in the list, and a later call can show them again.
        int hidden = (int)((1 - density) * currentTrees.Count);
        for (int i = 0; i < currentTrees.Count; i++)
            currentTrees[i].Active = i >= hidden;
    }

    public void enableFoliage(bool shown) => currentFoliage.ForEach(plant => plant.Active = shown);

    public static bool compatibleWithSideAddOns(SplineNode node, FinalPlant plant, bool right) =>
        allows(plant.compatibleSideAddons, node.sideElements(right))
        && allows(plant.compatibleSideObjects, node.sideObjects(right));

    /// <summary>
    /// An empty table allows everything, and a side with nothing on it suits any plant; otherwise
    /// one kind marked false is enough to refuse. A filled table must reach the highest kind, which
    /// indexes it.
    /// </summary>
    private static bool allows(bool[] table, List<int> kinds) =>
        table.Length == 0 || kinds.TrueForAll(kind => table[kind]);

    /// <summary>
    /// The weights are matched to allTrees by position, so both must keep the same order.
    /// </summary>
    private FinalPlant pickTree(BiomScenery biome, RandomStream dice) =>
        road.scenery.allTrees[Weighted.pick(dice, biome.treePossibilty)];

    private FinalPlant pickFoliage(BiomScenery biome, RandomStream dice) =>
        road.scenery.allFoliage[Weighted.pick(dice, biome.foliagePossibilty)];

    private void plant(FinalPlant kind, Vector2 place, List<PlacedPlant>? list)
    {
        if (nursery.Plant(kind, place) is PlacedPlant placed)
            list?.Add(placed);
    }

    private static Vector2 beside(SplineNode node, float along, float distance, bool right) =>
        node.Owner.ToWorld(new(along, 0, Roadsides.Outwards(right) * distance)).Plan();

    private void simpleGenerateTrees()
    {
        foreach (RoadElement piece in road.currentRoadElements)
        {
            BiomScenery biome = piece.biome.scenery;
            float saturation = biome.minMaxTreeSaturation.draw(random);
            if (!piece.isStatic)
                plantTreeRows(piece, saturation);
            else if (piece.treeParent is SceneObject spots)
                for (int round = 0; round < TreeRows; round++)
                    if (random.Value() <= saturation && random.Pick(spots.Children) is var spot)
                        plant(pickTree(biome, random), spot.Position.Plan(), currentTrees);
        }
        // Swaps each slot with a random one from itself to the end. Otherwise the trees would lie
        // in the order of the pieces, and a lower density would strip the first pieces bare.
        for (int i = 1; i < currentTrees.Count; i++)
        {
            int other = random.Range(i - 1, currentTrees.Count);
            (currentTrees[i - 1], currentTrees[other]) = (currentTrees[other], currentTrees[i - 1]);
        }
    }

    private void plantTreeRows(RoadElement piece, float saturation)
    {
        BiomScenery biome = piece.biome.scenery;
        // Drawn once for the whole piece, and at most one side is bare. With a chance of 0.5 the
        // right is bare in 0.5 of cases, the left in 0.25.
        bool rightIsBare = random.Chance(biome.noTreeSideTerrainPossiblity);
        bool leftIsBare = !rightIsBare && random.Chance(biome.noTreeSideTerrainPossiblity);
        foreach (SplineNode node in piece.nodes)
        foreach (bool right in Roadsides.LeftThenRight)
            for (int row = 0; row < TreeRows && !(right ? rightIsBare : leftIsBare); row++)
            {
                if (random.Value() > saturation)
                    continue;
                FinalPlant tree = pickTree(biome, random);
                // Rows 0 to 2 drop a tree that suits the side, and with no elements or objects
                // there any tree does, so such a side has its first trees in row 3.
                if (row < GuardedRows && compatibleWithSideAddOns(node, tree, right))
                    continue;
                // For road size 1, row 4 and no offset this is 4 + 0.5 * 4 = 6 metres.
                float distance = FirstRow[piece.biome.roadSize] + RowSpacing * row + tree.positionOffset;
                plant(tree, beside(node, random.Range(-3f, 3f), distance, right), currentTrees);
            }
    }

    private void simpleGenerateFoliage()
    {
        foreach (RoadElement piece in road.currentRoadElements)
            if (!piece.isStatic)
                foreach (SplineNode node in piece.nodes)
                foreach (bool right in Roadsides.LeftThenRight)
                    plantFoliage(piece.biome, node, right);
            else if (piece.foliageParent is SceneObject spots)
                for (int round = 0; round < 4; round++)
                {
                    Vector2 spot = random.Pick(spots.Children).Position.Plan();
                    plant(pickFoliage(piece.biome.scenery, random), spot, currentFoliage);
                }
    }

    private void plantFoliage(BiomPreset biome, SplineNode node, bool right)
    {
        FinalPlant kind = pickFoliage(biome.scenery, random);
        // Nothing in the test changes between rounds, so a kind is tried three times or not at
        // all.
        for (int i = 0; i < 3 && compatibleWithSideAddOns(node, kind, right); i++)
        {
            float along = random.Range(-2f, 2f);
            float distance = biome.halfWidth + random.Range(0.1f, 0.5f) + kind.positionOffset;
            plant(kind, beside(node, along, distance, right), currentFoliage);
        }
    }
}
