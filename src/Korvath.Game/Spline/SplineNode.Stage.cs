namespace Korvath.Game.Spline;

// What a stage keeps on the nodes of its road. There, local +x runs along the road and +z points to its left.
public sealed partial class SplineNode
{
    /// <summary>Metres from the centre line to either edge of the road.</summary>
    public float halfWidth;

    /// <summary>1 at the apex of a right-hand bend, -1 at that of a left-hand one, else 0.</summary>
    public int apex;

    public bool isRightCurve;

    /// <summary>A split time is taken here.</summary>
    public bool isSplit;

    /// <summary>The top of a bump or jump.</summary>
    public bool isBump;

    /// <summary>The advised speed, 10 to 200.</summary>
    public float maxSpeed;

    public SplineNode? nodeBefore => LeftNeighbor;

    /// <summary>The co-driver's calls, in the order of speaking.</summary>
    public List<int> pacenotes
    {
        get => field ??= [];
        set;
    }

    // Catalogue numbers of the lofted add-ons (elements) and of the roadside objects that stand at this node.
    public List<int> leftSideElements => field ??= [];
    public List<int> rightSideElements => field ??= [];
    public List<int> leftSideObjects => field ??= [];
    public List<int> rightSideObjects => field ??= [];

    /// <summary>On an add-on's node: the node of the terrain strip beside it.</summary>
    public SplineNode? terrainBackNode;

    /// <summary>The point so many metres to the left of this node, on the plane of the cambered road.</summary>
    public Vector3 roadside(float left)
    {
        (float sin, float cos) = MathF.SinCos(AdditionalLoftAngle * Scalar.DegToRad);
        return Owner.ToWorld(new Vector3(0, -sin * left, cos * left));
    }
}
