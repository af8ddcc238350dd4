namespace Korvath.Game.Stage;

/// <summary>Lets one piece of code serve both sides of the road.</summary>
public static class Roadsides
{
    /// <summary>The values of a <c>right</c> flag, in the order in which sides are dressed.</summary>
    public static ReadOnlySpan<bool> LeftThenRight => [false, true];

    public static List<int> sideElements(this SplineNode node, bool right) =>
        right ? node.rightSideElements : node.leftSideElements;

    public static List<int> sideObjects(this SplineNode node, bool right) =>
        right ? node.rightSideObjects : node.leftSideObjects;

    public static LoftFormer? terrainBack(this LoftFormer road, bool right) =>
        right ? road.rightTerrainBack : road.leftTerrainBack;

    /// <summary>The sign of a side on a road node's z axis.</summary>
    public static float Outwards(bool right) => right ? -1 : 1;

    /// <summary>A new spline that starts where a piece's node is, to be lofted once with others of its kind.</summary>
    public static LoftFormer NewStrip(SceneObject parent, string name, SplineNode from, int biomIndex, bool right)
    {
        SceneObject strip = parent.Child(name);
        strip.Pose = new Pose(from.Position, Rotations.Yaw(from.LoftFormer.StartNode.Owner.Forward.Heading()));
        return strip.Add(
            new LoftFormer
            {
                Enabled = false,
                Upright = true,
                biomIndex = biomIndex,
                isRightTerrain = right,
                LoftDirection = right ? -Vector3.UnitZ : Vector3.UnitZ,
                EndTangentsMode = LoftFormer.EndTangentsModes.Balanced,
            }
        );
    }

    /// <summary>Appends a copy of a road node, with its camber, and a segment for it.</summary>
    public static SplineNode Follow(this LoftFormer strip, SplineNode roadNode)
    {
        SplineNode node = strip.addNode(roadNode.Position);
        node.AdditionalLoftAngle = roadNode.AdditionalLoftAngle;
        node.Enabled = false;
        return node;
    }

    /// <summary>Lofts several strips once, side by side.</summary>
    public static void LoftOnce(IReadOnlyList<LoftFormer> strips)
    {
        foreach (LoftFormer strip in strips)
        {
            strip.Fix();
            strip.RecalculateValues();
        }
        LoftFormer.RebuildAllGroups(strips);
    }
}
