namespace Korvath.Game.Spline;

// A new former is lofted when it starts, so all that its maker does to it until then is lofted once.
public sealed partial class LoftFormer : IStart, IUpdate
{
    private const float LeastScale = 0.001f;

    public readonly List<LoftingGroup> LoftingGroups = [new()];
    public readonly WaypointsModule WaypointsModule = new();

    /// <summary>Degrees of roll about the curve, everywhere.</summary>
    public float LoftAngle;

    /// <summary>The axis of the segment mesh that is laid along the curve.</summary>
    public Vector3 LoftDirection = Vector3.UnitZ;

    /// <summary>Scales the segment mesh's cross-section.</summary>
    public Vector3 SegmentScale = Vector3.One;

    /// <summary>How many copies of the segment mesh cover the whole spline.</summary>
    public int SegmentsNumber;

    /// <summary>Between two nodes, the direction turns with the square of the curve parameter.</summary>
    public bool QuadraticSmooth = true;

    /// <summary>Cross-sections stay plumb where the curve climbs or drops, as posts and walls do.</summary>
    public bool Upright;

    private bool needRebuildMesh = true;

    public LoftingGroup FirstGroup => LoftingGroups[0];

    public void Start() => TryToRebuildMesh();

    public void Update() => TryToRebuildMesh();

    public void InvalidateMesh() => needRebuildMesh = true;

    /// <summary>Lofts now what would otherwise be lofted at the next frame.</summary>
    public void TryToRebuildMesh()
    {
        if (needRebuildMesh)
            TryToRebuildMeshes([this]);
    }

    /// <summary>As <see cref="TryToRebuildMesh"/> on each former, lofting them side by side.</summary>
    public static void TryToRebuildMeshes(IEnumerable<LoftFormer> formers)
    {
        LoftFormer[] due = [.. formers.Where(former => former.needRebuildMesh)];
        foreach (LoftFormer former in due)
        {
            former.Fix();
            former.RecalculateValues();
        }
        RebuildAllGroups(due);
        foreach (LoftFormer former in due)
        {
            former.WaypointsModule.RecalculateWaypoints(former);
            former.needRebuildMesh = false;
        }
    }

    public void FullMeshRebuild()
    {
        RecalculateValues();
        RebuildAllGroups();
        WaypointsModule.RecalculateWaypoints(this);
    }

    /// <summary>Lofts every valid group along the curve of the last <see cref="RecalculateValues"/>.</summary>
    public void RebuildAllGroups() => Show(LoftGroups());

    /// <summary>
    /// Lofts every valid group of several formers, each along the curve of its last <see cref="RecalculateValues"/>.
    /// A loft reads nothing but its former and the former's own nodes, so the formers are shared out among threads;
    /// their meshes are then shown in order.
    /// </summary>
    public static void RebuildAllGroups(IReadOnlyList<LoftFormer> formers)
    {
        var lofts = new (LoftingGroup, Mesh)[formers.Count][];
        Parallel.For(0, formers.Count, i => lofts[i] = formers[i].LoftGroups());
        foreach ((LoftingGroup, Mesh)[] loft in lofts)
            Show(loft);
    }

    public void RebuildMesh(LoftingGroup group) => group.Show(Loft(group));

    private (LoftingGroup, Mesh)[] LoftGroups() =>
        [.. LoftingGroups.Where(group => group.IsValid).Select(group => (group, Loft(group)))];

    private Mesh Loft(LoftingGroup group) =>
        group.IsValid
            ? new Lofter(this, group).Loft()
            : throw new ArgumentException("SegmentMesh and MeshFilter can't be null");

    private static void Show((LoftingGroup Group, Mesh Mesh)[] lofts)
    {
        foreach (var (group, mesh) in lofts)
            group.Show(mesh);
    }

    /// <summary>Mends whatever could not be lofted: too few nodes, no direction, a scale of nothing.</summary>
    public void Fix()
    {
        LoftDirection = LoftDirection.LengthSquared() < 0.1f ? Vector3.UnitZ : LoftDirection.Normalized();
        SegmentScale = Vector3.Max(SegmentScale, new Vector3(LeastScale));
        CompleteNodes();
    }

    protected override void Activated() => InvalidateMesh();
}
