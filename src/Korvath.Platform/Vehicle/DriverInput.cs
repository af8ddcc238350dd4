namespace Korvath.Platform.Vehicle;

/// <summary>What the driver asks of the car. Pedals run from 0 to 1, the steering from -1 (left) to 1.</summary>
public class DriverInput
{
    private int shiftRequest;

    public float Throttle { get; set; }
    public float Brake { get; set; }
    public float Steering { get; set; }

    /// <summary>On/off steering such as keys give, -1, 0 or 1. The rack shapes it and adds it to the steering.</summary>
    public float SteeringKeys { get; set; }
    public float Clutch { get; set; }
    public float Handbrake { get; set; }

    /// <summary>In reverse the brake pedal drives and the throttle brakes.</summary>
    public bool SwapPedalsInReverse { get; set; } = true;

    /// <summary>The pedal that drives the car at the moment.</summary>
    public float DriveThrottle => Scalar.Clamp01(Swapped ? Brake : Throttle);

    /// <summary>The pedal that slows the car at the moment.</summary>
    public float DriveBrake => Scalar.Clamp01(Swapped ? Throttle : Brake);

    public bool InReverse { get; internal set; }

    private bool Swapped => SwapPedalsInReverse && InReverse;

    /// <summary>Asks for the next gear up (1) or down (-1). It is kept until a physics step has seen it.</summary>
    public void RequestShift(int direction) => shiftRequest = direction;

    internal int TakeShiftRequest()
    {
        int request = shiftRequest;
        shiftRequest = 0;
        return request;
    }
}
