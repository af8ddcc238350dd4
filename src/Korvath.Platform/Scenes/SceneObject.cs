namespace Korvath.Platform.Scenes;

/// <summary>Builds a new object under a parent.</summary>
public delegate SceneObject Template(SceneObject parent);

/// <summary>A thing in a scene: a place in the tree of objects, a transform, and components.</summary>
public sealed partial class SceneObject
{
    private List<SceneObject>? children;
    private Component[] components = [];
    private bool active = true;

    internal SceneObject(Scene scene, SceneObject? parent, string name)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        ActiveInScene = parent?.ActiveInScene ?? true;
        if (parent != null)
            (parent.children ??= []).Add(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Null only for the scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];
    public ReadOnlySpan<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>An inactive object, with all below it, is neither updated, drawn, heard nor hit.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>Makes a new child at a local position and rotation.</summary>
    public SceneObject Child(string name, Vector3 position = default, Quaternion? rotation = null) =>
        new(Scene, this, name) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity };

    /// <summary>Moves this object under another; it keeps either its world pose or its local one.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        (Pose pose, Vector3 size) = (Pose, Scale);
        Parent!.children!.Remove(this);
        Parent = parent;
        (parent.children ??= []).Add(this);
        Invalidate();
        if (keepWorldPose)
            (Pose, LocalScale) = (pose, size / parent.Scale);
        RefreshActive();
    }

    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, inactive ones included.</summary>
    public List<T> GetInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Ends this object and all below it, at once. Its last pose can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        if (Parent?.children?.LastIndexOf(this) is int index and >= 0)
            Parent.children.RemoveAt(index);
        End();
    }

    internal void Remove(Component component) => components = [.. components.Where(c => c != component)];

    private void End()
    {
        IsDestroyed = true;
        foreach (Component component in components)
            component.End();
        if (children != null)
            foreach (SceneObject child in children.ToArray())
                child.End();
    }

    private void RefreshActive()
    {
        bool now = active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene)
            return;
        ActiveInScene = now;
        foreach (Component component in components)
            component.RefreshActive();
        for (int i = 0; i < children?.Count; i++)
            children[i].RefreshActive();
    }

    private void Collect<T>(List<T> found)
    {
        foreach (Component component in components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < children?.Count; i++)
            children[i].Collect(found);
    }

    public override string ToString() => Name;
}
