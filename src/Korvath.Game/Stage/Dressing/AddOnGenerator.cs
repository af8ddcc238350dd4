/*
 * Dresses a generated road in the fixed order of generateAddOns. Each kind of lofted add-on is
 * tried along the pieces that are not static: processLoftFormer looks for a node to start from,
 * and grow extends the add-on node by node. What grow writes to the nodes' lists and to the
 * roadsides stays there for the kinds and objects that follow. The lofted strips come first, then
 * side objects, the land, and last what needs finished ground to stand on.
 */
namespace Korvath.Game.Stage;

/// <summary>Places what people and weather have put beside the road: the lofted add-ons, then objects and spectators.</summary>
public sealed partial class AddOnGenerator(RoadGenerator road, SideGenerator sides) : Component
{
    /// <summary>Metres by which an add-on that shapes the terrain lifts the back strip.</summary>
    private const float StripLift = 2.4f;

    public readonly List<PlacedAddOn> currentAddOns = [];

    /// <summary>
    /// Built during construction, so the roadway's stations must exist by then. A node without
    /// stations yields an empty group: nothing is claimed for it, and hasRoom is true.
    /// </summary>
    private readonly ILookup<SplineNode?, Station> stationsAt = sides.roadway.Stations.ToLookup(station =>
        station.Node
    );

    public int startIndex { get; private set; }
    public int finishIndex { get; private set; }
    public int stopIndex { get; private set; }

    /// <summary>
    /// Placement draws from one shared stream, so an added or reordered draw changes what is placed
    /// after it.
    /// </summary>
    private RandomStream random => App.Random;
    private List<RoadElement> currentRoadElements => road.currentRoadElements;

    public void generateAddOns()
    {
        setCheckpointIndexes();
        for (int index = 0; index < road.scenery.allAddOns.Length; index++)
            generateAddOn(index);
        PlacedAddOn.Loft(currentAddOns);
        // Add-ons are roughened on several threads at once, so Roughen must not change anything
        // that they share.
        Parallel.ForEach(currentAddOns, addOn => addOn.Roughen());

        generateSideObjects();
        // Side objects are placed before the land grows, with their ground marks. Settling them
        // asks for ground heights, as do boards, anti-cuts and spectators, so these must come
        // afterwards.
        sides.growLand();
        settleSideObjects();
        generatePreStops();
        generateAntiCuts();
        generateChicanes();
        generateSpectators();
        setTunnelSounds();
    }

    /// <summary>
    /// A mandatory add-on starts without a draw, but a chance of 0 still keeps it out of the biome.
    /// </summary>
    public void processLoftFormer(RoadElement piece, int index, bool right, bool mandatory)
    {
        IReadOnlyList<SplineNode> nodes = piece.nodes;
        float chance = chanceOf(piece.biome, index);
        // grow takes two nodes and looks at a third, so a start needs two more nodes after it. Its
        // result becomes i, and the search resumes one node further on.
        for (int i = 0; i < nodes.Count - 2; i++)
            if (
                sideElementIsValid(piece, nodes[i], index, right)
                && ((mandatory && chance > 0) || random.Chance(chance))
            )
                if (hasRoom(nodes[i], index, right) && hasRoom(nodes[i + 1], index, right))
                    i = grow(piece, i, index, right);
    }

    public bool sideElementIsValid(RoadElement piece, SplineNode node, int index, bool right)
    {
        AddOnTemplate template = road.scenery.allAddOns[index];
        bool oneSided = piece.biome.scenery.addOns[index].addOnBilateratility == Bilaterality.NeverBoth;
        return template.SuitsStrip(piece.loftFormer.terrainBack(right))
            && (!template.onlyWithMountainWall || node.sideElements(right).Exists(AddOnRoles.IsMountainWall))
            && template.SuitsAddOnsAt(node, right)
            && (AddOnRoles.IsEventLimit(index) || !isBuiltOn(node, right))
            && !(oneSided && node.sideElements(!right).Contains(index));
    }

    /// <summary>Whether the side of the road is taken already, as it is by a control post.</summary>
    private bool isBuiltOn(SplineNode node, bool right)
    {
        const float SetBack = 3;
        // Tests a single point 3 m beyond the road's edge; a footprint less than 1 m from it means
        // that the side is taken.
        Vector3 beside = node.roadside(Roadsides.Outwards(right) * (node.halfWidth + SetBack));
        return sides.footprints.DistanceTo(beside.Plan()) < 1;
    }

