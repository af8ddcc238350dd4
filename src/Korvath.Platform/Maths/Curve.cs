namespace Korvath.Platform.Maths;

/// <summary>A point of a curve, with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>Cubic segments through keys in rising time order; level before the first key and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A rounded line that never overshoots the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    float before = Slope(points, i - 1);
                    float after = Slope(points, i);
                    float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public Curve Clone() => new([.. keys]);

    /// <summary>Moves a key up or down; its time and slopes stay.</summary>
    public void SetValue(int index, float value) => keys[index] = keys[index] with { Value = value };

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            CurveKey a = keys[i - 1];
            CurveKey b = keys[i];
            float span = b.Time - a.Time;
            float t = (time - a.Time) / span;
            float u = 1 - t;
            return a.Value
                + (b.Value - a.Value) * t * t * (3 - 2 * t)
                + span * t * u * (a.SlopeOut * u - b.SlopeIn * t);
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (points.Length < 2)
            return 0;
        int i = Math.Clamp(segment, 0, points.Length - 2);
        float span = points[i + 1].Time - points[i].Time;
        return span > 0 ? (points[i + 1].Value - points[i].Value) / span : 0;
    }
}
