namespace Korvath.Content.Cars;

/// <summary>The finishes that a livery's paint can have.</summary>
internal static class PaintFinishes
{
    public static IReadOnlyList<PaintFinish> All { get; } =
    [
        new("Glossy", 0.15f, 1),
        new("Metallic", 0.35f, 0.75f, 0.3f),
        new("Satined", 0.4f, 0.65f),
        new("Opaque", 0.2f, 0.32f),
        new("Perline", 0.15f, 0.6f),
    ];
}
