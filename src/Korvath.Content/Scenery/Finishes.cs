/*
 * Ties each finish to a material and lets shapes be built by finish. The enum's number does double
 * duty, as index into the table of materials and as submesh number on a MeshBuilder: Use sets it,
 * the shapes that follow collect under it, and Model drops the empty submeshes and pairs the rest
 * with their materials. Building code therefore calls Use before the shapes it applies to, and
 * runs inside Model.
 */
namespace Korvath.Content.Scenery;

/// <summary>What a surface of the scenery is made of. Texture coordinates are metres, except on the atlases.</summary>
public enum Finish
{
    Paint,
    Gloss,
    Plaster,
    Stone,
    Masonry,
    Paving,
    Rock,
    Planks,
    Roof,
    Straw,
    Stripes,
    Wire,
    Signs,
    Window,
    Water,
    Snow,
    Shadow,
    Hedge,
    Land,
    Bank,
    Verge,
    Trees,
    /// <summary>
    /// Trees and FarTrees share the default case of Make, as would a finish added without a case.
    /// </summary>
    FarTrees,
    Foliage,
}

/// <summary>The scenery's materials as authored. The textures are pale, and take their colour from the vertices.</summary>
public static class Finishes
{
    /// <summary>Metres.</summary>
    private const float GroundTile = 3.7f;

    /// <summary>
    /// Filled by rising enum value, so the members must count from 0 without gaps for Of to find
    /// the right entry.
    /// </summary>
    private static readonly Material[] Materials = [.. Enum.GetValues<Finish>().Select(Make)];

    public static Material Of(Finish finish) => Materials[(int)finish];

    /// <summary>Sets what the following shapes are made of, and their colour as 0xRRGGBB.</summary>
    public static MeshBuilder Use(this MeshBuilder mesh, Finish finish, uint color = 0xffffff)
    {
        mesh.Submesh = (int)finish;
        // The colour is set on each call, so leaving it out goes back to white rather than keeping
        // the last one.
        return mesh.Paint(Color.Hex(color));
    }

    /// <summary>A box that stands on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, float width, float height, float depth) =>
        mesh.Box(foot + Vector3.Up * height / 2, new(width, height, depth), tile: 1);

    /// <summary>Builds a model with one submesh for each finish that it uses.</summary>
    public static Model Model(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        Mesh mesh = builder.Build();
        // A model of Paint, Masonry and Roof fills submeshes 0, 4 and 8, so used is [0, 4, 8] and
        // they become 0, 1 and 2.
        int[] used = [.. Enumerable.Range(0, mesh.Submeshes.Length).Where(i => mesh.Submeshes[i].Length > 0)];
        // The vertex arrays go over whole, because the submeshes' indices point into them. A new
        // vertex attribute must be added here too, or it is lost.
        var compact = new Mesh
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uv = mesh.Uv,
            Colors = mesh.Colors,
            Submeshes = [.. used.Select(i => mesh.Submeshes[i])],
        };
        return new Model(compact, [.. used.Select(i => Materials[i])]);
    }

    // csharpier-ignore
    private static Material Make(Finish finish) => finish switch
    {
        Finish.Paint => new() { Snow = 0.8f },
        Finish.Gloss => new() { Gloss = 0.6f, Snow = 0.7f },
        Finish.Plaster => Tiled(SurfaceTextures.Plaster, 3),
        Finish.Stone => Tiled(SurfaceTextures.Stone, 2.2f, color: 0xaaa59a),
        Finish.Masonry => Tiled(SurfaceTextures.Masonry, 2.6f, color: 0xaaa59a),
        Finish.Paving => Tiled(SurfaceTextures.Paving, 2.4f),
        Finish.Rock => Tiled(SurfaceTextures.Rock, 7, color: 0xaaa59a),
        Finish.Planks => Tiled(SurfaceTextures.Planks, 1.6f),
        Finish.Roof => Tiled(SurfaceTextures.Roof, 2),
        Finish.Straw => Tiled(SurfaceTextures.Straw, 1),
        Finish.Hedge => Tiled(SurfaceTextures.Hedge, 1.8f),
        Finish.Snow => new() { Color = Looks.Snow, DetailTexture = SurfaceTextures.SnowGrain, DetailTiling = new(1 / GroundTile), Variation = 0.45f },
        Finish.Shadow => new() { Color = Color.Black, Unlit = true, Blend = BlendMode.Transparent, DecalLayer = 1 },
        Finish.Stripes => new() { MainTexture = SurfaceTextures.Stripes, TwoSided = true },
        Finish.Wire => new() { MainTexture = SurfaceTextures.Wire, Tiling = new(5), Blend = BlendMode.Transparent, TwoSided = true },
        Finish.Signs => new() { MainTexture = SignAtlas.Image },
        Finish.Window => new() { Color = Color.Hex(0x25313c), Gloss = 0.9f, Specular = 0.3f },
        Finish.Water => new() { Color = Color.Hex(0x1d3d4e), Gloss = 0.95f, Specular = 0.3f, Snow = 1, Variation = 0.6f },
        Finish.Land => new() { Color = Looks.Snow, WorldTile = GroundTile, Variation = 0.45f, OverlayByVertexAlpha = true, OverlayTiling = new(0.5f) },
        Finish.Bank => new() { Color = Looks.Snow, Tiling = new(1 / GroundTile), Variation = 0.45f, OverlayByVertexAlpha = true, OverlayTiling = new(1 / GroundTile) },
        Finish.Verge => Leaves(null),
        Finish.Foliage => Leaves(FoliageAtlas.Lush.Seasons[0]),
        _ => Leaves(TreeAtlas.Images.Seasons[0]),
    };

    /// <summary>
    /// Texture coordinates are metres, so the tiling is the inverse of the image's size: 2 m for
    /// Roof gives 0.5 repeats to the metre.
    /// </summary>
    private static Material Tiled(Texture texture, float metres, uint color = 0xffffff) =>
        new()
        {
            MainTexture = texture,
            Tiling = new(1 / metres),
            Color = Color.Hex(color),
            Snow = 1,
        };

    /// <summary>
    /// Cutout drops pixels instead of blending them, so leaves need no sorting, and drawing both
    /// sides lets a single card show from behind. Verge passes null and so gets no main texture
    /// here.
    /// </summary>
    private static Material Leaves(Texture? texture) =>
        new()
        {
            MainTexture = texture,
            Blend = BlendMode.Cutout,
            TwoSided = true,
            Foliage = true,
        };
}
