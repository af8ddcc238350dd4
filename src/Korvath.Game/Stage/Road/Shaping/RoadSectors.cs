/*
 * Builds the road's elements under the owner, in chain order. Neighbouring links that are not
 * fixed and share a biome go into one element, while a fixed link gets one to itself. Nodes are
 * added first, link by link; a second pass then sets loft segments and widths, because the widths
 * are spread over an element's final node count.
 */
namespace Korvath.Game.Stage;

/// <summary>Turns a chain into scene objects: fixed pieces as they are, and the lofted ones between them as sectors.</summary>
internal sealed class RoadSectors(RoadGenerator road)
{
    /// <summary>
    /// postProcessRoad fills this list and returns it, not a copy, so one instance serves one
    /// chain.
    /// </summary>
    private readonly List<RoadElement> elements = [];

    public List<RoadElement> postProcessRoad(List<ChainLink> chain)
    {
        for (int i = 0; i < chain.Count; i++)
        {
            ChainLink link = chain[i];
            if (i == 0 || !merge(chain[i - 1], link))
                elements.Add(open(link));
            bool continues = i + 1 < chain.Count && merge(link, chain[i + 1]);
            // When the next link merges in, this link's last node is left out, because the next
            // one opens with its own first node. Two merged links of three nodes give five.
            foreach (PieceNode node in continues ? link.piece.nodes[..^1] : link.piece.nodes)
                addNode(elements[^1], link.poseOf(node), node);
        }
        for (int i = 0; i < elements.Count; i++)
        {
            elements[i].loftFormer.SegmentsNumber *= 2;
            // The first element has no neighbour before it, so its own width is its entry and it
            // stays constant.
            setWidths(elements[i], elements[Math.Max(i - 1, 0)].biome.halfWidth);
        }
        return elements;
    }

    private static bool merge(ChainLink first, ChainLink second) =>
        !first.isFixed && !second.isFixed && first.biomIndex == second.biomIndex;

    private RoadElement open(ChainLink link)
    {
        BiomPreset biome = road.biomGroup.bioms[link.biomIndex];
        (Vector3 position, Quaternion rotation) = link.entry;
        SceneObject owner = road.Owner.Child(link.isFixed ? link.piece.name : "Sector", position, rotation);
        LoftFormer former = owner.Add(new LoftFormer { QuadraticSmooth = false });
        // Only lofted links draw here, so a change in which links are fixed shifts all later draws
        // of the stream.
        if (!link.isFixed)
            former.SegmentScale.Y = biome.minMaxYSizeOfMesh.draw(road.App.Random);
        return owner.Add(
            new RoadElement(former, biome, link.biomIndex)
            {
                piece = link.isFixed ? link.piece : null,
                isCheckpointStraight = link.isCheckpointStraight,
                waterLevel = link.waterLevel,
            }
        );
    }

    private static void addNode(RoadElement element, Pose pose, PieceNode authored)
    {
        SplineNode node = element.loftFormer.addNode(pose.Position, pose.Rotation);
        (node.apex, node.isRightCurve, node.isBump) = (authored.apex, authored.isRightCurve, authored.isBump);
        node.pacenotes = [.. authored.pacenotes];
    }

    /// <summary>Only a junction changes width. It turns in its middle, and is at its wider there.</summary>
    private static void setWidths(RoadElement element, float entry)
    {
        // Widening ends at the middle and narrowing starts there. With 11 nodes, going from 3 to 4
        // leaves node 2 at 3 and has node 5 at 4; going from 4 to 3 leaves node 5 at 4 and has
        // node 8 at 3.
        float exit = element.biome.halfWidth;
        (float from, float to) = exit > entry ? (0.2f, 0.5f) : (0.5f, 0.8f);
        foreach (SplineNode node in element.nodes)
        {
            // Needs at least two nodes, or the divisor is zero.
            float share = node.Number / (element.nodes.Count - 1f);
            node.halfWidth = Scalar.Lerp(entry, exit, Scalar.SmoothStep(from, to, share));
        }
    }
}
