namespace Korvath.Game.Car;

public enum SurfaceKind
{
    Tarmac,
    Gravel,

    /// <summary>The land beside the road, bare or under snow.</summary>
    Extern,
    ExternSnow,
    Arcade,

    /// <summary>Kerbs, walls and whatever else a wheel may climb.</summary>
    Kerb,
}

public sealed record SurfacePreset(
    SurfaceKind kind,
    float PeakGrip,
    float SlidingShare,
    float PeakSpin,
    float PeakSideSlip
) : FrictionPreset(PeakGrip, SlidingShare, PeakSpin, PeakSideSlip);

/// <summary>The friction presets, and which of them a ground object's tag stands for.</summary>
public sealed record Surfaces(
    IReadOnlyDictionary<string, SurfacePreset> byTag,
    SurfacePreset externSnow,
    SurfacePreset kerb
)
{
    public SurfacePreset of(string tag, bool terrainHasSnow)
    {
        SurfacePreset preset = byTag.GetValueOrDefault(tag, kerb);
        return preset.kind == SurfaceKind.Extern && terrainHasSnow ? externSnow : preset;
    }
}
