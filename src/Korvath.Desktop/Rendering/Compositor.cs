/*
 * Turns the rendered picture into the final image with one draw over the whole viewport. Compose
 * first has SpreadGlow blur the bright parts into small targets if there is bloom, then picks a
 * shader variant for the active effects and draws to the output or the window. Resize must run
 * before a Compose with bloom, since the glow targets don't exist until then.
 */
namespace Korvath.Desktop.Rendering;

/// <summary>Makes the finished frame of the scene's picture, its effects and the screens, in one pass.</summary>
internal sealed class Compositor(Device device)
{
    private const int BloomShrink = 4;
    private const float FastBloomStrength = 0.3f;

    // Metres a second at which motion blur is at full strength.
    private const float FullBlurSpeed = 40;

    private readonly ShaderFamily composers = new(device.Gl, ["screen.vert"], ["compose.frag"]);
    private readonly ShaderFamily blurs = new(device.Gl, ["screen.vert"], ["bloom.frag"]);
    private RenderTarget[] glow = [];

    /// <summary>
    /// The glow targets are a quarter of the picture each way: 1920 x 1080 gives 480 x 270. A width
    /// of 3 would divide to 0, so 1 is the least.
    /// </summary>
    public void Resize(int width, int height)
    {
        foreach (RenderTarget target in glow)
            target.Dispose();
        (width, height) = (Math.Max(width / BloomShrink, 1), Math.Max(height / BloomShrink, 1));
        glow =
        [
            RenderTarget.Color(device.Gl, width, height, depth: false),
            RenderTarget.Color(device.Gl, width, height, depth: false),
        ];
    }

    /// <summary>A null output is the window. A picture smaller than the window is stretched to it, and sharpened.</summary>
    public void Compose(
        RenderTarget picture,
        Camera? camera,
        Vector3 velocity,
        bool smoothEdges,
        (int Width, int Height) window,
        RenderTarget? output
    )
    {
        device.Gl.Disable(EnableCap.DepthTest);
        device.SetBlending(false);
        PostProfile? post = camera?.Scene.Atmosphere.Post;
        // The stronger of the two blooms counts, not their sum. At 0 the blur passes are skipped
        // along with the Bloom variant.
        float bloom = MathF.Max(Strength(post?.Bloom), camera?.FastBloom == true ? FastBloomStrength : 0);
        if (bloom > 0)
            SpreadGlow(picture);
        // In the camera's own axes only forward speed blurs: 20 metres a second ahead gives 20 /
        // 40 * 0.12 = 0.06 at strength 1, while moving sideways or backwards gives 0.
        Vector3 motion = camera == null ? default : camera.Owner.Rotation.Inverted() * velocity;
        float blur = Strength(post?.MotionBlur) * Scalar.Clamp01(motion.Z / FullBlurSpeed) * 0.12f;

        // A stretched picture takes the Upscale variant even when smoothEdges is set, as the two
        // exclude each other.
        bool stretched = (picture.Width, picture.Height) != window;
        ShaderProgram program = composers[
            (camera?.Stereo == true ? Features.Stereo : 0)
                | (
                    stretched ? Features.Upscale
                    : smoothEdges ? Features.SmoothEdges
                    : 0
                )
                | (bloom > 0 ? Features.Bloom : 0)
                | (post?.MotionBlur.Active == true ? Features.MotionBlur : 0)
                | (post?.Grading.Active == true ? Features.Grading : 0)
                | (post?.Vignette.Active == true ? Features.Vignette : 0)
        ];
        program.Use();
        program.Set("frame", new Vector4(picture.Width - 1, picture.Height - 1, 0.5f, 0.55f));
        program.Set(
            "window",
            new Vector4(
                window.Width,
                window.Height,
                picture.Width / (float)window.Width,
                picture.Height / (float)window.Height
            )
        );
        program.Set("strength", new Vector4(bloom, Strength(post?.Vignette), Strength(post?.Grading), blur));
        program.Set("shadowTint", post?.Grading.Shadows.Rgba ?? default);
        program.Set("highlightTint", post?.Grading.Highlights.Rgba ?? default);
        // Bound only now, because the blur passes use the same slot and leave a glow texture in
        // it.
        picture.Texture!.Bind(Sampler.MainTexture);
        if (output != null)
            output.Bind();
        else
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Binding the window's framebuffer does not change the viewport, so its size has to be set
        // here.
        device.Gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
        device.FillViewport();
    }

    private static float Strength(PostEffect? effect) => effect is { Active: true } ? effect.Strength : 0;

    private void SpreadGlow(RenderTarget picture)
    {
        // The first pass steps a quarter of a glow texel, about one pixel of the picture. The next
        // two blur sideways and then vertically, going by way of glow[1] and ending in glow[0].
        var texel = new Vector2(1f / glow[0].Width, 1f / glow[0].Height);
        Blur(picture, glow[0], texel / BloomShrink, Features.BrightPass);
        Blur(glow[0], glow[1], texel * Vector2.UnitX * 1.5f, Features.None);
        Blur(glow[1], glow[0], texel * Vector2.UnitY * 1.5f, Features.None);
        glow[0].Texture!.Bind(Sampler.DetailTexture);
    }

    /// <summary>
    /// The two targets must differ, since reading a texture while drawing into it is undefined in
    /// OpenGL.
    /// </summary>
    private void Blur(RenderTarget from, RenderTarget to, Vector2 stride, Features features)
    {
        to.Bind();
        from.Texture!.Bind(Sampler.MainTexture);
        blurs[features].Use();
        blurs[features].Set("stride", new Vector4(stride, 0, 0));
        device.FillViewport();
    }
}
