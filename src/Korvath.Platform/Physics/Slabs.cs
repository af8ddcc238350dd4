namespace Korvath.Platform.Physics;

/// <summary>Rays against boxes along the axes.</summary>
internal static class Slabs
{
    /// <summary>Finite even where the direction has a zero, so that no product with it is NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>Where a ray enters the box (negative from inside, infinite on a miss) and each pair of its walls.</summary>
    public static (float Distance, Vector3 Entries) Enter(in Bounds box, Vector3 origin, Vector3 reciprocal)
    {
        Vector3 a = (box.Min - origin) * reciprocal;
        Vector3 b = (box.Max - origin) * reciprocal;
        Vector3 entries = Vector3.MinNative(a, b);
        Vector3 exits = Vector3.MaxNative(a, b);
        float enter = float.MaxNative(entries.X, float.MaxNative(entries.Y, entries.Z));
        float exit = float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z));
        return (enter <= exit && exit >= 0 ? enter : float.PositiveInfinity, entries);
    }
}
