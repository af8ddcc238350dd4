namespace Korvath.Desktop.Gpu;

/// <summary>A texture object of the graphics driver.</summary>
internal sealed unsafe class GpuTexture(GL gl, TextureTarget target = TextureTarget.Texture2D) : IDisposable
{
    public uint Handle { get; } = gl.GenTexture();

    /// <summary>An empty colour image, filtered linearly and clamped.</summary>
    public static GpuTexture Color(GL gl, int width, int height)
    {
        var texture = new GpuTexture(gl).Sampled(TextureMinFilter.Linear, repeats: false);
        texture.Store(TextureTarget.Texture2D, width, height, []);
        return texture;
    }

    public static GpuTexture Cube(GL gl, int size)
    {
        var texture = new GpuTexture(gl, TextureTarget.TextureCubeMap).Sampled(TextureMinFilter.Linear, repeats: false);
        for (int face = 0; face < 6; face++)
            texture.Store(TextureTarget.TextureCubeMapPositiveX + face, size, size, []);
        return texture;
    }

    /// <summary>A square depth image whose samples are comparisons.</summary>
    public static GpuTexture ShadowMap(GL gl, int size, bool repeats)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var texture = new GpuTexture(gl).Sampled(TextureMinFilter.Linear, repeats);
        var format = InternalFormat.DepthComponent32f;
        gl.TexImage2D(Flat, 0, format, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return texture;
    }

    public void Bind(Sampler sampler)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(target, Handle);
    }

    /// <summary>Binds the texture as the main one and sets how it is filtered.</summary>
    public GpuTexture Sampled(TextureMinFilter filter, bool repeats)
    {
        Bind(Sampler.MainTexture);
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        return this;
    }

    /// <summary>Fills a mip level of the bound texture with RGBA bytes, or only reserves its room when there are none.</summary>
    public void Store(TextureTarget face, int width, int height, ReadOnlySpan<byte> pixels, int level = 0)
    {
        var (w, h) = ((uint)width, (uint)height);
        fixed (byte* data = pixels)
            gl.TexImage2D(face, level, InternalFormat.Rgba8, w, h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
