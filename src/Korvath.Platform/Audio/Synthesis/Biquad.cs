namespace Korvath.Platform.Audio;

/// <summary>A second-order filter. Mutable: keep it in a variable, a field or an array.</summary>
public struct Biquad
{
    private const float Flat = 0.7071f;

    /// <summary>Keeps a dying signal out of the denormal range, where arithmetic is many times slower.</summary>
    internal const float Floor = 1e-20f;

    private readonly Vector3 forward;
    private readonly Vector2 back;
    private float first;
    private float second;

    private Biquad(float hertz, int sampleRate, float q, Func<float, float, Vector3> numerator)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * MathF.Min(hertz / sampleRate, 0.49f));
        float alpha = sin / (2 * q);
        forward = numerator(cos, alpha) / (1 + alpha);
        back = new Vector2(-2 * cos, 1 - alpha) / (1 + alpha);
    }

    public static Biquad LowPass(float hertz, int sampleRate, float q = Flat) =>
        new(hertz, sampleRate, q, (cos, _) => new Vector3(0.5f, 1, 0.5f) * (1 - cos));

    public static Biquad HighPass(float hertz, int sampleRate, float q = Flat) =>
        new(hertz, sampleRate, q, (cos, _) => new Vector3(0.5f, -1, 0.5f) * (1 + cos));

    /// <summary>Passes <paramref name="hertz"/> unchanged; the higher <paramref name="q"/>, the longer it rings.</summary>
    public static Biquad BandPass(float hertz, int sampleRate, float q) =>
        new(hertz, sampleRate, q, (_, alpha) => new Vector3(alpha, 0, -alpha));

    /// <summary>Takes over another filter's response without losing what is sounding in this one.</summary>
    public void Retune(Biquad response) => this = response with { first = first, second = second };

    public float Next(float input)
    {
        float output = forward.X * input + first + Floor;
        first = forward.Y * input - back.X * output + second;
        second = forward.Z * input - back.Y * output;
        return output;
    }
}
