/*
 * Pairs a framebuffer with the texture or renderbuffers it draws into, and owns them all. Each
 * factory makes the storage, and the private constructor leaves the new framebuffer bound so that
 * the attachments that follow land on it. Callers then use Bind or BindFace before drawing, and
 * ResolveInto to turn a multisampled picture into one that can be sampled.
 */
namespace Korvath.Desktop.Gpu;

/// <summary>A framebuffer, and the storage that was made for it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Renderbuffers to delete with the target; the texture is freed separately.
    /// </summary>
    private readonly List<uint> buffers = [];

    private RenderTarget(GL gl, int width, int height, GpuTexture? texture)
    {
        (this.gl, Width, Height, Texture) = (gl, width, height, texture);
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, handle);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn, for sampling. A multisampled target has none and must be resolved.</summary>
    public GpuTexture? Texture { get; }

    public static RenderTarget Color(GL gl, int width, int height, bool depth)
    {
        var target = new RenderTarget(gl, width, height, GpuTexture.Color(gl, width, height));
        target.Attach(FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D);
        // Zero samples gives ordinary single-sampled storage, matching the texture beside it.
        if (depth)
            target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new RenderTarget(gl, width, height, null);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        // Colour and depth need the same sample count, or the framebuffer would be incomplete.
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    /// <summary>
    /// No colour is attached yet, so a face must be chosen with BindFace before drawing.
    /// </summary>
    public static RenderTarget Cube(GL gl, int size)
    {
        var target = new RenderTarget(gl, size, size, GpuTexture.Cube(gl, size));
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int size, bool repeats)
    {
        var target = new RenderTarget(gl, size, size, GpuTexture.ShadowMap(gl, size, repeats));
        target.Attach(FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D);
        // There is no colour attachment, so drawing and reading colour are turned off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        // The viewport belongs to the context and not to the framebuffer, so it would otherwise
        // keep the previous target's size.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Faces run from 0 to 5, in the order +X, -X, +Y, -Y, +Z, -Z. They share one depth buffer, so
    /// depth left by one face is still there for the next until it is cleared.
    /// </summary>
    public void BindFace(int face)
    {
        Bind();
        Attach(FramebufferAttachment.ColorAttachment0, TextureTarget.TextureCubeMapPositiveX + face);
    }

    /// <summary>
    /// Copies colour only, over this target's own size and without scaling, so the other should be
    /// as large. Afterwards reading and drawing are bound to different framebuffers, and the
    /// viewport is unchanged.
    /// </summary>
    public void ResolveInto(RenderTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        var colors = ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, colors, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    /// <summary>
    /// Acts on whichever framebuffer is bound, and needs a target that has a texture.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, TextureTarget face) =>
        gl.FramebufferTexture2D(Both, attachment, face, Texture!.Handle, 0);

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Buffer, buffers[^1]);
        // Storage goes to the bound renderbuffer, so the binding above has to come first.
        gl.RenderbufferStorageMultisample(Buffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, Buffer, buffers[^1]);
    }
}
