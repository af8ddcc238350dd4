namespace Korvath.Game.Car;

/// <summary>A piece of bodywork on its hinge. Its meshes, and those below it, are modelled in the car's frame.</summary>
/// <param name="hinge">A point of the hinge, in the car's frame.</param>
/// <param name="axis">Positive angles about it move the part away from the body.</param>
public sealed class BodyPart(Vector3 hinge = default, Vector3 axis = default) : Component
{
    /// <summary>Metres around an impact within which the metal gives.</summary>
    private const float DentRadius = 0.75f;

    /// <summary>Metres that a point can be pushed in, by all impacts together.</summary>
    private const float DeepestDent = 0.22f;

    private readonly Dictionary<MeshRenderer, Mesh> undented = [];

    public bool isDented => undented.Count > 0;

    /// <summary>Degrees by which the part stands open.</summary>
    public float angle
    {
        get;
        set
        {
            field = value;
            Owner.LocalRotation = Rotations.AngleAxis(value, axis);
            Owner.LocalPosition = hinge - Owner.LocalRotation * hinge;
        }
    }

    /// <summary>Around what is shown of the part, closed, in the car's frame.</summary>
    public Bounds bounds => shown.Select(r => r.Mesh.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    private IEnumerable<MeshRenderer> shown =>
        Owner.GetInChildren<MeshRenderer>().Where(r => r.IsActive && r.Owner.GetInParents<BodyPart>() == this);

    /// <summary>Pushes the metal in around a point. Both arguments are in the car's frame, in metres.</summary>
    public void dent(Vector3 point, Vector3 push)
    {
        foreach (MeshRenderer renderer in shown.Where(r => r.Mesh.Bounds.DistanceTo(point) < DentRadius))
        {
            // The whole meshes are shared by every car of the kind.
            if (undented.TryAdd(renderer, renderer.Mesh))
                renderer.Mesh = renderer.Mesh.Clone();
            crumple(renderer.Mesh, undented[renderer], point, push);
        }
    }

    public void repair()
    {
        foreach (var (renderer, mesh) in undented)
            renderer.Mesh = mesh;
        undented.Clear();
    }

    private static void crumple(Mesh mesh, Mesh whole, Vector3 point, Vector3 push)
    {
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 rest = whole.Positions[i];
            float share = Scalar.SmoothStep(DentRadius, 0, Vector3.Distance(rest, point));
            if (share <= 0)
                continue;
            // The folds depend on the place alone, so that neighbouring panels and their lamps buckle together.
            Vector3 phase = new Vector3(rest.X + rest.Y, rest.Y * 1.4f + rest.Z, rest.Z - rest.X) * 11;
            Vector3 moved = mesh.Positions[i] - rest + (push + Vector3.Sin(phase) * push.Length() * 0.2f) * share;
            moved *= DeepestDent / MathF.Max(moved.Length(), DeepestDent);
            mesh.Positions[i] = rest + moved;
            mesh.Normals[i] = (
                whole.Normals[i] + Vector3.Cos(phase) * MathF.Min(moved.Length() * 6, 0.55f)
            ).Normalized();
        }
        mesh.MarkChanged();
    }
}
