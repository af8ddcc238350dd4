using System.Diagnostics;

namespace Korvath.Desktop.Rendering;

/// <summary>Draws whole frames: a scene, its effects and its screens.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Reliability",
    "CA1001:Types that own disposable fields should be disposable",
    Justification = "Its buffers live as long as the drawing context, which frees them when the window closes."
)]
internal sealed class FrameRenderer
{
    private const uint Samples = 4;

    // A mesh or texture that has not been drawn for this long, or twice this at most, is freed.
    private const int FramesBetweenSweeps = 3600;

    // Leafing through the showroom must not pile up every car's livery.
    private const int PixelsBetweenSweeps = 10_000_000;

    // Of each frame of the loading scene, what may go on handing the driver the next scene; its bar moves between.
    private const double StoringSecondsAFrame = 0.04;

    private readonly Device device;
    private readonly ScenePainter painter;
    private readonly Compositor compositor;
    private RenderTarget? picture;
    private RenderTarget? multisampled;
    private ScreenOverlay? overlay;
    private (int Width, int Height) window;
    private Scene? lastScene;
    private int framesSinceSweep;
    private Scene? storing;
    private List<Action> storingSteps = [];
    private int stored;

    public FrameRenderer(GL gl)
    {
        device = new Device(gl);
        painter = new ScenePainter(device);
        compositor = new Compositor(device);
    }

    /// <summary>What the last view of the scene took.</summary>
    public (int Triangles, int DrawCalls) Load => (painter.Triangles, painter.DrawCalls);

    /// <summary>Draws into the window, or into an output that is to be a still picture.</summary>
    public void Draw(Scene scene, int width, int height, RenderTarget? output = null)
    {
        // The world may be drawn smaller than the window, and is stretched to it as the screens are laid over it.
        (int Width, int Height) world = scene.App.Rendering.WorldSize(width, height);
        if (window != (width, height) || picture?.Width != world.Width || picture.Height != world.Height)
            Resize((width, height), world);
        bool isNew = scene != lastScene;
        lastScene = scene;
        // Sets the work going, so that the first textures can be stored while the last are still painted.
        if (isNew)
            foreach (Texture texture in SceneAssets.Textures(scene))
                if (!device.IsStored(texture))
                    device.Ready(texture);
        // What is being stored for the next scene has not been drawn yet, and must not be swept.
        bool due = ++framesSinceSweep > FramesBetweenSweeps || device.PixelsSinceSweep > PixelsBetweenSweeps;
        if (isNew || due && storing == null)
            Sweep();
        // What the new scene won't draw belonged to the old one, and makes room for what is stored next.
        if (isNew)
        {
            device.Keep(SceneAssets.Meshes(scene), SceneAssets.Textures(scene));
            Sweep();
            // The old scene's garbage would otherwise stand beside the new one's copies in the driver.
            ProcessMemory.Trim();
        }

        bool smooth = scene.App.Rendering.QualityLevel > 0;
        Camera? camera = Camera.Current(scene);
        if (camera == null)
        {
            picture!.Bind();
            device.Clear(ClearBufferMask.ColorBufferBit);
        }
        else if (smooth && multisampled != null)
        {
            painter.Paint(camera, multisampled, whole: output != null);
            multisampled.ResolveInto(picture!);
        }
        else
            painter.Paint(camera, picture!, whole: output != null);

        // The scene is on its way to the screen while the screens are painted.
        device.Gl.Flush();
        overlay!.Update(scene.Canvas);
        compositor.Compose(
            picture!,
            camera,
            painter.CameraVelocity,
            smoothEdges: smooth && multisampled == null,
            window,
            output
        );

        // What the new scene has not asked for in its first frame belonged to the old one.
        if (!isNew)
            return;
        Sweep();
        device.ForgetReady();
        ProcessMemory.Trim();
    }

    /// <summary>Draws a frame into memory, top row first.</summary>
    public Texture Photograph(Scene scene, int width, int height)
    {
        using RenderTarget output = RenderTarget.Color(device.Gl, width, height, depth: false);
        Draw(scene, width, height, output);
        var pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            device.Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.AsSpan(row * width * 4)
            );
        return Texture.FromPixels(width, height, pixels);
    }

    /// <summary>Paints all the scene's textures and readies them for the driver, side by side. Any thread may call it.</summary>
    public void Prepare(Scene scene) => Task.WaitAll(SceneAssets.Textures(scene).Select(device.Ready));

    /// <summary>
    /// Hands the driver a part of what a scene that is not drawn yet will draw, so that its first frame holds nothing
    /// up: left to that frame, a stage's meshes and textures kept the window still for seconds. Returns the share
    /// stored. Only the window's thread may call it.
    /// </summary>
    public float StoreSome(Scene scene)
    {
        if (scene != storing)
        {
            storing = scene;
            stored = 0;
            storingSteps =
            [
                .. SceneAssets.Textures(scene).Select(texture => (Action)(() => device.Store(texture))),
                .. SceneAssets.Meshes(scene).Distinct().Select(mesh => (Action)(() => device.Copy(mesh))),
            ];
        }
        var clock = Stopwatch.StartNew();
        while (stored < storingSteps.Count && clock.Elapsed.TotalSeconds < StoringSecondsAFrame)
            storingSteps[stored++]();
        if (stored < storingSteps.Count)
            return (float)stored / storingSteps.Count;
        (storing, storingSteps) = (null, []);
        return 1;
    }

    private void Sweep()
    {
        device.Sweep();
        framesSinceSweep = 0;
    }

    private void Resize((int Width, int Height) size, (int Width, int Height) world)
    {
        picture?.Dispose();
        multisampled?.Dispose();
        if (window != size)
        {
            overlay?.Dispose();
            overlay = new ScreenOverlay(device.Gl, size.Width, size.Height);
        }
        window = size;
        picture = RenderTarget.Color(device.Gl, world.Width, world.Height, depth: true);
        // Multisampling is all but free on a graphics card, and halves the frame rate without one.
        multisampled = device.IsSoftware
            ? null
            : RenderTarget.Multisampled(device.Gl, world.Width, world.Height, Samples);
        compositor.Resize(world.Width, world.Height);
    }
}
