namespace Korvath.Desktop.Gpu;

/// <summary>The OpenGL context, with the assets it holds and the few states that passes switch.</summary>
internal sealed class Device
{
    private const TextureParameterName Anisotropy = (TextureParameterName)0x84FE;
    private const int TrianglesAFlush = 9000;

    // In pixels. Only liveries are larger: there are many of them, and they are quick to paint again.
    private const int LargestKeptTwice = 2048 * 1024;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MipLevels levels = new();
    private readonly uint noVertices;
    private readonly bool anisotropic;
    private int queued;

    public Device(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        anisotropic = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        meshes = new(() => new GpuMesh(gl), (mesh, copy) => copy.Store(mesh));
        textures = new(() => new GpuTexture(gl), Store);
        noVertices = gl.GenVertexArray();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public GL Gl { get; }

    /// <summary>There is no graphics card: every sample and every pixel is paid for by the processor.</summary>
    public bool IsSoftware { get; }

    /// <summary>How much new texture has been stored since the last sweep.</summary>
    public long PixelsSinceSweep { get; private set; }

    public GpuMesh Copy(Mesh mesh) => meshes.Get(mesh, mesh.Version);

    public void Bind(Sampler sampler, Texture? texture)
    {
        if (texture == null)
            return;
        // Storing goes through the main texture's unit, so callers bind their main texture last.
        textures.Get(texture, texture.Version).Bind(sampler);
    }

    /// <summary>Hands the driver a texture ahead of its first use.</summary>
    public void Store(Texture texture) => textures.Get(texture, texture.Version);

    /// <summary>Has worker threads get a texture ready to be stored. Any thread may call it.</summary>
    public Task Ready(Texture texture) => levels.Soon(texture);

    /// <summary>Whether the driver holds the texture as it is now.</summary>
    public bool IsStored(Texture texture) => textures.Has(texture, texture.Version);

    /// <summary>Lets go of what was got ready for textures that have not been stored.</summary>
    public void ForgetReady() => levels.Clear();

    /// <summary>Spares the copies of a scene's meshes and textures at the next sweep.</summary>
    public void Keep(IEnumerable<Mesh> meshesToKeep, IEnumerable<Texture> texturesToKeep)
    {
        foreach (Mesh mesh in meshesToKeep)
            meshes.Keep(mesh);
        foreach (Texture texture in texturesToKeep)
            textures.Keep(texture);
    }

    /// <summary>Frees the meshes and textures that have not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        PixelsSinceSweep = 0;
    }

    /// <summary>
    /// A software renderer transforms vertices on our thread and shades pixels on its own, which start only at a flush.
    /// Flushing every so many triangles keeps both at work.
    /// </summary>
    public void Queued(int triangles)
    {
        queued += triangles;
        if (!IsSoftware || queued < TrianglesAFlush)
            return;
        Gl.Flush();
        queued = 0;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Either writes depth and replaces colour, or blends premultiplied colour and leaves alpha alone.</summary>
    public void SetBlending(bool blending)
    {
        Switch(EnableCap.Blend, blending);
        Gl.DepthMask(!blending);
        Gl.BlendFuncSeparate(
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );
    }

    public void Clear(ClearBufferMask buffers)
    {
        Gl.DepthMask(true);
        Gl.Clear(buffers);
    }

    /// <summary>Runs the bound shader over the whole viewport.</summary>
    public void FillViewport()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Store(Texture texture, GpuTexture copy)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        copy.Sampled(
            IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear,
            texture.Repeats
        );
        copy.Store(Flat, texture.Width, texture.Height, texture.Pixels);
        (int width, int height) = (texture.Width, texture.Height);
        using MipLevels.Levels below = levels.Take(texture);
        for (int level = 0; level < below.Count; level++)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            copy.Store(Flat, width, height, below[level], level + 1);
        }
        if (texture.Version == 0)
            PixelsSinceSweep += texture.Width * texture.Height;
        if (texture.Width * texture.Height > LargestKeptTwice)
            texture.Forget();
        if (anisotropic)
            Gl.TexParameter(Flat, Anisotropy, 8f);
        // A road is seen at a grazing angle, where plain mipmaps turn to mush a few metres ahead.
        else if (texture.Repeats)
            Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.7f);
    }
}
