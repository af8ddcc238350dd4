using System.Collections.Concurrent;
using Korvath.Platform.Audio;
using Korvath.Platform.Graphics;
using Korvath.Platform.Input;
using Korvath.Platform.Online;
using Korvath.Platform.Storage;

namespace Korvath.Platform.Scenes;

/// <summary>One running game: all that outlasts a scene. Any number of them can run side by side.</summary>
public sealed class App : IDisposable
{
    /// <summary>The share of a background load's progress that is building; handing the driver the rest.</summary>
    private const float Built = 0.85f;

    private int? nextScene;
    private Task? loading;
    private bool loaded;

    /// <param name="isKnownKey">Whether a settings key is one that the game uses; without it, every key is.</param>
    /// <exception cref="DataDirectoryException">The directory can't be used, or another game has it.</exception>
    public App(string dataDirectory, ISystemServices system, Func<string, bool>? isKnownKey = null)
    {
        System = system;
        Data = new DataDirectory(dataDirectory, () => system.TimeOfDay);
        Settings = new SettingsStore(Data, isKnownKey ?? (_ => true));
        Values = new ValueStore(Data);
        Web = new Web(system);
        Random = new RandomStream(system.TickCount);
        Persistent = new Scene(this, -1);
        Scene = new Scene(this, -1);
    }

    public ISystemServices System { get; }
    public DataDirectory Data { get; }
    public SettingsStore Settings { get; }
    public ValueStore Values { get; }
    public Web Web { get; }
    public Log Log => Data.Log;

    /// <summary>Troubles that the player should hear of, waiting for a screen to show them.</summary>
    public ConcurrentQueue<string> Notices => Data.Notices;

    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public RenderSettings Rendering { get; } = new();

    /// <summary>The one stream that all rules draw from. Art and sound use streams of their own.</summary>
    public RandomStream Random { get; }

    public Scene Scene { get; private set; }

    /// <summary>Objects that survive scene changes. They are updated, but not drawn or simulated.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene that is being loaded in the background, if any. Only its progress may be read.</summary>
    public Scene? LoadingScene { get; private set; }

    /// <summary>Fills a new, empty scene according to its index.</summary>
    public Action<Scene> BuildScene { get; set; } = _ => { };

    /// <summary>
    /// Set by a window that must stay alive: background loads then run on a thread of their own and end with this
    /// call, which readies the scene for drawing. Without it they run between two frames.
    /// </summary>
    public Action<Scene>? PrepareInBackground { get; set; }

    /// <summary>
    /// Set by a window whose driver wants a built scene's meshes and textures from the main thread. Called once a frame
    /// after the background load, it hands over a part and says what share is done; the scene changes at 1.
    /// </summary>
    public Func<Scene, float>? StoreSome { get; set; }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(int index) => nextScene = index;

    /// <summary>Builds and starts a scene while the current one runs on, and changes to it when it is ready.</summary>
    public void LoadSceneInBackground(int index) => LoadingScene ??= new Scene(this, index);

    /// <summary>Runs one frame that lasts so many real seconds.</summary>
    public void Frame(float seconds)
    {
        // Presses that came while the loading scene gave way to the one it loaded were meant for neither. Held keys
        // stay held, so that a throttle held through the load drives the new stage.
        if (loaded)
            Input.ForgetPresses();
        loaded = false;
        Time.Advance(seconds);
        Scene.Canvas.Frame(Input, Time.RealDelta);
        while (Time.TakeStep())
            Scene.Step();
        Scene.Update();
        Input.EndFrame();
        // While another thread builds a scene, the stores and the persistent objects belong to that thread.
        if (loading == null)
            Persistent.Update();
        ChangeScene();
        Audio.Update(Scene, loading == null ? Persistent : null);
        if (loading == null)
            Commit();
    }

    /// <summary>Waits for the disk. Changes made since the last whole frame are dropped, so a crash saves no half.</summary>
    public void Dispose() => Data.Dispose();

    /// <summary>Hands all changes to the stores to the disk, as one. Every frame ends with it.</summary>
    public void Commit()
    {
        Settings.Stage();
        Data.Commit();
    }

    private void ChangeScene()
    {
        if (nextScene is int index)
        {
            nextScene = null;
            Scene.End();
            Scene = new Scene(this, index);
            Build(Scene);
        }
        else if (LoadingScene != null && FinishLoading(LoadingScene))
        {
            Scene.End();
            (Scene, LoadingScene, loading) = (LoadingScene, null, null);
            loaded = true;
        }
    }

    private bool FinishLoading(Scene scene)
    {
        if (PrepareInBackground == null)
        {
            Build(scene);
            return true;
        }
        loading ??= BuildInBackground(scene, PrepareInBackground);
        if (loading.IsCompleted)
            loading.GetAwaiter().GetResult();
        if (!loading.IsCompletedSuccessfully)
            return false;
        if (StoreSome == null)
            return true;
        float stored = StoreSome(scene);
        scene.Progress = float.Lerp(Built, 1, stored);
        return stored >= 1;
    }

    private Task BuildInBackground(Scene scene, Action<Scene> prepare) =>
        Task.Run(() =>
        {
            Build(scene);
            prepare(scene);
        });

    private void Build(Scene scene)
    {
        BuildScene(scene);
        scene.StartComponents();
        scene.Physics.Prepare();
        scene.Progress = StoreSome == null ? 1 : Built;
    }
}
