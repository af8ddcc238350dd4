using System.Text.RegularExpressions;

namespace Korvath.Desktop.Gpu;

/// <summary>What a shader has to do. Each flag is a macro of the same name: MainTexture defines MAIN_TEXTURE.</summary>
[Flags]
internal enum Features : long
{
    None = 0,
    MainTexture = 1L << 0,
    Detail = 1L << 1,
    Overlay = 1L << 2,
    OverlayByVertex = 1L << 3,
    Variation = 1L << 4,
    Snow = 1L << 5,
    Glossy = 1L << 6,
    Cutout = 1L << 7,
    Transparent = 1L << 8,
    Additive = 1L << 9,
    TwoSided = 1L << 10,
    Unlit = 1L << 11,
    Foliage = 1L << 12,
    Sway = 1L << 13,
    Shadows = 1L << 14,
    MovingShadows = 1L << 15,
    SoftShadows = 1L << 16,
    Probe = 1L << 17,
    Pattern = 1L << 18,
    Lamp0 = 1L << 19,
    Lamp1 = 1L << 20,
    Lamp2 = 1L << 21,
    Lamp3 = 1L << 22,
    Stars = 1L << 23,
    Horizon = 1L << 24,
    BrightPass = 1L << 25,
    Stereo = 1L << 26,
    SmoothEdges = 1L << 27,
    MotionBlur = 1L << 28,
    Bloom = 1L << 29,
    Grading = 1L << 30,
    Vignette = 1L << 31,
    Mirror = 1L << 32,
    Upscale = 1L << 33,
}

/// <summary>
/// One pair of shader sources, compiled for each set of features when it is first asked for. A software renderer runs
/// both sides of every branch, so what a material does not use has to be left out of its shader altogether.
/// </summary>
internal sealed partial class ShaderFamily(GL gl, string[] vertexFiles, string[] fragmentFiles)
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];

    public ShaderProgram this[Features features]
    {
        get
        {
            if (!programs.TryGetValue(features, out var program))
                programs[features] = program = new(gl, Source(features, vertexFiles), Source(features, fragmentFiles));
            return program;
        }
    }

    private static string Source(Features features, string[] files)
    {
        var macros = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}");
        return string.Join('\n', ["#version 330 core", .. macros, Read("common.glsl"), .. files.Select(Read)]);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
