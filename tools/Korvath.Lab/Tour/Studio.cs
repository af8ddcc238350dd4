using Korvath.Desktop;
using Korvath.Platform.Ui;

namespace Korvath.Lab.Tour;

/// <summary>What one shot works with. The games that it starts end with the shot.</summary>
internal sealed class Studio(Photographer photographer, Report report, string path) : IDisposable
{
    private readonly List<HeadlessGame> games = [];

    /// <summary>In pixels.</summary>
    public required (int Width, int Height) Size { get; set; }

    /// <summary>Starts the real game, in its hub, with particles alive.</summary>
    public HeadlessGame Game(Action<App>? prepare = null)
    {
        games.Add(
            new HeadlessGame(app =>
            {
                app.Rendering.Watched = true;
                app.Input.WindowSize = new Vector2(Size.Width, Size.Height);
                prepare?.Invoke(app);
            })
        );
        return games[^1];
    }

    /// <summary>A scene with nothing in it but a fair sky, the sun and, at height 0, plain ground.</summary>
    public Scene BareScene(bool ground = true)
    {
        App app = Game().App;
        app.BuildScene = _ => { };
        app.LoadScene(SceneIndex.Stage);
        app.Frame(0);
        app.Rendering.Shadows = ShadowQuality.Medium;
        Scene scene = app.Scene;
        scene
            .Create("Sun", rotation: Rotations.Euler(42, 262, 0))
            .Add(new Light(LightKind.Sun) { Color = Color.Hex(0xfff4e2) });
        if (ground)
        {
            Mesh slab = new MeshBuilder().Box(new(0, -1, 0), new(600, 2, 600)).Build();
            scene
                .Create("Ground")
                .Add(new MeshRenderer(slab, new Material { Color = Color.Hex(0x7b7a70), Variation = 0.4f }));
        }
        return scene;
    }

    /// <summary>Photographs a scene as its window would show it, screens included, as NAME.png or NAME-suffix.png.</summary>
    /// <param name="faults">Found in the scene beyond what the screens show.</param>
    public Texture Snap(Scene scene, string suffix = "", IEnumerable<string>? faults = null)
    {
        Texture picture = photographer.Take(scene, Size.Width, Size.Height);
        string file = Write(picture, suffix);
        (int triangles, int drawCalls) = photographer.Load;
        report.Line(
            new
            {
                file,
                triangles,
                drawCalls,
                faults = LayoutInspector.Inspect(scene.Canvas).Concat(faults ?? []),
            }
        );
        return picture;
    }

    /// <summary>Saves a picture that was not photographed, such as one worked out from others, with its figures.</summary>
    public void Save(Texture picture, string suffix, object figures) =>
        report.Line(new { file = Write(picture, suffix), figures });

    /// <summary>Prints figures that go with no picture.</summary>
    public void Figures(object row) => report.Line(row);

    /// <summary>Draws a frame that nobody keeps, so that the next knows how the camera moves.</summary>
    public void Rehearse(Scene scene) => photographer.Take(scene, Size.Width, Size.Height);

    private string Write(Texture picture, string suffix)
    {
        string file = $"{path}{(suffix.Length > 0 ? "-" : "")}{suffix}.png";
        File.WriteAllBytes(file, picture.EncodePng());
        return file;
    }

    /// <summary>Draws a frame first, so that the picture knows how the camera moves: rain streaks, motion blur.</summary>
    public void SnapInMotion(HeadlessGame game, string suffix = "")
    {
        Rehearse(game.App.Scene);
        game.Frame();
        Snap(game.App.Scene, suffix);
    }

    /// <summary>Photographs a scene through a camera that is set up just for this.</summary>
    public void SnapFrom(
        Scene scene,
        Vector3 from,
        Vector3 target,
        string suffix = "",
        float fieldOfView = 50,
        float far = 200
    )
    {
        SceneObject tripod = scene.Create("Tripod", from, Rotations.Look(target - from));
        tripod.Add(new Camera { FieldOfView = fieldOfView, Far = far });
        Snap(scene, suffix);
        tripod.Destroy();
    }

    public void Dispose() => games.ForEach(game => game.Dispose());
}
