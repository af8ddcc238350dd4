namespace Korvath.Game.Spline;

/// <summary>One mesh to be lofted along a former, and where the result goes. Its objects share the former's space.</summary>
public sealed class LoftingGroup
{
    private const int MostVertices = 65535;

    public MeshRenderer? MeshFilter;
    public MeshCollider? MeshCollider;
    public Mesh? SegmentMesh;

    /// <summary>Stand in for the first and the last copy of the segment mesh.</summary>
    public Mesh? StartPiece,
        EndPiece;

    /// <summary>The stretch of the spline to cover, as shares of its length.</summary>
    public float StartPosition,
        EndPosition = 1;

    /// <summary>Vertices that nearly meet at a seam are made to meet.</summary>
    public bool Weld = true;

    public float WeldingDistance = 0.01f;

    /// <summary>When above 0, the texture's v runs on along the curve, once in so many metres, and not once a copy.</summary>
    public float TextureLength;

    /// <summary>What a renderer or collider holds until its group is lofted.</summary>
    public static Mesh Nothing { get; } =
        new()
        {
            Positions = [],
            Submeshes =
            [
                [],
            ],
        };

    public Mesh? ResultMesh { get; private set; }
    public float IntervalLength => EndPosition - StartPosition;
    public bool IsValid => SegmentMesh != null && (MeshFilter != null || MeshCollider != null) && CheckInterval();

    /// <summary>Clamps the stretch to the spline, and says whether anything is left of it.</summary>
    public bool CheckInterval()
    {
        (StartPosition, EndPosition) = (Scalar.Clamp01(StartPosition), Scalar.Clamp01(EndPosition));
        return StartPosition < EndPosition;
    }

    /// <summary>This group's share of a spline's copies. Where the mesh would grow too large, they get fewer and longer.</summary>
    public int ActiveSegmentsNumber(int segmentsNumber)
    {
        int vertices = SegmentMesh?.Positions.Length ?? 0;
        int wanted = Math.Max((int)(IntervalLength * segmentsNumber), 1);
        return vertices == 0 ? 0 : Math.Min(wanted, MostVertices / vertices);
    }

    internal void Show(Mesh? mesh)
    {
        ResultMesh = mesh;
        MeshFilter?.Mesh = mesh ?? Nothing;
        MeshCollider?.Mesh = mesh;
    }
}
