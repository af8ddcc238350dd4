namespace Korvath.Platform.Ui;

/// <summary>
/// A node of the screen's tree. On its own it is an invisible group that fills its parent and places each child by
/// the child's anchor; subclasses draw something or lay their children out differently.
/// </summary>
public partial class Widget
{
    private readonly List<Widget> children = [];

    public Widget(params IEnumerable<Widget> content)
    {
        foreach (var child in content)
            Add(child);
    }

    /// <summary>An empty group that is hidden for now and fades in when shown.</summary>
    public static Widget Hidden(string name = "") =>
        new()
        {
            Name = name,
            Visible = false,
            Entrance = Entrance.Fade,
        };

    /// <summary>Raised when <see cref="Visible"/> turns true.</summary>
    public event Action? Shown;

    /// <summary>Raised every frame while the widget is on screen, with the real seconds since the last one.</summary>
    public event Action<float>? Ticked;

    public string Name { get; set; } = "";
    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;
    public Canvas? Canvas => Parent?.Canvas ?? this as Canvas;

    /// <summary>Siblings of a higher layer lie on top, whatever the order in which they were added.</summary>
    public int Layer { get; init; }

    /// <summary>While shown, nothing that lies below this widget takes input.</summary>
    public bool Modal { get; set; }

    /// <summary>What Esc and the gamepad's B do while this is the topmost shown widget that has an answer.</summary>
    public Action? Back { get; set; }

    /// <summary>A hidden widget takes no room, no input and no time.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            InvalidateTree();
            field = value;
            Relayout();
            InvalidateTree();
            if (!value)
                return;
            PlayEntrance();
            Shown?.Invoke();
        }
    } = true;

    /// <summary>False dims the widget and all it holds, and makes them ignore input.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
                InvalidateTree();
            field = value;
        }
    } = true;

    public bool IsShown => Visible && (Parent?.IsShown ?? this is Canvas);
    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Whether the pointer stops here instead of reaching what lies below, the 3D scene included.</summary>
    protected internal virtual bool BlocksPointer => false;

    public T Add<T>(T child)
        where T : Widget
    {
        child.Remove();
        var index = children.Count;
        while (index > 0 && children[index - 1].Layer > child.Layer)
            index--;
        children.Insert(index, child);
        child.Parent = this;
        Relayout();
        child.InvalidateTree();
        return child;
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        if (Parent == null)
            return;
        InvalidateTree();
        Parent.Relayout();
        Parent.children.Remove(this);
        Parent = null;
    }

    /// <summary>Removes every child.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Hides this page and shows another.</summary>
    public void SwitchTo(Widget other)
    {
        Hide();
        other.Show();
    }

    /// <summary>Everything below this widget, shown or not, in drawing order.</summary>
    public IEnumerable<Widget> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T? Ancestor<T>()
        where T : Widget => Parent as T ?? Parent?.Ancestor<T>();

    public bool IsWithin(Widget other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    protected internal virtual void Update(float seconds) => Ticked?.Invoke(seconds);
}
