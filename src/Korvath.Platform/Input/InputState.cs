namespace Korvath.Platform.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
}

/// <summary>What the mouse or a finger did, in window pixels from the top left.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The player's devices as the game sees them. The window, a test or the lab writes; the game reads.</summary>
public sealed class InputState
{
    /// <summary>The pointer id of the mouse with its left button. Fingers have other ids.</summary>
    public const int Mouse = -1;

    private readonly HashSet<Key> held = [];
    private readonly List<Key> pressed = [];
    private readonly List<PointerEvent> pointerEvents = [];
    private readonly Dictionary<int, Vector2> pointersDown = [];

    public Vector2 WindowSize { get; set; } = new(1280, 720);
    public Vector2 MousePosition { get; private set; } = new(640, 360);

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Text typed in this frame.</summary>
    public string Text { get; set; } = "";

    /// <summary>Whether the mouse's right button is held; the left one is the pointer <see cref="Mouse"/>.</summary>
    public bool IsRightButtonDown { get; set; }

    public bool HasGamepad { get; set; }

    /// <summary>Whether the gamepad in use was unplugged in this frame.</summary>
    public bool GamepadLost { get; set; }

    /// <summary>-1..1 with the dead zone taken out; x to the right, y up.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>0..1.</summary>
    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }

    /// <summary>Keys that went down in this frame, in order.</summary>
    public IReadOnlyList<Key> PressedKeys => pressed;

    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    public bool IsDown(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool IsPointerDown(int id) => pointersDown.ContainsKey(id);

    public void SetKey(Key key, bool down)
    {
        if (!down)
            held.Remove(key);
        else if (held.Add(key))
            pressed.Add(key);
    }

    public void Pointer(int id, PointerPhase phase, Vector2 position)
    {
        Vector2 before = id == Mouse ? MousePosition : pointersDown.GetValueOrDefault(id, position);
        pointerEvents.Add(new(id, phase, position, phase == PointerPhase.Move ? position - before : default));
        if (id == Mouse)
            MousePosition = position;
        if (phase == PointerPhase.Up)
            pointersDown.Remove(id);
        else if (phase == PointerPhase.Down || IsPointerDown(id))
            pointersDown[id] = position;
    }

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        held.Clear();
        IsRightButtonDown = false;
        foreach ((int id, Vector2 position) in pointersDown.ToArray())
            Pointer(id, PointerPhase.Up, position);
    }

    internal void EndFrame()
    {
        ForgetPresses();
        GamepadLost = false;
    }

    /// <summary>Forgets what went down, moved and was typed in this frame, but not what is held.</summary>
    internal void ForgetPresses()
    {
        pressed.Clear();
        pointerEvents.Clear();
        Wheel = 0;
        Text = "";
    }
}
