namespace Korvath.Platform.Maths;

/// <summary>Blends and angle arithmetic on plain numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Metres per second to kilometres per hour.</summary>
    public const float Kmh = 3.6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from a to b; t is clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where a value lies between a and b, clamped to 0..1; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased in between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The share of a gap to close in dt so that it shrinks alike at any frame rate.</summary>
    public static float Damping(float ratePerSecond, float dt) => 1 - MathF.Exp(-ratePerSecond * dt);

    /// <summary>Wraps into 0..length, negative values included.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Wraps an index into 0..count - 1, as the arrow selectors do.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