    private void setCheckpointIndexes()
    {
        // The pattern matches exactly three checkpoint straights. With any other number all three
        // indexes are 0, which leaves beforeFinish empty.
        int[] straights = [.. currentRoadElements.Index().Where(e => e.Item.isCheckpointStraight).Select(e => e.Index)];
        (startIndex, finishIndex, stopIndex) = straights is [var start, var finish, var stop]
            ? (start, finish, stop)
            : default;
    }

    private void generateAddOn(int index)
    {
        // Numbering comes before the filter, so position still counts static pieces and can be
        // compared with startIndex and finishIndex.
        foreach (var (position, piece) in currentRoadElements.Index().Where(entry => !entry.Item.isStatic))
        {
            foreach (bool right in Roadsides.LeftThenRight)
                processLoftFormer(piece, index, right, mandatory: false);
            if (AddOnRoles.IsEventLimit(index) && (position <= startIndex || position >= finishIndex))
                foreach (bool right in Roadsides.LeftThenRight)
                    processLoftFormer(piece, index, right, mandatory: true);
        }
    }

    /// <summary>
    /// A snow chance, where there is one for this index, takes the place of the biome's own.
    /// </summary>
    private float chanceOf(BiomPreset biome, int index) =>
        AddOnRoles.SnowChance(index, biome.roadSize, road.gameManager.state.weather.terrainHasSnow)
        ?? biome.scenery.addOns[index].addOnsPossibility;

    /// <summary>Grows one add-on from a node, and returns the last node that it looked at.</summary>
    private int grow(RoadElement piece, int from, int index, bool right)
    {
        IReadOnlyList<SplineNode> nodes = piece.nodes;
        AddOnTemplate template = road.scenery.allAddOns[index];
        LoftFormer? strip = piece.loftFormer.terrainBack(right);
        LoftFormer former = Roadsides.NewStrip(Owner, template.name, nodes[from], piece.biomIndex, right);
        var addOn = new PlacedAddOn(index, template, former);
        currentAddOns.Add(addOn);
        int length = (int)piece.biome.scenery.addOns[index].minMaxLength.draw(random);
        take(from);
        take(from + 1);
        // The caller makes sure that node from + 2 exists. If growth from node 4 meets an
        // unsuitable node 8, nodes 4 to 7 are taken and 8 is returned.
        for (int i = from + 2; ; i++)
        {
            bool valid = sideElementIsValid(piece, nodes[i], index, right) && hasRoom(nodes[i], index, right);
            if (valid)
                take(i);
            bool finished = !valid || former.Nodes.Count >= length || i == nodes.Count - 1;
            // An add-on is complete when it reached its length or the last node of the piece, and
            // incomplete when an unsuitable node cut it short.
            if (finished)
                addOn.Finish(random, complete: valid);
            // The strip's nodes are indexed like the piece's. The first two nodes of the add-on
            // are not lifted, and with a length of 12 lifting stops once the former has 8 nodes.
            if (template.terrainModifier && strip != null && former.Nodes.Count < length - 4)
                strip.Nodes[i].Position += Vector3.Up * StripLift * former.SegmentScale.Y;
            if (finished)
                return i;
        }

        void take(int i)
        {
            former.Follow(nodes[i]).terrainBackNode = strip?.Nodes[i];
            nodes[i].sideElements(right).Add(index);
            // An add-on that spans the road claims both roadsides, though its index is listed only
            // on the side it grows from.
            foreach (Station station in stationsAt[nodes[i]])
            {
                claim(station.Side(right), template);
                if (template.spansRoad)
                    claim(station.Side(!right), template);
            }
        }
    }

    private static void claim(Roadside side, AddOnTemplate template)
    {
        // The larger value wins, so overlapping add-ons keep the deepest claim: 3 followed by 2
        // stays 3. Paving, once set, is not undone.
        side.BuiltUp = MathF.Max(side.BuiltUp, template.depth);
        side.DitchDepth = MathF.Max(side.DitchDepth, template.ditchDepth);
        side.Paved |= template.paved;
    }

    /// <summary>Inside a hairpin, or between two legs of road, a deep add-on would reach onto the roadway.</summary>
    private bool hasRoom(SplineNode node, int index, bool right)
    {
        AddOnTemplate template = road.scenery.allAddOns[index];
        return stationsAt[node].All(station => fits(station, right) && (!template.spansRoad || fits(station, !right)));

        bool fits(Station station, bool side)
        {
            // The outer edge is what gets tested. An add-on 4 m deep needs more than 2.8 m of
            // clearance from the roadway there, and that point must lie outside the footprints.
            float reach = station.HalfWidth + template.depth;
            Vector2 farSide = station.Position.Plan() + station.Across * (side ? reach : -reach);
            return sides.roadway.Clearance(farSide) > 0.7f * template.depth && sides.footprints.DistanceTo(farSide) > 0;
        }
    }
}
