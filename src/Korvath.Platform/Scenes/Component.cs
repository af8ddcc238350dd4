namespace Korvath.Platform.Scenes;

/// <summary>Called once, before the component's first step or update.</summary>
public interface IStart
{
    void Start();
}

/// <summary>Called before every physics step of <see cref="Clock.FixedStep"/> seconds.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>Called once a frame, also while the time scale is 0.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a frame, after all updates and timed sequences.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A behaviour or a piece of data on a scene object. Callbacks run in the order of activation.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;

    /// <summary>The object that carries this component; set by the time <see cref="Created"/> runs.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Scene Scene => Owner.Scene;
    public App App => Owner.Scene.App;
    public Clock Time => App.Time;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on an object that is active in its scene.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActive();
        }
    }

    /// <summary>Starts a timed sequence. Its first step runs now; it ends with this component at the latest.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Scene.Run(new Sequence(this, steps));

    /// <summary>Does something after a wait.</summary>
    public Sequence After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Enabled = false;
        Owner.Remove(this);
        End();
    }

    protected virtual void Created() { }

    protected virtual void Activated() { }

    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    /// <summary>The object's world transform has changed. Only on objects that have asked to report their moves.</summary>
    protected internal virtual void Moved() { }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Created();
        RefreshActive();
    }

    internal void RefreshActive()
    {
        bool now = enabled && !IsDestroyed && Owner is { ActiveInScene: true };
        if (now == IsActive)
            return;
        IsActive = now;
        Scene.SetScheduled(this, now);
        if (now && !started && this is IStart)
            Scene.QueueStart(this);
        if (now)
            Activated();
        else
            Deactivated();
    }

    internal void StartOnce()
    {
        if (started || !IsActive)
            return;
        started = true;
        ((IStart)this).Start();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Destroyed();
    }
}
