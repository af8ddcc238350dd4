namespace Korvath.Desktop.Rendering;

/// <summary>Draws the sky and the horizon behind, and through, whatever is far enough away to be dissolving.</summary>
internal sealed class SkyPainter(Device device)
{
    private const int CloudPixels = 768;

    // The horizon takes as much haze as something this many metres away, on top of what is painted into it.
    private const float HorizonMetres = 70;

    private static readonly Lazy<float[]> Density = new(ComputeDensity);

    private readonly ShaderFamily shaders = new(device.Gl, ["sky.vert"], ["sky.frag"]);

    /// <summary>Red is how thick the cloud is; green and blue are its slopes, from which the shader lights it.</summary>
    public static Texture Clouds { get; } = Texture.Computed(CloudPixels, CloudPixels, Cloud);

    public void Paint(Atmosphere air, in View view)
    {
        Material? horizon = air.Horizon?.MainTexture == null ? null : air.Horizon;
        ShaderProgram program = shaders[
            (horizon != null ? Features.Horizon : Features.None) | (air.Sky?.Stars > 0 ? Features.Stars : Features.None)
        ];
        program.Use();
        program.Set("clipToWorld", view.ClipToWorld);
        float clear = air.Fog ? MathF.Exp(-MathF.Pow(air.FogDensity * HorizonMetres, 2) * 2) : 1;
        program.Set("horizonLight", new Vector4(horizon?.Emission.Rgb ?? default, clear));
        if (air.Sky != null)
            device.Bind(Sampler.DetailTexture, Clouds);
        device.Bind(Sampler.MainTexture, horizon?.MainTexture);
        device.SetBlending(true);
        device.Gl.BlendFuncSeparate(
            BlendingFactor.OneMinusDstAlpha,
            BlendingFactor.DstAlpha,
            BlendingFactor.One,
            BlendingFactor.Zero
        );
        device.FillViewport();
    }

    private static Color Cloud(float u, float v)
    {
        const int Step = 5;
        const float Relief = 3;
        float[] density = Density.Value;
        (int x, int y) = ((int)(u * CloudPixels), (int)(v * CloudPixels));
        return new Color(
            At(0, 0),
            0.5f + (At(Step, 0) - At(-Step, 0)) * Relief,
            0.5f + (At(0, Step) - At(0, -Step)) * Relief
        );

        float At(int dx, int dy) =>
            density[Scalar.Wrap(y + dy, CloudPixels) * CloudPixels + Scalar.Wrap(x + dx, CloudPixels)];
    }

    private static float[] ComputeDensity()
    {
        var density = new float[CloudPixels * CloudPixels];
        Parallel.For(
            0,
            density.Length,
            i =>
                density[i] = Noise.Fractal(
                    i % CloudPixels / (float)CloudPixels,
                    i / CloudPixels / (float)CloudPixels,
                    7,
                    6,
                    seed: 5
                )
        );
        return density;
    }
}
