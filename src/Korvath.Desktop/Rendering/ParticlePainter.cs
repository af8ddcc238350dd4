/*
 * Builds camera-facing quads for particles and lens flares, with positions relative to the camera.
 * Paint fills one shared vertex list through AddParticle and AddFlare, which both end in AddQuad,
 * and Flush draws the list and empties it. What is added between two flushes therefore shares one
 * texture and blend mode. Rehearse sends single sample quads down the same path.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>Draws particles and lens flares as quads that face the camera, one call to an emitter.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Reliability",
    "CA1001:Types that own disposable fields should be disposable",
    Justification = "Its buffers live as long as the drawing context, which frees them when the window closes."
)]
internal sealed class ParticlePainter
{
    /// <summary>
    /// The most quads in one draw call. It sizes the index buffer and caps the vertex list alike:
    /// 4096 quads take 24,576 indices and 16,384 vertices.
    /// </summary>
    private const int MaxQuads = 4096;

    private static readonly Texture Puff = Texture.Computed(64, 64, PuffAt).Clamped();
    private static readonly Texture Star = Texture.Computed(128, 128, StarAt).Clamped();

    private readonly Device device;
    private readonly ShaderFamily shaders;
    private readonly GpuMesh quads;
    private readonly List<Vertex> vertices = [];

    public ParticlePainter(Device device)
    {
        this.device = device;
        shaders = new ShaderFamily(device.Gl, ["particle.vert"], ["particle.frag"]);
        quads = new GpuMesh(device.Gl);
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Index i belongs to quad i / 6, whose vertices begin at i / 6 * 4, so i = 8 gives 4 +
        // corners[2] = 6. The pattern never changes, so later only vertices are uploaded.
        quads.StoreIndices([
            [.. Enumerable.Range(0, MaxQuads * 6).Select(i => i / 6 * 4 + corners[i % 6])],
        ]);
    }

    /// <summary>The camera's velocity draws rain out into streaks that rush at a moving car.</summary>
    public void Paint(Scene scene, Pose camera, Vector3 cameraVelocity, in ViewUniforms values)
    {
        // Neither state is put back at the end, so whatever draws next must set its own.
        device.SetBlending(true);
        device.Gl.Disable(EnableCap.CullFace);
        Vector3 daylight = Vector3.SquareRoot((values.AmbientSky + values.SunLight * 0.4f).AsVector3());
        foreach (ParticleEmitter emitter in scene.All<ParticleEmitter>())
        {
            Material? material = emitter.Material;
            bool additive = material?.Blend == BlendMode.Additive;
            // Additive and unlit particles keep their own colour. Others are dimmed by daylight,
            // capped at 1 so that strong sun does not lift them above the material's colour.
            Vector3 light = additive || material?.Unlit == true ? Vector3.One : Vector3.Min(daylight, Vector3.One);
            Vector4 tint = (material?.Color ?? Color.White).Rgba * new Vector4(light, 1);
            foreach (ref readonly ParticleEmitter.Particle particle in emitter.Particles)
                AddParticle(emitter, particle, camera, cameraVelocity, tint);
            Flush(material?.MainTexture ?? Puff, additive);
        }
        foreach (LensFlare flare in scene.All<LensFlare>())
            AddFlare(flare, camera);
        Flush(Star, additive: true);
    }

    /// <summary>
    /// Draws with each shader and texture that the scene's particles and lens flares use, so that none of them is
    /// compiled or stored in the frame where it first comes into view. The caller clears what this drew.
    /// </summary>
    public void Rehearse(Scene scene, Pose camera)
    {
        device.SetBlending(true);
        device.Gl.Disable(EnableCap.CullFace);
        foreach (ParticleEmitter emitter in scene.All<ParticleEmitter>())
            Sample(camera, emitter.Material?.MainTexture ?? Puff, emitter.Material?.Blend == BlendMode.Additive);
        // Flares differ only in their vertices, so one quad covers them all.
        Sample(camera, Star, additive: true);
    }

    private void Sample(Pose camera, Texture texture, bool additive)
    {
        // Since positions are relative to the camera, its forward axis alone puts the quad one
        // unit ahead, in view wherever the camera stands.
        AddQuad(
            camera.Rotation * Vector3.UnitZ,
            camera.Rotation * Vector3.UnitX,
            camera.Rotation * Vector3.UnitY,
            Vector4.One
        );
        Flush(texture, additive);
    }

    private static Color PuffAt(float u, float v)
    {
        // The radius is 0 in the middle and 1 halfway along each edge. The reversed bounds of the
        // smooth step then fade the puff out before the square's border shows.
        float radius = Vector2.Distance(new(u, v), new(0.5f)) * 2;
        float lumps = Noise.Fractal(u, v, 3, 3);
        return Color.Grey(0.85f + 0.2f * lumps, Scalar.SmoothStep(1, 0.05f, radius) * (0.3f + 1.2f * lumps));
    }

    private static Color StarAt(float u, float v)
    {
        Vector2 off = Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One);
        float fade = Scalar.Clamp01(1 - off.Length());
        // The smaller offset is 0 along both axes, which leaves two thin crossing rays: a tenth
        // away from both, exp(-4.5) is already about 0.01. The fade reaches 0 at radius 1.
        float rays = MathF.Exp(-MathF.Min(off.X, off.Y) * 45) * fade * 0.6f;
        return Color.Grey(1, MathF.Pow(fade, 7) * 1.8f + fade * fade * 0.2f + rays);
    }

    private void AddParticle(
        ParticleEmitter emitter,
        in ParticleEmitter.Particle particle,
        Pose camera,
        Vector3 cameraVelocity,
        Vector4 tint
    )
    {
        Vector3 centre = particle.Position - camera.Position;
        // Growth is the size at the end of life relative to the start: size 1 and growth 3 at age
        // 0.5 give a half-width of 1.
        float half = particle.Size * float.Lerp(1, emitter.Growth, particle.Age) / 2;
        // A particle at the lens would blind the player and cost a whole screen of blending.
        float clearOfLens = Scalar.InverseLerp(
            0.4f + half * 1.6f,
            1 + half * 3.5f,
            Vector3.Dot(centre, camera.Rotation * Vector3.UnitZ)
        );
        Vector4 color = particle.Color.Rgba * tint;
        // Fades in over the first 8% of its life and out from 35% to the end, so at age 0.675 it
        // is at half.
        color.W *=
            clearOfLens * Scalar.InverseLerp(0, 0.08f, particle.Age) * Scalar.InverseLerp(1, 0.35f, particle.Age);
        if (color.W < 0.01f)
            return;
        if (emitter.Stretch > 0)
        {
            // Half the path covered in Stretch seconds as seen from the camera: 30 metres a second
            // at 0.02 makes a streak 0.6 long.
            Vector3 path = (particle.Velocity - cameraVelocity) * (emitter.Stretch / 2);
            Vector3 across = Vector3.Cross(path, centre).Normalized() * half;
            // The added vector is as long as the half-width and lies across the line of sight, so
            // a particle coming almost straight at the camera still shows its own size.
            AddQuad(centre, across, path + Vector3.Cross(centre.Normalized(), across), color);
            return;
        }
        (float sin, float cos) = MathF.SinCos(particle.Angle);
        AddQuad(
            centre,
            camera.Rotation * new Vector3(cos, sin, 0) * half,
            camera.Rotation * new Vector3(-sin, cos, 0) * half,
            color
        );
    }

    private void AddFlare(LensFlare flare, Pose camera)
    {
        Vector3 centre = flare.Owner.Position - camera.Position;
        Vector3 toCamera = -centre.Normalized();
        // A directional flare is gone once its lamp points about 72 degrees or more away from the
        // camera, where the dot product falls to 0.3.
        float facing = flare.Directional ? Scalar.SmoothStep(0.3f, 1, Vector3.Dot(flare.Owner.Forward, toCamera)) : 1;
        // Also how far the star is pulled towards the camera, though at most half the way: at size
        // 2 and a distance of 0.6 it moves 0.3, not 1.
        float half = flare.Size / 2;
        // Drawn in front of its source, so that what carries the lamp does not cut the star in two.
        if (facing > 0)
            AddQuad(
                centre + toCamera * MathF.Min(half, centre.Length() / 2),
                camera.Rotation * Vector3.UnitX * half,
                camera.Rotation * Vector3.UnitY * half,
                flare.Color.Rgba * facing
            );
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Vector4 color)
    {
        // Quads beyond the limit are dropped until the next Flush, because the index buffer
        // reaches no further. Vertices come in fours, so the count meets the limit exactly.
        if (vertices.Count == MaxQuads * 4)
            return;
        // The corners run clockwise from the top left, as the index pattern expects.
        vertices.Add(new Vertex(centre - right + up, default, new(0, 0), color));
        vertices.Add(new Vertex(centre + right + up, default, new(1, 0), color));
        vertices.Add(new Vertex(centre + right - up, default, new(1, 1), color));
        vertices.Add(new Vertex(centre - right - up, default, new(0, 1), color));
    }

    private void Flush(Texture texture, bool additive)
    {
        if (vertices.Count == 0)
            return;
        shaders[additive ? Features.Additive : Features.None].Use();
        device.Bind(Sampler.MainTexture, texture);
        quads.StoreVertices(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        // Four vertices make six indices, so 8 vertices draw 12.
        quads.Draw(vertices.Count / 4 * 6);
        vertices.Clear();
    }
}
