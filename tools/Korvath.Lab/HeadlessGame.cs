using Korvath.Content;

namespace Korvath.Lab;

/// <summary>The real game without a window, on a manual clock and in a temporary data directory.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly string directory;

    /// <param name="prepare">Fills the stores before the game starts.</param>
    /// <param name="firstTick">Varies the draws that differ from run to run, such as the rivals' times.</param>
    /// <param name="directory">A temporary directory that already holds saved data.</param>
    public HeadlessGame(Action<App>? prepare = null, int firstTick = 0, string? directory = null)
    {
        this.directory = directory ?? Directory.CreateTempSubdirectory("korvath-").FullName;
        System = new HeadlessSystem(firstTick);
        Launch(prepare);
    }

    public HeadlessSystem System { get; }
    public App App => State.app;
    public GameState State { get; private set; } = null!;
    public GameManager Manager => State.gameManager;

    public void Frame() => App.Frame(FrameSeconds);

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
        App.Dispose();
        whileClosed?.Invoke(directory);
        Launch(null);
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    private void Launch(Action<App>? prepare)
    {
        var app = new App(directory, System);
        prepare?.Invoke(app);
        State = GameContent.Launch(app);
        Frame();
    }
}
