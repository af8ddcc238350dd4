namespace Korvath.Platform.Vehicle;

/// <summary>A progressive coil spring with a bump stop. Metres and newtons.</summary>
public sealed class Spring
{
    private const float BumpStopLength = 0.05f;
    private const float BumpStopRate = 250_000;

    // A ray that lands on top of a rock reports a huge compression at once; the cap keeps that from firing the car off.
    private const float BumpStopMaxForce = 22_000;

    /// <summary>The coil's force when fully compressed.</summary>
    public float MaxForce { get; set; } = 12_000;
    public float MaxLength { get; set; } = 0.3f;
    public float Length { get; set; } = 0.2f;

    /// <summary>m/s, positive while extending.</summary>
    public float Velocity { get; set; }

    /// <summary>0 at full droop, 1 at full bump.</summary>
    public float Compression => Scalar.Clamp01(1 - Length / MaxLength);

    public float Force
    {
        get
        {
            float compression = Compression;
            float bumpStop = Math.Clamp((BumpStopLength - Length) * BumpStopRate, 0, BumpStopMaxForce);
            return MaxForce * compression * MathF.Sqrt(compression) + bumpStop;
        }
    }

    /// <summary>The length at which the coil carries a load.</summary>
    public float LengthUnder(float load) => MaxLength * (1 - MathF.Pow(Math.Min(load / MaxForce, 1), 2f / 3));
}
