using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>A one-colour drawing on a 24-unit grid, given as SVG path data: stroked lines, filled shapes or both.</summary>
public sealed class Icon(string lines = "", string solid = "")
{
    public const float GridSize = 24;
    public const float LineWidth = 2;

    private readonly Lazy<SKPath?> linePath = new(() => Parse(lines));
    private readonly Lazy<SKPath?> solidPath = new(() => Parse(solid));

    internal SKPath? Lines => linePath.Value;
    internal SKPath? Solid => solidPath.Value;

    /// <summary>Path data of a circle.</summary>
    public static string Ring(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z"
        );

    private static SKPath? Parse(string data) => data.Length == 0 ? null : SKPath.ParseSvgPathData(data);
}
