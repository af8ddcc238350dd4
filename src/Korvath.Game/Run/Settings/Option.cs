namespace Korvath.Game.Run;

/// <summary>One setting: its key, the control that shows it, and what it does to the game.</summary>
public abstract class Option(string key)
{
    /// <summary>Raised after the player has changed the setting and it has taken effect.</summary>
    public event Action? Changed;

    public string key { get; } = key;
    public abstract Control control { get; }

    /// <summary>Takes the stored value and applies it; the default when there is none or it is out of range.</summary>
    public abstract void load(SettingsStore settings);

    public abstract void save(SettingsStore settings);

    protected void reportChange() => Changed?.Invoke();
}

public abstract class Option<T>(string key, Action<T>? apply) : Option(key)
{
    public T value { get; private set; } = default!;

    /// <summary>Puts a value on the control and into effect.</summary>
    public void set(T to)
    {
        show(to);
        apply?.Invoke(to);
    }

    /// <summary>Puts a value on the control alone.</summary>
    public void show(T to)
    {
        value = to;
        refreshControl();
    }

    /// <summary>Changes it as the player does.</summary>
    public void choose(T to)
    {
        set(to);
        reportChange();
    }

    protected abstract void refreshControl();
}

public sealed class FlagOption : Option<bool>
{
    private readonly bool fallback;

    public FlagOption(string key, bool fallback, Action<bool>? apply = null)
        : base(key, apply)
    {
        this.fallback = fallback;
        control = new Toggle("", choose);
        show(fallback);
    }

    public override Toggle control { get; }

    public bool stored(SettingsStore settings) => settings.GetInt(key, 0, 1, fallback ? 1 : 0) == 1;

    public override void load(SettingsStore settings) => set(stored(settings));

    public override void save(SettingsStore settings) => settings.SetFlag(key, value);

    protected override void refreshControl() => control.Value = value;
}

/// <summary>A share between a least value and 1.</summary>
public sealed class SliderOption : Option<float>
{
    private readonly float fallback;

    public SliderOption(string key, float fallback, Action<float> apply, float least = 0)
        : base(key, apply)
    {
        this.fallback = fallback;
        control = new Slider(least, 1, choose);
        show(fallback);
    }

    public override Slider control { get; }

    public float stored(SettingsStore settings) => settings.GetFloat(key, control.Min, control.Max, fallback);

    public override void load(SettingsStore settings) => set(stored(settings));

    public override void save(SettingsStore settings) => settings.SetFloat(key, value);

    protected override void refreshControl() => control.Value = value;
}

/// <summary>An index into a list of texts, on an arrow selector that wraps around or on a dropdown.</summary>
public sealed class ChoiceOption : Option<int>
{
    private readonly int fallback;
    private readonly string[] texts;

    public ChoiceOption(string key, int fallback, string[] texts, Action<int>? apply = null, bool dropdown = false)
        : base(key, apply)
    {
        (this.fallback, this.texts) = (fallback, texts);
        control = dropdown
            ? new Dropdown(texts, choose)
            : new ArrowSelector("", step => choose(Scalar.Wrap(value + step, texts.Length)));
        show(fallback);
    }

    public override Control control { get; }
    public string text => texts[value];
    public int count => texts.Length;

    public override void load(SettingsStore settings) => set(settings.GetInt(key, 0, texts.Length - 1, fallback));

    public override void save(SettingsStore settings) => settings.SetInt(key, value);

    protected override void refreshControl()
    {
        (control as Dropdown)?.Value = value;
        (control as ArrowSelector)?.Text = text;
    }
}
