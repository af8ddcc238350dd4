using System.Runtime.CompilerServices;

namespace Korvath.Desktop.Rendering;

/// <summary>What one pass looks at. Its matrix takes positions relative to the eye.</summary>
internal readonly struct View
{
    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }

    private readonly Planes planes;

    public View(Vector3 eye, Matrix4x4 matrix, float far)
    {
        (Eye, Matrix, Far) = (eye, matrix, far);
        Matrix4x4 columns = Matrix4x4.Transpose(matrix);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns[3] + columns[axis];
            planes[axis * 2 + 1] = columns[3] - columns[axis];
        }
    }

    public Vector3 Eye { get; }
    public Matrix4x4 Matrix { get; }
    public float Far { get; }

    /// <summary>Turns clip coordinates (x, y, 1) into a direction in the world.</summary>
    public Matrix4x4 ClipToWorld { get; private init; }

    public float Near { get; private init; }

    /// <summary>Drawn top row first, as the faces of a cube map are.</summary>
    public bool UpsideDown { get; private init; }

    /// <summary>What the camera follows, which small plants must not hide.</summary>
    public Vector3? Subject { get; init; }

    /// <summary>Distances are multiplied by this when levels of detail are chosen.</summary>
    public float DetailScale { get; init; } = 1;

    /// <summary>Added to the mip level of textures: a picture drawn at fewer pixels keeps its textures' detail.</summary>
    public float TextureBias { get; init; }

    /// <summary>The field of view is vertical, in degrees.</summary>
    public static View Perspective(
        Pose pose,
        float fieldOfView,
        float aspect,
        float near,
        float far,
        bool upsideDown = false
    )
    {
        float height = MathF.Tan(fieldOfView * Scalar.DegToRad / 2);
        var extent = new Vector3(height * aspect, upsideDown ? -height : height, 1);
        Matrix4x4 projection = Matrix4x4.CreateScale(Vector3.One / extent) with
        {
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
            M44 = 0,
        };
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(pose.Rotation));
        return new View(pose.Position, Matrix4x4.Transpose(turn) * projection, far)
        {
            ClipToWorld = Matrix4x4.CreateScale(extent) * turn,
            Near = near,
            UpsideDown = upsideDown,
        };
    }

    /// <summary>The clip-space depth, -1..1, of a point so many metres ahead.</summary>
    public float ClipDepth(float metres) => (Far + Near - 2 * Far * Near / metres) / (Far - Near);

    public bool Sees(in Bounds box) => Sees(box.Centre, box.Size / 2);

    public bool Sees(Vector3 centre, Vector3 halfSize)
    {
        var middle = new Vector4(centre - Eye, 1);
        var reach = new Vector4(halfSize, 0);
        foreach (Vector4 plane in planes)
            if (Vector4.Dot(plane, middle) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        return true;
    }
}
