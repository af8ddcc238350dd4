namespace Korvath.Game.Spline;

/// <summary>A chain of cubic Bezier curves through its nodes, along which meshes are lofted.</summary>
public sealed partial class LoftFormer : Component
{
    public enum EndTangentsModes
    {
        /// <summary>The end nodes have no tangents.</summary>
        Clamp,

        /// <summary>An end node's tangent reaches halfway to its neighbour's.</summary>
        Balanced,
    }

    private const float SpareNodeDistance = 5;

    private readonly List<SplineNode> nodes = [];

    /// <summary>The share of the way to its neighbour at which a node's tangent point lies.</summary>
    public float Coefficient = 0.25f;

    /// <summary>The spline is closed: its last node sits on its first.</summary>
    public bool Loop;

    public EndTangentsModes EndTangentsMode;

    public IReadOnlyList<SplineNode> Nodes => nodes;
    public SplineNode StartNode => nodes[0];
    public SplineNode EndNode => nodes[^1];

    /// <summary>The length of the control polygon, as of the last <see cref="RecalculateValues"/>.</summary>
    public float SplineLength { get; private set; }

    /// <summary>Makes a node at the former's origin: at the end of the list, or in the place of the given node.</summary>
    public SplineNode AddNodeImmediately(SplineNode? before = null)
    {
        SplineNode node = Owner.Child("").Add(new SplineNode(this));
        Insert(node, before?.Number ?? nodes.Count);
        return node;
    }

    /// <summary>Appends a node at a place in the world, and one more segment for it.</summary>
    public SplineNode addNode(Vector3 position, Quaternion? rotation = null)
    {
        SplineNode node = AddNodeImmediately();
        node.Owner.Pose = new Pose(position, rotation ?? Owner.Rotation);
        SegmentsNumber++;
        return node;
    }

    /// <summary>Takes a node off the list. Its object stays.</summary>
    public void RemoveNodeImmediately(SplineNode node)
    {
        if (nodes.Remove(node))
            Renumber(node.Number);
    }

    /// <summary>Moves a node to the end of another former's list.</summary>
    public void Remap(SplineNode node, LoftFormer toFormer)
    {
        RemoveNodeImmediately(node);
        node.LoftFormer = toFormer;
        toFormer.Insert(node, toFormer.nodes.Count);
    }

    /// <summary>Brings the nodes' local positions, tangents and distances, and the spline's length, up to date.</summary>
    public void RecalculateValues()
    {
        if (nodes.Count < 2)
            return;
        foreach (SplineNode node in nodes)
            node.LocalPosition = node.PositionInFormer();
        RecalculateTangents();
        SplineLength = 0;
        foreach (SplineNode node in nodes)
        {
            node.DistanceFromStart = SplineLength;
            node.DistanceToNext = node.RightNeighbor is SplineNode next ? ControlPolygon(node, next) : 0;
            SplineLength += node.DistanceToNext;
        }
    }

    /// <summary>The interval in which a share of the length falls, and the curve parameter within it.</summary>
    public float GetNodeT(float fullT, out int index)
    {
        float distance = SplineLength * fullT;
        int last = nodes.Count - 1;
        index = 0;
        for (int end = last; index < end; )
        {
            int middle = (index + end) / 2;
            if (nodes[middle + 1].DistanceFromStart > distance)
                end = middle;
            else
                index = middle + 1;
        }
        SplineNode node = nodes[index];
        return index == last ? 1
            : node.DistanceToNext > 0 ? (distance - node.DistanceFromStart) / node.DistanceToNext
            : 0;
    }

    /// <summary>So many world positions, spread from the first node to the last.</summary>
    public Vector3[] GetSplinePoints(int segmentsNumber) =>
        [
            .. Enumerable
                .Range(0, segmentsNumber)
                .Select(i => Owner.ToWorld(SpotAt(i / (float)Math.Max(segmentsNumber - 1, 1)).Position)),
        ];

    internal CurveSpot SpotAt(float fullT)
    {
        float t = GetNodeT(fullT, out int index);
        int first = Math.Min(index, nodes.Count - 2);
        return new CurveSpot(nodes[first], nodes[first + 1], t);
    }

    private static float ControlPolygon(SplineNode from, SplineNode to) =>
        Vector3.Distance(from.LocalPosition, from.RightP)
        + Vector3.Distance(from.RightP, to.LeftP)
        + Vector3.Distance(to.LeftP, to.LocalPosition);

    private void RecalculateTangents()
    {
        for (int i = 1; i < nodes.Count - 1; i++)
            nodes[i].AimTangents(nodes[i - 1].LocalPosition, nodes[i + 1].LocalPosition);
        if (Loop)
        {
            StartNode.AimTangents(nodes[^2].LocalPosition, nodes[1].LocalPosition);
            EndNode.AimTangents(nodes[^2].LocalPosition, nodes[1].LocalPosition);
            return;
        }
        float reach = EndTangentsMode switch
        {
            EndTangentsModes.Clamp => 0,
            EndTangentsModes.Balanced => 0.5f,
            _ => throw new ArgumentOutOfRangeException(nameof(EndTangentsMode)),
        };
        (Vector3 start, Vector3 end) = (StartNode.LocalPosition, EndNode.LocalPosition);
        // With only two nodes, each end is the other's neighbour.
        EndNode.SetTangents(end, end);
        StartNode.SetTangents(start, Vector3.Lerp(start, nodes[1].LeftP, reach));
        EndNode.SetTangents(Vector3.Lerp(end, nodes[^2].RightP, reach), end);
    }

    /// <summary>Tops the list up to the two nodes of an open spline or the four of a closed one.</summary>
    private void CompleteNodes()
    {
        ReadOnlySpan<Vector3> spares = [Vector3.Zero, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX];
        for (int i = nodes.Count; i < (Loop ? 4 : 2); i++)
            AddNodeImmediately().Position = Owner.Position + spares[i] * SpareNodeDistance;
        if (Loop)
            EndNode.Position = StartNode.Position;
    }

    private void Insert(SplineNode node, int index)
    {
        nodes.Insert(index, node);
        Renumber(index);
    }

    private void Renumber(int from)
    {
        for (int i = from; i < nodes.Count; i++)
            nodes[i].Renumber(i);
        InvalidateMesh();
    }
}

/// <summary>A place on a spline: the curve parameter T between two neighbouring nodes.</summary>
internal readonly record struct CurveSpot(SplineNode From, SplineNode To, float T)
{
    /// <summary>In the former's space. Worked out from the first node, where floats are fine even far from the origin.</summary>
    public Vector3 Position
    {
        get
        {
            Vector3 origin = From.LocalPosition;
            return origin
                + SplineVectors.Bezier(default, From.RightP - origin, To.LeftP - origin, To.LocalPosition - origin, T);
        }
    }
}
