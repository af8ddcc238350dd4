/*
 * Sets out boards on the piece before the stop, shows or builds anti-cuts and chicanes on the
 * pieces before the finish, and adds tunnel sounds. It needs the indexes from
 * setCheckpointIndexes, and the boards and anti-cuts need the grown land for their height.
 * Junction pieces carry their choices ready-made, and showOneOf activates at most one of them.
 * Anti-cuts at apexes are built anew and recorded in currentSideObjects.
 */
namespace Korvath.Game.Stage;

// What the organisers put out: boards before the stop, anti-cuts and chicanes.
public sealed partial class AddOnGenerator
{
    private const float ChicanesSaturation = 0.1f;

    /// <summary>The anti-cut with a printed arrow, and the one that a hillclimb replaces.</summary>
    private const int ArrowAntiCut = 0,
        ReplacedAntiCut = 1;

    /// <summary>Metres from the road's edge to a board's post, so that the board hangs clear of the road.</summary>
    private const float BoardSetBack = 0.6f;
    private const float BoardMass = 8;

    /// <summary>The chance of an anti-cut at an apex or in a junction.</summary>
    private float anticutSaturation = 0.5f;

    private IEnumerable<RoadElement> beforeFinish => currentRoadElements.Take(finishIndex);

    private void generatePreStops()
    {
        RoadElement piece = currentRoadElements[stopIndex - 1];
        SceneryCatalogue scenery = road.scenery;
        foreach (
            var (board, nodesLeft) in new[]
            {
                (scenery.preStopThree, 5),
                (scenery.preStopTwo, 10),
                (scenery.preStopOne, 15),
            }
        )
        {
            // The boards run from the piece's end backwards, so the break also drops those further
            // back. With 12 nodes, the boards at 5 and 10 from the end fit and the one at 15 does
            // not.
            if (piece.nodes.Count < nodesLeft + 2)
                break;
            foreach (bool right in Roadsides.LeftThenRight)
            {
                var place = new Vector3(0, 0, Roadsides.Outwards(right) * (piece.biome.halfWidth + BoardSetBack));
                SceneObject placed = board.PlaceLoose(piece.nodes[^nodesLeft].Owner, BoardMass, place);
                placed.Position = sides.land.GroundAt(placed.Position.Plan())?.Position ?? placed.Position;
            }
        }
    }

    private void generateAntiCuts()
    {
        foreach (RoadElement piece in beforeFinish)
            showOneOf(piece.junctionAnticuts, anticutSaturation);
        foreach (RoadElement piece in beforeFinish.Where(piece => piece.junctionAnticuts.Count == 0))
        foreach (SplineNode node in piece.nodes.Where(node => node.apex != 0))
            processAntiCut(node);
    }

    private void processAntiCut(SplineNode node)
    {
        // The caller passes only nodes whose apex is not 0, so whatever is not -1 counts as right.
        bool right = node.apex != -1;
        int index = random.Range(0, road.scenery.allAntiCuts.Length);
        SideObjectTemplate template = road.scenery.allAntiCuts[index];
        // This sets the field, so the raised chance also holds for the nodes that follow.
        if (road.hillclimb)
            anticutSaturation = 1;
        if (
            !template.SuitsObjectsAt(node, right)
            || !template.SuitsAddOnsAt(node, right)
            || !random.Chance(anticutSaturation)
        )
            return;

        // Only the template changes. The site was tested with the drawn one and index still picks
        // its offset, while the footprint and the record use the hillclimb one.
        if (index == ReplacedAntiCut && road.hillclimb)
            template = road.scenery.hillclimbAnticut;
        Vector3 offset = road.scenery.allAntiCutsOffsetsSmall[index];
        // The offsets are meant for a small road: 1 m more half-width moves the anti-cut 1 m out.
        // The sign for the side is applied last, so that the additions to Z point outwards on both
        // sides.
        offset.Z += node.halfWidth - RoadSize.halfWidth(RoadSize.Small);
        SceneObject placed = template.build(node.Owner);
        if (index == ArrowAntiCut)
        {
            offset.Z += random.Range(0f, 0.6f);
            placed.LocalRotation = Rotations.Euler(right ? 0 : 180, 0, 0);
            if (road.hillclimb)
                placed.Get<UvChanger>()!.change(1);
        }
        placed.LocalPosition = offset with { Z = offset.Z * Roadsides.Outwards(right) };
        sides.footprints.Add(placed.Position, template.radius);
        currentSideObjects.Add(new PlacedObject(template, placed, offset.Y));
        // settleSideObjects has already run by now, so an anti-cut is settled as soon as it is
        // placed.
        settle(currentSideObjects[^1]);
    }

    private void generateChicanes()
    {
        foreach (RoadElement piece in beforeFinish)
            showOneOf(piece.junctionChicanes, ChicanesSaturation);
    }

    private void showOneOf(List<SceneObject> choices, float chance)
    {
        // With everything switched off first, a failed draw leaves none showing. An empty list
        // takes no draw.
        choices.ForEach(choice => choice.Active = false);
        if (choices.Count > 0 && random.Chance(chance))
            random.Pick(choices).Active = true;
    }

    private void setTunnelSounds()
    {
        // A node gets one sound even when both of its sides have a tunnel.
        foreach (SplineNode node in road.nodes)
            if (node.leftSideElements.Concat(node.rightSideElements).Any(AddOnRoles.IsTunnel))
                road.scenery.tunnelSoundPrefab(node.Owner);
    }
}
