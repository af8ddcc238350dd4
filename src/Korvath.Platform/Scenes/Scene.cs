/*
 * Registers the active components of one object tree by kind and drives them through physics steps
 * and frames. An activated component comes in through SetScheduled, and through QueueStart if its
 * Start has yet to run. Step and Update both empty the start queue before they walk their sets;
 * Update also advances the timed sequences ahead of the late updates, and compacts every set last.
 */
using Korvath.Platform.Graphics;
using Korvath.Platform.Physics;
using Korvath.Platform.Ui;

namespace Korvath.Platform.Scenes;

/// <summary>A tree of objects with everything that runs on them. One thread at a time works on a scene.</summary>
public sealed class Scene
{
    /// <summary>
    /// Keyed by the type argument of All, so the sets that Step and Update walk are in here too and
    /// get compacted with the rest.
    /// </summary>
    private readonly Dictionary<Type, ICompactable> sets = [];
    private readonly Queue<Component> unstarted = [];
    private readonly ActiveSet<IFixedUpdate> stepped;
    private readonly ActiveSet<IUpdate> updated;
    private readonly ActiveSet<ILateUpdate> lateUpdated;
    private readonly ActiveSet<Sequence> sequences;

    public Scene(App app, int index)
    {
        App = app;
        Index = index;
        Root = new SceneObject(this, null, "Root");
        Physics = new PhysicsWorld(this);
        Canvas = new Canvas(app.System);
        Canvas.Resize(app.Input.WindowSize);
        stepped = All<IFixedUpdate>();
        updated = All<IUpdate>();
        lateUpdated = All<ILateUpdate>();
        sequences = All<Sequence>();
    }

    public App App { get; }
    public int Index { get; }
    public SceneObject Root { get; }
    public Atmosphere Atmosphere { get; } = new();
    public PhysicsWorld Physics { get; }
    public Canvas Canvas { get; }

    /// <summary>How much of the scene is built, 0..1. Long builders raise it as they go, for the loading bar.</summary>
    public float Progress { get; set; }

    /// <summary>Makes a new top-level object.</summary>
    public SceneObject Create(string name, Vector3 position = default, Quaternion? rotation = null) =>
        Root.Child(name, position, rotation);

    /// <summary>The scene's register of one kind of thing. Components enter it when activated and leave it again.</summary>
    public ActiveSet<T> All<T>()
        where T : class
    {
        if (!sets.TryGetValue(typeof(T), out ICompactable? set))
            sets[typeof(T)] = set = new ActiveSet<T>();
        return (ActiveSet<T>)set;
    }

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    internal void SetScheduled(Component component, bool active)
    {
        if (component is IFixedUpdate fixedUpdate)
            stepped.Set(fixedUpdate, active);
        if (component is IUpdate update)
            updated.Set(update, active);
        if (component is ILateUpdate lateUpdate)
            lateUpdated.Set(lateUpdate, active);
    }

    internal Sequence Run(Sequence sequence)
    {
        sequence.Step(App.Time);
        // A sequence that ends in its first step never enters the set. One begun by an update in
        // frame 10 has that as its last frame, so the loop in Update passes it over until frame
        // 11.
        if (!sequence.IsDone)
            sequences.Add(sequence);
        return sequence;
    }

    internal void StartComponents()
    {
        // A Start may activate further components, and this same loop takes them up. One switched
        // off before its turn is skipped, and queues again when next activated.
        while (unstarted.TryDequeue(out Component? component))
            component.StartOnce();
    }

    internal void Step()
    {
        StartComponents();
        Physics.ShowBodies(1);
        foreach (IFixedUpdate component in stepped)
            component.FixedUpdate();
        Physics.Step();
    }

    internal void Update()
    {
        StartComponents();
        Physics.ShowBodies(App.Time.StepBlend);
        foreach (IUpdate component in updated)
            component.Update();
        foreach (Sequence sequence in sequences)
        {
            sequence.Advance(App.Time);
            if (sequence.IsDone)
                sequences.Remove(sequence);
        }
        // Whatever the updates and sequences have just activated gets its Start before the late
        // updates.
        StartComponents();
        foreach (ILateUpdate component in lateUpdated)
            component.LateUpdate();
        foreach (ICompactable set in sets.Values)
            set.Compact();
    }

    internal void End()
    {
        // Deactivated and Destroyed callbacks run in here and can still reach the physics world,
        // so that goes second.
        Root.Destroy();
        Physics.Dispose();
    }
}
