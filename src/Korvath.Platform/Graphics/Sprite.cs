namespace Korvath.Platform.Graphics;

/// <summary>
/// A flat picture in the world, one metre square before its object's scale, that reads the right way round to somebody
/// looking along the object's +z. <see cref="Renderer.Tint"/> colours it.
/// </summary>
public sealed class Sprite : MeshRenderer
{
    private static readonly Mesh Square = new MeshBuilder()
        .Face(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0))
        .Build();

    public Sprite(Texture? texture)
        : base(
            Square,
            new Material
            {
                Blend = BlendMode.Transparent,
                Unlit = true,
                TwoSided = true,
                DecalLayer = 1,
            }
        )
    {
        Texture = texture;
        CastsShadows = false;
    }

    /// <summary>Null shows nothing.</summary>
    public Texture? Texture
    {
        get => Material.MainTexture;
        set => (Material.MainTexture, Material.Color) = (value, value == null ? Color.Clear : Color.White);
    }
}
