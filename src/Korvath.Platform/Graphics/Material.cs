namespace Korvath.Platform.Graphics;

public enum BlendMode
{
    Opaque,

    /// <summary>Opaque where the alpha is high enough, absent elsewhere: leaves, fences.</summary>
    Cutout,

    /// <summary>Blended by alpha: glass, water, patches. Reflections stay at full strength.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind: glows, sparks.</summary>
    Additive,
}

/// <summary>
/// How a surface looks. Its colour is the product of <see cref="Color"/>, the main texture, the mesh's vertex colours
/// and the renderer's tint, all sRGB. A feature that is left at its default costs nothing to draw.
/// </summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    /// <summary>Repeats of the main texture per unit of texture coordinate.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>When above 0, textures are laid from above, once every so many metres, whatever the mesh says.</summary>
    public float WorldTile { get; set; }

    /// <summary>Fine grain that lightens and darkens the surface; mid grey changes nothing.</summary>
    public Texture? DetailTexture { get; set; }
    public Vector2 DetailTiling { get; set; } = Vector2.One;

    /// <summary>Laid over the surface by its own alpha times <see cref="OverlayAmount"/>, and dulls it: dirt, wear.</summary>
    public Texture? OverlayTexture { get; set; }
    public Vector2 OverlayTiling { get; set; } = Vector2.One;
    public float OverlayAmount { get; set; } = 1;

    /// <summary>Vertex alpha says where the overlay lies, and not how transparent the surface is.</summary>
    public bool OverlayByVertexAlpha { get; set; }

    /// <summary>0..1: light and dark patches some ten metres across, which hide the repeat of a texture.</summary>
    public float Variation { get; set; }

    /// <summary>0..1: how much snow lies on the faces that look up.</summary>
    public float Snow { get; set; }

    /// <summary>0 matte to 1 mirror-smooth. Above 0.15 the surface shows highlights and reflects the sky.</summary>
    public float Gloss { get; set; }

    /// <summary>The share of light reflected head-on, as an sRGB grey level: 0.2 paint and glass, 0.4 satin.</summary>
    public float Specular { get; set; } = 0.2f;

    /// <summary>0..1: how far reflections take the surface's colour and replace its diffuse light.</summary>
    public float Metal { get; set; }

    /// <summary>Scales the reflection of the surroundings.</summary>
    public float Reflection { get; set; } = 1;

    /// <summary>A glossy floor at height 0 that reflects what stands on it. The scene is drawn a second time for it.</summary>
    public bool Mirror { get; set; }

    /// <summary>Light given off, times the main texture. Channels may exceed 1.</summary>
    public Color Emission { get; set; } = Color.Black;

    public BlendMode Blend { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Leaves: both sides share the mesh's normal, and sunlight comes through.</summary>
    public bool Foliage { get; set; }

    /// <summary>How far the wind moves a vertex, in metres per metre above the object's origin; 0.01 suits a tree.</summary>
    public float Sway { get; set; }

    /// <summary>Above 0 for a surface that lies flat on another; a higher layer is drawn over a lower one.</summary>
    public int DecalLayer { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
