/*
 * Keeps an object's local transform and derives the world transform from it and the parent's. A
 * changed local value marks the object and all below it as stale through Invalidate; the next read
 * of a world value goes through Fresh, which brings the parents up to date first. World setters
 * convert to local values and so take the same path.
 */
namespace Korvath.Platform.Scenes;

// World values are worked out when first read after a move. Scale is kept per axis and never shears.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted() * value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Scale => Fresh().scale;

    /// <summary>Changes whenever the world transform may have, so that readers can cache what they derive.</summary>
    public int PoseVersion => Fresh().poseVersion;

    internal bool ReportsMoves { get; set; }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>
    /// Position must be read first, as it refreshes the rotation and scale fields. At (10, 0, 0),
    /// unrotated and with a scale of 2, the local point (3, 0, 0) lands at 10 + 3 * 2 = 16 on X.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted() * (worldPoint - position) / scale;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    private SceneObject Fresh()
    {
        if (!stale)
            return this;
        // ToWorld refreshes the parent, which is why the parent's fields can be read directly
        // after it.
        position = Parent?.ToWorld(localPosition) ?? localPosition;
        rotation = Parent == null ? localRotation : Parent.rotation * localRotation;
        scale = Parent == null ? localScale : Parent.scale * localScale;
        stale = false;
        // Counts refreshes, not moves: three moves before one read raise it by 1.
        poseVersion++;
        return this;
    }

    private void Invalidate()
    {
        // A stale object has only stale ones below it, so the walk can end here. Moved is not
        // called again either until a world value has been read.
        if (stale)
            return;
        stale = true;
        if (ReportsMoves)
            foreach (Component component in components)
                component.Moved();
        for (int i = 0; i < children?.Count; i++)
            children[i].Invalidate();
    }
}
