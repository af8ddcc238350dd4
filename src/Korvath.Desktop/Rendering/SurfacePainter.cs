/*
 * Turns the batches of a draw list into draw calls, choosing for each a shader family and the
 * features its material, the frame's lights and the view call for. Load sorts the list and fills
 * the one placement buffer, so it must come before Paint or PaintGroundDepth, with no other list
 * loaded in between. PaintCasters loads its own list and so replaces what was there. Every pass
 * ends in Draw, which sends the material and draws the batch's copies.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>Issues the draw calls of a sorted list, each with the shader that its material needs.</summary>
internal sealed class SurfacePainter(Device device)
{
    /// <summary>
    /// Inclusive: a gloss of exactly 0.15 with no metal is still matte.
    /// </summary>
    private const float MatteUpTo = 0.15f;

    // A reflection is too small and blurred to show more than this.
    private const Features Reflected =
        Features.MainTexture
        | Features.Snow
        | Features.Cutout
        | Features.Transparent
        | Features.Additive
        | Features.Unlit
        | Features.TwoSided
        | Features.Foliage
        | Features.OverlayByVertex;

    // What a surface can't have if it is to be lit at its vertices.
    private const Features PerPixel =
        Features.Detail
        | Features.Overlay
        | Features.Variation
        | Features.Glossy
        | Features.Transparent
        | Features.Additive
        | Features.Unlit
        | Features.MovingShadows;

    private static readonly string[] Placed = ["material.glsl", "placement.glsl"];

    private readonly GL gl = device.Gl;
    private readonly ShaderFamily surfaces = new(
        device.Gl,
        [.. Placed, "surface.vert"],
        ["material.glsl", "lighting.glsl", "surface.frag"]
    );
    /// <summary>
    /// Here the lighting code goes into the vertex stage, where the surface family has it in the
    /// fragment stage.
    /// </summary>
    private readonly ShaderFamily prelit = new(device.Gl, [.. Placed, "lighting.glsl", "prelit.vert"], ["prelit.frag"]);
    private readonly ShaderFamily casters = new(
        device.Gl,
        [.. Placed, "caster.vert"],
        ["material.glsl", "caster.frag"]
    );
    private readonly uint placements = device.Gl.GenBuffer();

    /// <summary>What the frame's lights ask of every lit surface.</summary>
    public Features Lighting { get; set; }

    /// <summary>
    /// Scales the reflection of batches drawn with the Probe feature; the rest use 1.
    /// </summary>
    public float ProbeIntensity { get; set; }

    /// <summary>Sorts a list and hands its placements to the driver.</summary>
    public void Load(DrawList list)
    {
        list.Sort();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
        // Replaces the buffer's whole content. Batches find their placements by index, so they fit
        // only the list loaded last.
        gl.BufferData<Placement>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(list.Placements),
            BufferUsageARB.StreamDraw
        );
    }

    /// <summary>Draws either the solid or the blended half of the loaded list. Reflected views are upside down.</summary>
    public void Paint(DrawList list, bool blended, bool reflected)
    {
        device.SetBlending(blended);
        foreach (Batch batch in list.Batches)
        {
            // A full picture takes two calls, one for each half, so that the sky can be drawn
            // between them.
            if (batch.Blended != blended)
                continue;
            Material material = batch.Key.Material;
            // The mask comes last, so a reflected view also loses shadows, gloss and probe,
            // whatever the lights ask for. For other views it keeps everything.
            Features features =
                FeaturesOf(material, Lighting | batch.Key.Extras) & (reflected ? Reflected : ~Features.None);
            device.Bind(Sampler.DetailTexture, material.DetailTexture);
            device.Bind(Sampler.OverlayTexture, material.OverlayTexture);
            device.Switch(EnableCap.CullFace, !material.TwoSided);
            device.Switch(EnableCap.PolygonOffsetFill, material.DecalLayer > 0);
            // Negative offsets pull a decal towards the eye, higher layers further: layer 2 gets
            // -2 and -8, and so wins over layer 1 on the same wall.
            gl.PolygonOffset(-material.DecalLayer, -4 * material.DecalLayer);
            // A mirrored placement and an upside-down view each reverse the winding, and together
            // they cancel out. Neither or both gives clockwise, just one gives counter-clockwise.
            gl.FrontFace(batch.Key.Mirrored == reflected ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            // Lighting at the vertices needs both a mesh fine enough and no feature that has to be
            // worked out for each pixel.
            ShaderFamily shaders = (features & PerPixel) == 0 && HasFineMesh(batch.Key) ? prelit : surfaces;
            Draw(batch, shaders[features], (features & Features.Probe) != 0 ? ProbeIntensity : 1);
            device.Queued(batch.Triangles);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Lays down the ground's depth first, so that its colour, drawn last, is worked out only where it shows.</summary>
    public void PaintGroundDepth(DrawList list)
    {
        device.SetBlending(false);
        // Must be undone below: the mask would otherwise hold for later draws, and for clears of
        // the colour too.
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.CullFace);
        foreach (Batch batch in list.Batches)
        {
            if (!batch.IsGround)
                continue;
            // The same winding that Paint uses when it isn't reflected.
            gl.FrontFace(batch.Key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Draw(batch, casters[Features.None], 0);
        }
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Draws a list's depth alone.</summary>
    public void PaintCasters(DrawList list)
    {
        Load(list);
        device.SetBlending(false);
        // Both sides cast, so a single sheet throws a shadow whichever way it faces, and winding
        // needn't be set.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the light, more on steep slopes, so that a lit surface
        // doesn't shadow itself.
        gl.PolygonOffset(1.5f, 4);
        foreach (Batch batch in list.Batches)
        {
            // Only a cutout with a texture has to look up its holes; the other casters share one
            // plain shader.
            bool holes = batch.Key.Material is { Blend: BlendMode.Cutout, MainTexture: not null };
            Draw(batch, casters[holes ? Features.Cutout | Features.MainTexture : Features.None], 0);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // Plants and cars have vertices enough to carry their light; a wall or a road has not.
    private static bool HasFineMesh(in BatchKey key) =>
        key.Material.Foliage || (key.Extras.HasFlag(Features.Probe) && !key.Material.TwoSided);

    private static Features FeaturesOf(Material m, Features lighting)
    {
        // Moving shadows would force lighting for each pixel; without them plants near the car can
        // still be lit at their vertices.
        lighting &= ~If(m.Foliage, Features.MovingShadows);
        bool glossy = !m.Unlit && (m.Gloss > MatteUpTo || m.Metal > 0);
        // The last term settles the lighting: an unlit material takes none of it, a matte one
        // loses the probe, and one without Mirror loses the mirror.
        return If(m.MainTexture != null, Features.MainTexture)
            | If(m.DetailTexture != null, Features.Detail)
            | If(m.OverlayTexture != null && m.OverlayAmount > 0, Features.Overlay)
            | If(m.OverlayByVertexAlpha, Features.OverlayByVertex)
            | If(m.Variation > 0, Features.Variation)
            | If(m.Snow > 0, Features.Snow)
            | If(glossy, Features.Glossy)
            | If(m.Blend == BlendMode.Cutout, Features.Cutout)
            | If(m.Blend == BlendMode.Transparent, Features.Transparent)
            | If(m.Blend == BlendMode.Additive, Features.Additive)
            | If(m.TwoSided, Features.TwoSided)
            | If(m.Foliage, Features.Foliage)
            | If(m.Sway > 0, Features.Sway)
            | (m.Unlit ? Features.Unlit : lighting & ~If(!glossy, Features.Probe) & ~If(!m.Mirror, Features.Mirror));

        static Features If(bool needed, Features feature) => needed ? feature : Features.None;
    }

    private void Draw(Batch batch, ShaderProgram program, float reflection)
    {
        Material m = batch.Key.Material;
        device.Bind(Sampler.MainTexture, m.MainTexture);
        program.Use();
        // Some values are prepared here for the shader: a WorldTile of 4 goes out as 0.25 and zero
        // stays zero, and a Specular of 0.5 becomes 0.27. The emission's fourth number is 0 for
        // things that move and 1 for the rest.
        program.Set(
            "material",
            m.Color.Rgba,
            new Vector4(m.Tiling, m.DetailTiling.X, m.DetailTiling.Y),
            new Vector4(m.OverlayTiling, m.OverlayAmount, m.WorldTile > 0 ? 1 / m.WorldTile : 0),
            new Vector4(m.Gloss, m.Specular * m.Specular + 0.02f, m.Metal, m.Reflection * reflection),
            new Vector4(m.Emission.Rgb, batch.Key.Moving ? 0 : 1),
            new Vector4(m.Variation, m.Snow, m.Sway, 0)
        );
        // One call draws all copies of the batch, starting at its first entry in the placement
        // buffer.
        device.Copy(batch.Key.Mesh).DrawCopies(batch.Key.Submesh, placements, batch.First, batch.Copies);
    }
}
