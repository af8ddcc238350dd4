namespace Korvath.Platform.Maths;

/// <summary>A place and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose LookingAt(Vector3 from, Vector3 target) => new(from, Rotations.Look(target - from));

    public static Pose Lerp(Pose a, Pose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t));
}
