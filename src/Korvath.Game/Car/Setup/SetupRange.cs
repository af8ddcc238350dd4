namespace Korvath.Game.Car;

/// <summary>How far one setup value's slider goes on each surface.</summary>
public sealed record SetupRange(SetupValue value, (float min, float max) tarmac, (float min, float max) gravel)
{
    /// <param name="specType">0 tarmac, anything else gravel.</param>
    public (float min, float max) range(int specType) => specType == 0 ? tarmac : gravel;

    /// <summary>From the least to the most of both surfaces.</summary>
    public (float min, float max) widest => (MathF.Min(tarmac.min, gravel.min), MathF.Max(tarmac.max, gravel.max));
}
