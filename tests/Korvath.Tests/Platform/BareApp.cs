/*
 * Gives platform tests a headless App in a fresh temporary directory, steps it by a whole number
 * of frames, and closes it before deleting the directory it works in.
 */
namespace Korvath.Tests.Platform;

/// <summary>The platform with an empty scene and no game on it.</summary>
public sealed class BareApp : IDisposable
{
    public BareApp() => App = new App(Directory.CreateTempSubdirectory("korvath-").FullName, new HeadlessSystem());

    public App App { get; }
    public Scene Scene => App.Scene;

    public void Run(float seconds, float frame = Clock.FixedStep)
    {
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
            App.Frame(frame);
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(App.Data.Path, recursive: true);
    }
}
