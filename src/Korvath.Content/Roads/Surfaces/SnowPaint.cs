namespace Korvath.Content.Roads;

/// <summary>Snow on a road of any width: packed and polished in the wheel tracks, until the road shows through.</summary>
internal static class SnowPaint
{
    private const float HalfWidth = 2.6f;

    private static readonly Color Fresh = Color.Hex(0xeef2f8);
    private static readonly Color Ice = Color.Hex(0x8e9db3);

    public static Texture Packed { get; } = Over(0x8d8478, bare: 0.38f);
    public static Texture Churned { get; } = Over(0x75675a, bare: 0.65f);
    public static Texture OnTarmac { get; } = Over(0x4b4f57, bare: 0.8f);

    /// <param name="bare">0..1: how much of the tracks is worn through.</param>
    private static Texture Over(uint road, float bare) =>
        RoadTexel.Paint(
            HalfWidth,
            at =>
            {
                float treads = at.Blots(0.05f, 9, 5);
                float lumps = at.Blots(0.25f, 0.6f, 6);
                float driven = Scalar.SmoothStep(0, 0.9f, at.Inside + lumps * 0.6f);
                float track = at.Tracks(0, 0.6f) * (0.9f + at.Blots(1, 6, 7));
                Color snow = Color.Lerp(Fresh, Ice, driven * (0.38f + treads * 0.7f) + track * 0.5f + lumps * 0.2f);
                float through = track + treads * 0.9f + lumps * 0.4f + at.Speckle * 0.35f;
                float showing = Scalar.SmoothStep(1.1f - bare * 0.8f, 1.7f - bare * 0.8f, through);
                Color color = Color.Lerp(snow, Color.Hex(road), showing * 0.85f) * (1 + at.Speckle * 0.04f);
                return color.WithAlpha(at.Frayed(0.6f));
            }
        );
}
