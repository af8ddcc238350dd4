namespace Korvath.Game.Spline;

/// <summary>A point that a spline passes through. Its pose is that of its object.</summary>
public sealed partial class SplineNode(LoftFormer former) : Component, IStart
{
    public enum SplineTangentGuidesMode
    {
        /// <summary>Tangents are sized by the former's coefficient.</summary>
        Auto,

        /// <summary>Tangents are sized by the node's own coefficients.</summary>
        Manual,
    }

    /// <summary>Degrees of roll added to the lofted mesh here; above 0 lifts its right edge. A road's camber.</summary>
    public float AdditionalLoftAngle;

    public SplineTangentGuidesMode TangentGuidesMode;
    public float LeftPCoefficient = 1;
    public float RightPCoefficient = 1;

    public LoftFormer LoftFormer { get; internal set; } = former;

    /// <summary>The place in the former's list. Always current, as are the neighbours.</summary>
    public int Number { get; private set; }

    public SplineNode? LeftNeighbor => LoftFormer.Nodes.ElementAtOrDefault(Number - 1);
    public SplineNode? RightNeighbor => LoftFormer.Nodes.ElementAtOrDefault(Number + 1);

    // In the former's space, as of its last RecalculateValues. Distances run along the control polygon.
    public Vector3 LocalPosition { get; internal set; }
    public Vector3 LeftP { get; private set; }
    public Vector3 RightP { get; private set; }
    public float DistanceFromStart { get; internal set; }
    public float DistanceToNext { get; internal set; }

    /// <summary>In the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Hands the node to another former when its object was moved under that one.</summary>
    public void Start()
    {
        if (Owner.GetInParents<LoftFormer>() is LoftFormer nearest && nearest != LoftFormer)
            LoftFormer.Remap(this, nearest);
    }

    protected override void Destroyed()
    {
        if (!LoftFormer.IsDestroyed)
            LoftFormer.RemoveNodeImmediately(this);
    }

    internal void Renumber(int number) => (Number, Owner.Name) = (number, $"node{number}");

    internal Vector3 PositionInFormer() =>
        Owner.Parent == LoftFormer.Owner ? Owner.LocalPosition : LoftFormer.Owner.ToLocal(Position);

    /// <summary>Lays both tangent points parallel to the neighbours' chord, each a share of the way to its side.</summary>
    internal void AimTangents(Vector3 previous, Vector3 next)
    {
        bool manual = TangentGuidesMode == SplineTangentGuidesMode.Manual;
        Vector3 along = (next - previous).Normalized();
        float back = Vector3.Distance(previous, LocalPosition) * (manual ? LeftPCoefficient : LoftFormer.Coefficient);
        float ahead = Vector3.Distance(next, LocalPosition) * (manual ? RightPCoefficient : LoftFormer.Coefficient);
        SetTangents(LocalPosition - along * back, LocalPosition + along * ahead);
    }

    internal void SetTangents(Vector3 left, Vector3 right) => (LeftP, RightP) = (left, right);
}
