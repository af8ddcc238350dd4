namespace Korvath.Game.Stage;

/// <summary>A node of a catalogue piece, in the piece's space. The heading is in degrees to the right of +x.</summary>
public readonly record struct PieceNode(Vector3 position, float heading = 0)
{
    public int apex { get; init; }
    public bool isRightCurve { get; init; }
    public bool isBump { get; init; }
    public int[] pacenotes { get; init; } = [];
}

/// <summary>
/// An entry of the road catalogue. It starts at its origin along +x, and begins and ends with a straight interval.
/// </summary>
public sealed record RoadPiece(string name, PieceNode[] nodes)
{
    /// <summary>Builds a static piece's road, and all else that belongs to it, once its nodes are in place.</summary>
    public Action<RoadElement>? model { get; init; }

    /// <summary>A static piece is modelled, not lofted.</summary>
    public bool isStatic => model != null;

    /// <summary>
    /// A fixed piece keeps its own size and heights. The others are drawn a size, merge into sectors, and rise and fall
    /// with the stage.
    /// </summary>
    public bool isFixed => isStatic || nodes.Any(node => node.position.Y != 0);

    /// <summary>Degrees to the right, from entry to exit.</summary>
    public float turn => nodes[^1].heading;

    /// <summary>The same piece at another size.</summary>
    public RoadPiece amplify(float factor) =>
        this with
        {
            nodes = [.. nodes.Select(node => node with { position = node.position * factor })],
        };
}
