/*
 * Collects the values shaders share and uploads them as one uniform block. ViewBuffer keeps a
 * single ViewUniforms between passes: callers fill in what a frame has in common, through
 * SetAtmosphere or the fields themselves, and each Send then overwrites only what depends on the
 * view before uploading the whole struct. The struct's memory is copied as it stands, so the order
 * and size of its fields are part of the contract with the shaders.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Desktop.Rendering;

/// <summary>The uniform block of common.glsl, field for field; their meanings are given there.</summary>
internal struct ViewUniforms
{
    public const int MaxLamps = 4;

    [InlineArray(MaxLamps)]
    public struct PerLamp
    {
        /// <summary>
        /// InlineArray repeats this one field MaxLamps times. A Vector4 element gives the 16-byte
        /// stride that std140 demands of arrays.
        /// </summary>
        private Vector4 first;
    }

    public Matrix4x4 ViewProjection;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 Fog;
    public Vector4 Dissolve;
    public Vector4 SkyZenith;
    public Vector4 SkyLow;
    public Vector4 SkyGlow;
    public Vector4 SkyDisc;
    public Vector4 CloudLight;
    public Vector4 CloudShade;
    public Vector4 ShadowShear;
    public Vector4 ShadowOrigin;
    public Vector4 ShadowWindow;
    public Vector4 MovingOrigin;
    public PerLamp LampPosition;
    public PerLamp LampAxis;
    public PerLamp LampLight;
    public Vector4 PatternRight;
    public Vector4 PatternUp;

    /// <summary>A colour as the shaders add it up.</summary>
    public static Vector4 Linear(Color color) => new(color.Rgb * color.Rgb, 0);

    public void SetView(in View view)
    {
        const float DissolveFrom = 0.74f;
        const float DissolveTo = 0.98f;
        ViewProjection = view.Matrix;
        // W doesn't come from the view, so whatever was stored there is kept.
        Eye = new Vector4(view.Eye, Eye.W);
        float band = view.Far * (DissolveTo - DissolveFrom);
        // With Far at 1000, X is 980 and Y is 1/240, so (X - distance) * Y falls from 1 at 740 to
        // 0 at 980. Z is the clip depth at 740, where that band begins.
        Dissolve = new Vector4(
            view.Far * DissolveTo,
            1 / band,
            view.ClipDepth(view.Far * DissolveFrom),
            view.TextureBias
        );
    }

    public void SetAtmosphere(Atmosphere air)
    {
        AmbientSky = Linear(air.AmbientSky);
        AmbientEquator = Linear(air.AmbientEquator);
        AmbientGround = Linear(air.AmbientGround);
        // A density of 0 stands for fog switched off; the colour is still sent, unsquared, unlike
        // the ambient colours above.
        Fog = new Vector4(air.FogColor.Rgb, air.Fog ? air.FogDensity : 0);
        Sky? sky = air.Sky;
        // Without a sky, both sky colours become the fog's, and a cover of -1 stays distinct from
        // a sky whose cover is 0.
        SkyZenith = new Vector4((sky?.Zenith ?? air.FogColor).Rgb, sky?.CloudCover ?? -1);
        SkyLow = new Vector4((sky?.Low ?? air.FogColor).Rgb, sky?.Stars ?? 0);
        SkyGlow = sky?.Glow.Rgba ?? default;
        SkyDisc = sky?.Disc.Rgba ?? default;
        CloudLight = sky?.CloudLight.Rgba ?? default;
        CloudShade = sky?.CloudShade.Rgba ?? default;
    }
}

/// <summary>The buffer that every shader reads its <see cref="ViewUniforms"/> from.</summary>
internal sealed class ViewBuffer(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();

    /// <summary>
    /// A field rather than a property, so that callers change it in place and Send can take a
    /// reference to it.
    /// </summary>
    public ViewUniforms Values;

    public void Send(in View view)
    {
        Values.SetView(view);
        // This also binds the buffer to the general uniform target, which BufferData below writes
        // to, so it must come first.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(ref Values),
            BufferUsageARB.StreamDraw
        );
    }
}
