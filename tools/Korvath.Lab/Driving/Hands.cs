using Korvath.Desktop.Windowing;

namespace Korvath.Lab.Driving;

/// <summary>Turns a driver's wishes into what a player's devices would report.</summary>
public interface IHands
{
    /// <summary>Seconds from a wish to its effect on the controls.</summary>
    float Delay { get; }

    /// <summary>The share of the grip that can be used with such controls.</summary>
    float Precision { get; }

    /// <summary>Degrees of lock for each rad/s by which the car turns too slowly. Late hands must be gentle.</summary>
    float YawGain { get; }

    /// <summary>Once a frame. Pedals 0 to 1, steering -1 to 1.</summary>
    void Work(float throttle, float brake, float steering);

    void LetGo();
}

/// <summary>A gamepad's stick and triggers.</summary>
public sealed class GamepadHands(InputState devices) : IHands
{
    public float Delay => 0;
    public float YawGain => 24;
    public float Precision => 0.85f;

    public void Work(float throttle, float brake, float steering) =>
        (devices.RightTrigger, devices.LeftTrigger, devices.LeftStick) = (throttle, brake, new Vector2(steering, 0));

    public void LetGo() => Work(0, 0, 0);
}

/// <summary>The arrow keys, pressed late and no faster than a finger can: small amounts become taps.</summary>
/// <param name="late">Seconds from a wish to its key.</param>
/// <param name="shortestTap">Seconds that a key is held at the least, and left at the least.</param>
public sealed class KeyboardHands(InputState devices, float late = 0.15f, float shortestTap = 1 / 15f) : IHands
{
    private readonly (int Pedal, int Steering)[] onTheWay = new (int, int)[Frames(late)];
    private readonly int shortestTapFrames = Frames(shortestTap);
    private Tapper pedal;
    private Tapper steer;
    private int frame;

    // The quick hands' gain and share of the grip; later hands must be gentler and keep more in hand.
    private const float QuickDelay = 0.15f;
    private const float QuickYawGain = 6.5f;
    private const float QuickPrecision = 0.73f;
    private const float PrecisionLostPerSecond = 1.2f;

    public float Delay => onTheWay.Length * HeadlessGame.FrameSeconds;
    public float YawGain => QuickYawGain * MathF.Sqrt(QuickDelay / Math.Max(Delay, QuickDelay));
    public float Precision => QuickPrecision - PrecisionLostPerSecond * Math.Max(Delay - QuickDelay, 0);

    public void Work(float throttle, float brake, float steering)
    {
        ref var slot = ref onTheWay[frame++ % onTheWay.Length];
        Press(slot.Pedal, slot.Steering);
        slot = (pedal.Next(throttle - brake, shortestTapFrames), steer.Next(steering, shortestTapFrames));
    }

    public void LetGo()
    {
        Array.Clear(onTheWay);
        Press(0, 0);
    }

    private void Press(int pedals, int steering)
    {
        devices.SetKey(Key.Up, pedals > 0);
        devices.SetKey(Key.Down, pedals < 0);
        devices.SetKey(Key.Right, steering > 0);
        devices.SetKey(Key.Left, steering < 0);
    }

    private static int Frames(float seconds) => Math.Max((int)MathF.Round(seconds / HeadlessGame.FrameSeconds), 1);

    /// <summary>Holds -1, 0 or 1 so that their mean follows a wish.</summary>
    private struct Tapper
    {
        private float owed;
        private int held;
        private int heldFrames;

        public int Next(float wish, int shortestTapFrames)
        {
            owed = Math.Clamp(owed + (wish - held) / shortestTapFrames, -1, 1);
            int due = (int)MathF.Round(Math.Clamp(wish + owed, -1, 1));
            // Nobody steers a little to the right by tapping left.
            if (due * wish < 0)
                due = 0;
            if (++heldFrames >= shortestTapFrames && due != held)
                (held, heldFrames) = (due, 0);
            return held;
        }
    }
}

/// <summary>The stick and triggers of a pad plugged into the system, which the game reads as a player's.</summary>
public sealed class PluggedInHands : IHands
{
    public float Delay => 0;
    public float YawGain => 24;
    public float Precision => 0.85f;

    /// <summary>The pad in the driver's hands; none while it is unplugged.</summary>
    public VirtualGamepad? Pad { get; set; }

    public void Work(float throttle, float brake, float steering)
    {
        Pad?.LeftStick(new Vector2(steering, 0));
        Pad?.Triggers(brake, throttle);
    }

    public void LetGo() => Work(0, 0, 0);
}
