namespace Korvath.Platform.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer(mesh, materials)
{
    // Real seconds for which a thing that has moved is expected to move again.
    private const double Restless = 2;

    private (Mesh?, int MeshVersion, int PoseVersion) measured;
    private Matrix4x4? matrix;
    private Bounds bounds;
    private double movedAt = double.NegativeInfinity;

    public override Bounds Bounds => Measured().bounds;

    /// <summary>From the mesh to the world.</summary>
    public Matrix4x4 Matrix => Measured().matrix!.Value;

    /// <summary>Whether it has lately been seen to move, so that its shadow is not worth keeping.</summary>
    public bool IsMoving => Time.RealNow - Measured().movedAt < Restless;

    private MeshRenderer Measured()
    {
        var now = (Mesh, Mesh.Version, Owner.PoseVersion);
        if (now == measured)
            return this;
        measured = now;
        Matrix4x4 current = Owner.Matrix;
        if (matrix != null && matrix != current)
            movedAt = Time.RealNow;
        matrix = current;
        bounds = Mesh.Bounds.Transformed(current);
        return this;
    }
}
