using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Korvath.Platform.Physics;

/// <summary>
/// Moves its object by the laws of motion. During physics steps the object has the body's true pose; for the rest of the
/// frame it has a pose between the last two steps. Setting the object's pose puts the body there.
/// </summary>
public sealed partial class RigidBody : Component
{
    private readonly List<ConvexShape> colliders = [];
    private bool shapesChanged;
    private bool massChanged;
    private bool poseChanged;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massChanged) = (value, massChanged || value != field);
    } = 1;

    /// <summary>In the object's frame, in metres. Without one, the middle of the colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => (field, shapesChanged) = (value, shapesChanged || value != field);
    }

    /// <summary>Moments about the object's axes in kg m². Without them, those of a box around the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set => (field, massChanged) = (value, massChanged || value != field);
    }

    /// <summary>Of the centre of mass, in metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body stays wherever its object is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Off for a body whose owner applies gravity itself.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>The body may rise, pitch and roll, but neither slide nor turn.</summary>
    public bool HeldInPlace { get; set; }

    public Vector3 WorldCentreOfMass => Position + Rotation * LocalCentre;

    internal SolverBody? Solver { get; private set; }

    /// <summary>The colliders about the centre of mass, triggers included.</summary>
    internal List<BodyShape> Shapes { get; } = [];

    internal bool ShouldMove => IsActive && !IsKinematic && Owner.Get<FixedJoint>() is not { IsActive: true };

    private Bounds Extent { get; set; }
    private Vector3 LocalCentre => CentreOfMass ?? Extent.Centre;

    internal Vector3 Moments
    {
        get
        {
            Vector3 squares = Vector3.Max(Extent.Size * Extent.Size, new Vector3(0.04f)) * Mass / 12;
            return Inertia ?? new(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    internal void AddCollider(ConvexShape collider)
    {
        colliders.Add(collider);
        shapesChanged = true;
    }

    internal void RemoveCollider(Collider collider) =>
        shapesChanged |= collider is ConvexShape shape && colliders.Remove(shape);

    /// <summary>Takes the body into or out of the solver, as its settings now ask.</summary>
    internal void Refresh()
    {
        if (Owner is null)
            return;
        Scene.Physics.Moving.Set(this, ShouldMove);
        if (!ShouldMove && Solver != null)
        {
            Scene.Physics.Remove(this);
            Solver = null;
        }
        foreach (ConvexShape collider in colliders)
            Scene.Physics.Statics.Queue(collider);
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    internal void Push()
    {
        Adopt();
        if (Solver == null)
            (Solver, shapesChanged) = (Scene.Physics.CreateSolverBody(this), true);
        if (shapesChanged)
            RebuildShapes(Solver);
        if (massChanged)
            Solver.SetMassInertia(JSymmetricMatrix.CreateScale(Moments), Mass);
        if (poseChanged)
            (Solver.Position, Solver.Orientation) = (WorldCentreOfMass, Rotation);
        MotionAxes axes = HeldInPlace ? MotionAxes.LinearY | MotionAxes.AngularX | MotionAxes.AngularZ : MotionAxes.All;
        Solver.AffectedByGravity = UsesGravity;
        if (Solver.AllowedMotion != axes)
            Solver.AllowedMotion = axes;
        if (poseChanged || Velocity != (Vector3)Solver.Velocity || AngularVelocity != (Vector3)Solver.AngularVelocity)
        {
            Solver.Velocity = Velocity;
            Solver.AngularVelocity = AngularVelocity;
            Solver.SetActivationState(true);
        }
        massChanged = poseChanged = false;
    }

    protected override void Created()
    {
        foreach (Collider collider in Owner.GetInChildren<Collider>())
            if (collider.IsActive && collider.Owner.GetInParents<RigidBody>() == this)
                collider.Bind(this);
    }

    protected override void Activated() => Refresh();

    protected override void Deactivated() => Refresh();

    protected override void Destroyed()
    {
        foreach (ConvexShape collider in colliders.ToArray())
            collider.Bind(Owner.GetInParents<RigidBody>());
    }

    private void RebuildShapes(SolverBody solver)
    {
        List<Hull> solids = [.. colliders.Where(c => !c.IsTrigger).Select(c => HullAbout(c, Vector3.Zero))];
        Extent = solids.Count > 0 ? solids.Select(hull => hull.Bounds).Aggregate((a, b) => a.Union(b)) : default;
        solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        Shapes.Clear();
        foreach (ConvexShape collider in colliders)
        {
            Shapes.Add(new BodyShape(HullAbout(collider, LocalCentre)));
            if (!collider.IsTrigger)
                solver.AddShape(Shapes[^1], MassInertiaUpdateMode.Preserve);
        }
        (shapesChanged, massChanged, poseChanged) = (false, true, true);
    }

    private Hull HullAbout(ConvexShape collider, Vector3 origin)
    {
        Quaternion toBody = Owner.Rotation.Inverted();
        Vector3 offset = toBody * (collider.Owner.Position - Owner.Position) - origin;
        return new Hull(collider, new Pose(offset, toBody * collider.Owner.Rotation), collider.Owner.Scale);
    }
}
