using Korvath.Content;
using Korvath.Desktop;

namespace Korvath.Lab;

/// <summary>
/// The real game on a manual clock and in a temporary data directory; without a window, unless it is given the size of
/// one.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly string directory;
    private readonly (int Width, int Height)? windowSize;
    private GameWindow? window;

    /// <param name="prepare">Fills the stores before the game starts.</param>
    /// <param name="firstTick">Varies the draws that differ from run to run, such as the rivals' times.</param>
    /// <param name="directory">A temporary directory that already holds saved data.</param>
    /// <param name="windowSize">
    /// Draws every frame in a window of this size, with sound, as the desktop game does. The window belongs to the
    /// thread that makes the game; a restarted game opens a window of its own.
    /// </param>
    /// <exception cref="Desktop.Windowing.DisplayException">There is no display, or it can't draw.</exception>
    public HeadlessGame(
        Action<App>? prepare = null,
        int firstTick = 0,
        string? directory = null,
        (int Width, int Height)? windowSize = null
    )
    {
        this.directory = directory ?? Directory.CreateTempSubdirectory("korvath-").FullName;
        this.windowSize = windowSize;
        System = new HeadlessSystem(firstTick);
        Launch(prepare);
    }

    public HeadlessSystem System { get; }
    public App App => State.app;
    public GameState State { get; private set; } = null!;
    public GameManager Manager => State.gameManager;

    public void Frame()
    {
        if (window == null)
            App.Frame(FrameSeconds);
        else if (!window.Frame(FrameSeconds))
            throw new InvalidOperationException("The window was closed.");
    }

    /// <summary>Lets so many real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += FrameSeconds)
            Frame();
    }

    /// <summary>Runs frames until something holds, and says whether it came to in time.</summary>
    public bool WaitUntil(Func<bool> condition, float timeoutSeconds = 10)
    {
        for (float passed = 0; passed < timeoutSeconds && !condition(); passed += FrameSeconds)
            Frame();
        return condition();
    }

    /// <summary>Goes straight to a scene, without the fades and the loading scene.</summary>
    public void Open(int scene)
    {
        App.LoadScene(scene);
        Frame();
    }

    /// <summary>Closes the game and starts it again on the same saved data.</summary>
    public void Restart(Action<string>? whileClosed = null)
    {
        App.Commit();
        window?.Dispose();
        App.Dispose();
        whileClosed?.Invoke(directory);
        Launch(null);
    }

    public void Dispose()
    {
        window?.Dispose();
        App.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    private void Launch(Action<App>? prepare)
    {
        var app = new App(directory, System, SavedKeys.IsKnown);
        prepare?.Invoke(app);
        State = GameContent.Launch(app);
        if (windowSize is var (width, height))
            window = new GameWindow(app, width, height, capped: false);
        Frame();
    }
}
