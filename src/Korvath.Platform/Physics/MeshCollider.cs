using Korvath.Platform.Graphics;

namespace Korvath.Platform.Physics;

/// <summary>
/// Any triangles. Rays hit their fronts; bodies are stopped by both sides. Under a body it is there for rays alone.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    private TriangleTree? tree;

    /// <summary>Set it again after changing the mesh's vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            tree = null;
            if (IsActive)
                Scene.Physics.Statics.Queue(this);
        }
    } = mesh;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal TriangleTree? Tree => Mesh == null ? null : tree ??= new TriangleTree(Mesh);

    internal override bool Intersect(Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        hit = default;
        return Tree?.Raycast(origin, direction, limit, out hit) ?? false;
    }
}
