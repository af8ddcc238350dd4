/*
 * Paint makes a frame: it gathers the things and lights near the camera, brings the shadow maps,
 * the probe and the mirror up to date, then binds the target and draws one view, or two for
 * stereo. PaintWorld fills the draw list for a view and PaintList draws it; the probe calls back
 * into PaintWorld for its faces. Views must run one after another, since each overwrites the same
 * list and uniforms. CastShadows starts the frame's lighting features afresh and PaintMirror adds
 * to them, so their order matters.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>Draws a scene from its camera: shadows, reflections, solid things, sky, blended things, particles.</summary>
internal sealed class ScenePainter
{
    private const float EyeSpacing = 0.064f;
    private const float EyeFieldOfView = 90;
    /// <summary>
    /// A speed of this or more counts as a cut: 3 metres in a sixtieth of a second is 180, so the
    /// velocity becomes zero.
    /// </summary>
    private const float FastestCamera = 100;
    private const int MirrorShrink = 2;

    // By quality level. At Very Low the setup of triangles on our thread holds the frame up more than its pixels do.
    private static readonly float[] DetailScales = [2.2f, 1, 0.9f, 0.75f, 0.6f];

    private readonly Device device;
    private readonly ViewBuffer buffer;
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter sky;
    private readonly ParticlePainter particles;
    private readonly SunShadows shadows;
    private readonly ProbeCamera probe;
    private readonly Surroundings around = new();
    private readonly Lights lights = new();
    private readonly DrawList list = new();
    private RenderTarget? mirror;
    private Scene? scene;
    private bool shadowed;
    private (Vector3 Position, double Time) lastCamera;

    public ScenePainter(Device device)
    {
        this.device = device;
        buffer = new ViewBuffer(device.Gl);
        surfaces = new SurfacePainter(device);
        sky = new SkyPainter(device);
        particles = new ParticlePainter(device);
        shadows = new SunShadows(device, surfaces, buffer);
        probe = new ProbeCamera(device.Gl, (in view) => PaintWorld(view, forProbe: true));
    }

    /// <summary>Metres a second of game time; zero across a cut.</summary>
    public Vector3 CameraVelocity { get; private set; }

    /// <summary>How many triangles the last view held.</summary>
    public int Triangles => list.Batches.Sum(batch => batch.Triangles);

    /// <summary>
    /// Counts the last view's batches; the extra depth pass over the ground isn't included.
    /// </summary>
    public int DrawCalls => list.Batches.Count;

    /// <summary>With <paramref name="whole"/>, nothing is left for later frames to finish.</summary>
    public void Paint(Camera camera, RenderTarget target, bool whole)
    {
        bool isNew = camera.Scene != scene;
        scene = camera.Scene;
        if (isNew)
            lights.Reset();
        Pose pose = camera.Owner.Pose;
        RenderSettings settings = camera.App.Rendering;
        TrackCamera(pose.Position, camera.Time.Now);

        device.Gl.Enable(EnableCap.DepthTest);
        // Shadows, probe and mirror draw from this same gathering, so it reaches 100 metres even
        // when the camera sees less far.
        around.Gather(scene, pose.Position, MathF.Max(camera.Far, 100));
        // Wrapped while still a double: below 10000 a float tells times about a millisecond apart,
        // and grows coarser beyond.
        buffer.Values.Eye.W = (float)(camera.Time.Now % 10000);
        buffer.Values.SetAtmosphere(scene.Atmosphere);
        lights.Gather(scene, pose.Position, camera.Far, ref buffer.Values);
        CastShadows(pose, settings.Shadows, whole || isNew);
        // A whole map of shadows holds tens of megabytes of the software renderer's work until it is drawn, and would
        // otherwise stand beside a new scene's textures as they are stored.
        if (isNew && device.IsSoftware)
            device.Gl.Finish();
        surfaces.ProbeIntensity = around.Probe?.Intensity ?? 1;
        probe.Update(around, whole);

        if (around.HasMirror && !camera.Stereo)
            PaintMirror(camera, target);

        target.Bind();
        // Has to follow CastShadows, whose results it reads, and precede the clear, which wipes
        // away what it drew.
        if (isNew)
            Rehearse(camera);
        device.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        int eyes = camera.Stereo ? 2 : 1;
        int width = target.Width / eyes;
        float aspect = width / (float)target.Height;
        // Below 40 degrees this shrinks the detail scale too: 20 degrees at quality level 2 gives
        // 0.9 * 0.5 = 0.45.
        float fieldOfView = camera.Stereo ? EyeFieldOfView : camera.FieldOfViewAt(aspect);
        // A long lens brings far things close, and they need their detail.
        float detail = DetailScales[settings.QualityLevel] * MathF.Min(fieldOfView / 40, 1);
        for (int i = 0; i < eyes; i++)
        {
            // A single eye is offset by zero; two are offset by -0.5 and 0.5 of the spacing, 0.032
            // metres to either side.
            Pose eye = pose with
            {
                Position = pose.Position + camera.Owner.Right * ((i - (eyes - 1) / 2f) * EyeSpacing),
            };
            device.Gl.Viewport(i * width, 0, (uint)width, (uint)target.Height);
            View view = View.Perspective(eye, fieldOfView, aspect, camera.Near, camera.Far);
            PaintWorld(
                view with
                {
                    DetailScale = detail,
                    Subject = camera.Subject,
                    TextureBias = MathF.Log2(settings.Scale),
                },
                forProbe: false
            );
            // Outside PaintWorld, so neither mirror nor probe shows particles. The uniforms are
            // those PaintList has just filled for this eye.
            particles.Paint(scene, eye, CameraVelocity, buffer.Values);
        }
    }

    private void TrackCamera(Vector3 position, double now)
    {
        // Zero when game time stands still; the test below then avoids the division.
        float seconds = (float)(now - lastCamera.Time);
        Vector3 velocity = seconds > 0 ? (position - lastCamera.Position) / seconds : Vector3.Zero;
        CameraVelocity = velocity.Length() < FastestCamera ? velocity : Vector3.Zero;
        lastCamera = (position, now);
    }

    private void CastShadows(Pose camera, ShadowQuality quality, bool whole)
    {
        // The field still holds the last frame's answer here. The maps aren't updated while
        // shadows are off, so they are redrawn whole when shadows return.
        whole |= !shadowed;
        shadowed = lights.SunShines && quality > ShadowQuality.Off;
        // Assigned rather than added to, which drops the shadow and mirror features of the last
        // frame.
        surfaces.Lighting = lights.Features;
        if (!shadowed)
            return;
        shadows.Update(around, camera, lights.ToSun, withMoving: quality >= ShadowQuality.Medium, whole);
        surfaces.Lighting |= Features.Shadows | (quality == ShadowQuality.High ? Features.SoftShadows : Features.None);
    }

    private void PaintMirror(Camera camera, RenderTarget target)
    {
        (int width, int height) = (Math.Max(target.Width / MirrorShrink, 1), Math.Max(target.Height / MirrorShrink, 1));
        // With no mirror yet, null differs from the width, so the second comparison isn't reached.
        if (mirror?.Width != width || mirror.Height != height)
        {
            mirror?.Dispose();
            mirror = RenderTarget.Color(device.Gl, width, height, depth: true);
        }
        // A camera as far under the floor as the real one is over it sees the reflection, upside down.
        var flip = new Vector3(1, -1, 1);
        SceneObject eye = camera.Owner;
        // A level camera at height 3 goes to -3 and its up vector stays (0, 1, 0): the flip turns
        // it over and the minus turns it back.
        var pose = new Pose(eye.Position * flip, Rotations.Look(eye.Forward * flip, -eye.Up * flip));
        // Taken from the target, because the mirror's halved size may have been rounded.
        float aspect = target.Width / (float)target.Height;
        mirror.Bind();
        device.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        PaintWorld(
            View.Perspective(pose, camera.FieldOfViewAt(aspect), aspect, camera.Near, camera.Far, upsideDown: true) with
            {
                DetailScale = 4,
            },
            forProbe: false
        );
        mirror.Texture!.Bind(Sampler.Mirror);
        surfaces.Lighting |= Features.Mirror;
    }

    private void PaintWorld(in View view, bool forProbe)
    {
        // The probe camera only binds a face. The other callers clear for themselves, once for
        // both eyes.
        if (forProbe)
            device.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        list.Begin(view);
        foreach (ref readonly Nearby thing in CollectionsMarshal.AsSpan(around.Things))
        {
            // What reflects the probe is kept out of its picture, or it could hide the
            // surroundings it should show.
            if (forProbe && thing.Probed)
                continue;
            Features extras = thing.Probed ? Features.Probe : Features.None;
            if (shadowed && shadows.MovingMayTouch(thing.Bounds) && thing.Renderer is MeshRenderer)
                extras |= Features.MovingShadows;
            list.Add(thing, extras);
        }
        PaintList(view);
    }

    private void PaintList(in View view)
    {
        // Both depend on the eye, so they are worked out again for each view, before the buffer is
        // sent.
        lights.Describe(view.Eye, ref buffer.Values);
        shadows.Describe(view.Eye, ref buffer.Values);
        buffer.Send(view);
        device.Bind(Sampler.Pattern, lights.Pattern);
        surfaces.Load(list);
        // That pass sets its winding for upright views only.
        if (!view.UpsideDown)
            surfaces.PaintGroundDepth(list);
        surfaces.Paint(list, blended: false, reflected: view.UpsideDown);
        // The sky blends by the alpha that solid things left in the target, so it follows them;
        // blended things then go over both.
        sky.Paint(scene!.Atmosphere, view);
        surfaces.Paint(list, blended: true, reflected: view.UpsideDown);
    }

    // Drivers compile a shader when it is first drawn with. Drawing every material once, unseen, keeps that pause out
    // of the middle of a stage.
    private void Rehearse(Camera camera)
    {
        View view = View.Perspective(camera.Owner.Pose, 60, 1, camera.Near, camera.Far);
        list.Begin(view);
        foreach (Material material in SceneAssets.Materials(camera.Scene))
        {
            list.AddSample(material, Features.None);
            // Moving shadows ask for a different set of features, and so for another shader.
            if (shadowed && shadows.HasMoving)
                list.AddSample(material, Features.MovingShadows);
        }
        PaintList(view);
        particles.Rehearse(camera.Scene, camera.Owner.Pose);
    }
}
