/*
 * Compiles and links a vertex and a fragment shader, ties each sampler uniform to its texture
 * unit, and sets other uniforms by name. The constructor does the first two and throws with the
 * driver's log on failure. Set writes to the program in use, so call Use before it.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Gpu;

/// <summary>The texture unit that each sampler of the shaders reads, named as the sampler is.</summary>
internal enum Sampler
{
    /// <summary>
    /// The numeric value is the texture unit, the same one GpuTexture.Bind activates, so both
    /// follow from this order.
    /// </summary>
    MainTexture,
    DetailTexture,
    OverlayTexture,
    StillShadows,
    MovingShadows,
    Pattern,
    Probe,
    Mirror,
}

/// <summary>A linked pair of shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Remembers names the shader lacks too, as -1, which the driver silently ignores when set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the program in use, so this must precede the loop.
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            string name = sampler.ToString();
            // MainTexture sets the uniform mainTexture to 0.
            gl.Uniform1(gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]), (int)sampler);
        }
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Several values fill a vec4 array from its start.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed, so each row of the matrix becomes a column in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
