namespace Korvath.Desktop.Rendering;

/// <summary>What all copies in one draw call have in common.</summary>
internal readonly record struct BatchKey(
    Mesh Mesh,
    int Submesh,
    Material Material,
    Features Extras,
    bool Moving,
    bool Mirrored,
    int Zone = 0
);

/// <summary>One draw call.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }
    public int Copies { get; set; }
    public int Triangles => Key.Mesh.Submeshes[Key.Submesh].Length / 3 * Copies;

    /// <summary>Metres to its nearest copy.</summary>
    public float Nearest { get; set; }

    public bool Blended => Key.Material.Blend >= BlendMode.Transparent;

    /// <summary>Land: large, costly by the pixel, and both hiding and hidden by much else.</summary>
    public bool IsGround => Key.Material is { Blend: BlendMode.Opaque, WorldTile: > 0, DecalLayer: 0 };

    /// <summary>Where its placements begin in the list's buffer.</summary>
    public int First { get; set; }
}
