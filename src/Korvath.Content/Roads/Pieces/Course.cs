namespace Korvath.Content.Roads;

/// <summary>
/// Draws a piece's centre line as a co-driver would read it, and notes the calls on the way. Turns are in degrees to the
/// right; a mirrored course turns the other way and calls accordingly.
/// </summary>
internal sealed class Course(bool mirrored = false)
{
    /// <summary>Metres, by grade from 1. Each is half as wide again as the last, so that amplified bends keep their grade.</summary>
    public static readonly float[] GradeRadii = [16, 24, 36, 54, 82, 125];

    private const float NodeSpacing = 4;

    /// <summary>Tight bends get closer nodes, so that they turn by no more than this from one to the next.</summary>
    private const float DegreesPerNode = 15;

    private const float SquareRadius = 11;
    private const float HairpinRadius = 10.5f;

    /// <summary>A call is noted so many nodes before its place; the first of a piece, at its entry.</summary>
    private const int CallLead = 3;

    private readonly List<PieceNode> nodes = [new(Vector3.Zero)];
    private bool called;

    private int Side => mirrored ? -1 : 1;

    public Course Straight(float metres)
    {
        int steps = Math.Max((int)MathF.Round(metres / NodeSpacing), 1);
        for (int i = 0; i < steps; i++)
            Advance(metres / steps, 0);
        return this;
    }

    public Course Call(params int[] codes)
    {
        int at = called ? Math.Max(nodes.Count - 1 - CallLead, 0) : 0;
        int[] spoken = [.. codes.Select(code => mirrored ? Calls.Mirror(code) : code)];
        nodes[at] = nodes[at] with { pacenotes = [.. nodes[at].pacenotes, .. spoken] };
        called = true;
        return this;
    }

    /// <summary>A bend that tightens or opens is called by the grade of its entry.</summary>
    public Course Bend(int grade, float degrees, BendShape shape = BendShape.Plain)
    {
        float radius = GradeRadii[grade - 1];
        Call(Calls.Bend(degrees > 0, grade, shape));
        return shape switch
        {
            BendShape.Tightens => Arc(degrees, radius, MathF.Max(radius * 0.55f, SquareRadius), apexAt: 0.7f),
            BendShape.Opens => Arc(degrees, radius, radius * 1.9f, apexAt: 0.3f),
            _ => Arc(degrees, radius, radius),
        };
    }

    public Course Square(float degrees) =>
        Call(degrees > 0 ? Calls.SquareRight : Calls.SquareLeft).Arc(degrees, SquareRadius, SquareRadius);

    public Course Hairpin(float degrees) =>
        Call(degrees > 0 ? Calls.HairpinRight : Calls.HairpinLeft).Arc(degrees, HairpinRadius, HairpinRadius);

    /// <summary>Marks the node reached so far as the lip of a jump.</summary>
    public Course Lip()
    {
        nodes[^1] = nodes[^1] with { isBump = true };
        return this;
    }

    /// <summary>Lays all that was drawn over a rounded line through (metres along, metres up).</summary>
    public Course Heights(params (float Along, float Up)[] points)
    {
        Curve profile = Curve.Smooth([(0, 0), (NodeSpacing, 0), .. points, (points[^1].Along + 1, points[^1].Up)]);
        float along = 0;
        for (int i = 1; i < nodes.Count; i++)
        {
            along += Vector2.Distance(nodes[i - 1].position.Plan(), nodes[i].position.Plan());
            nodes[i] = nodes[i] with { position = nodes[i].position.WithY(profile.Evaluate(along)) };
        }
        return this;
    }

    public PieceNode[] Nodes() => [.. nodes];

    /// <summary>Eases in and out over one step each; the radius changes from entry to exit around the middle.</summary>
    private Course Arc(float degrees, float entryRadius, float exitRadius, float apexAt = 0.5f)
    {
        float spacing = MathF.Min(NodeSpacing, MathF.Min(entryRadius, exitRadius) * DegreesPerNode * Scalar.DegToRad);
        float radians = MathF.Abs(degrees) * Scalar.DegToRad;
        float meanCurvature = (1 / entryRadius + 1 / exitRadius) / 2;
        int steps = Math.Max((int)MathF.Round(radians / meanCurvature / spacing), 2) + 1;
        float[] curvatures = [.. Enumerable.Range(0, steps).Select(CurvatureAt)];
        float stride = radians / curvatures.Sum();
        int hand = MathF.Sign(degrees) * Side;
        int first = nodes.Count;
        foreach (float curvature in curvatures)
        {
            Advance(stride, hand * curvature * stride * Scalar.RadToDeg);
            nodes[^1] = nodes[^1] with { isRightCurve = hand > 0 };
        }
        int apex = first + (int)((steps - 1) * apexAt);
        nodes[apex] = nodes[apex] with { apex = hand };
        return this;

        float CurvatureAt(int step) =>
            Scalar.Lerp(1 / entryRadius, 1 / exitRadius, Scalar.SmoothStep(0.35f, 0.65f, step / (steps - 1f)))
            * (step == 0 || step == steps - 1 ? 0.5f : 1);
    }

    private void Advance(float metres, float turn)
    {
        PieceNode last = nodes[^1];
        Vector3 chord = Rotations.Yaw(last.heading + turn / 2) * Vector3.UnitX * metres;
        nodes.Add(new PieceNode(last.position + chord, last.heading + turn));
    }
}
