using System.Globalization;

namespace Korvath.Platform.Vehicle;

/// <summary>A sequential gearbox, worked by the driver or by itself. Gear -1 is reverse and 0 neutral.</summary>
public class Gearbox(int forwardGears)
{
    private const float ReverseRatio = 3.2f;
    private const float PostShiftBan = 0.35f;

    // Shares of the rev limit: change up here, and down once the lower gear would turn slower than this.
    private const float UpshiftRevs = 0.965f;
    private const float DownshiftRevs = 0.76f;

    // Wheelspin counts towards an upshift only this far, or a burst of it would run through the whole box.
    private const float CountedWheelspin = 1.17f;

    // The automatic box changes direction below this speed (m/s), and into reverse only after this long on the brake.
    private const float TurnaroundSpeed = 1.2f;
    private const float ReverseDelay = 0.25f;
    private const float PedalPressed = 0.1f;

    private static readonly string[] Names =
    [
        "R",
        "N",
        .. Enumerable.Range(1, 9).Select(gear => gear.ToString(CultureInfo.InvariantCulture)),
    ];

    private float shiftLeft;
    private float banLeft;
    private float brakedAtRest;

    public float[] ForwardRatios { get; } = new float[forwardGears];
    public float FinalRatio { get; set; } = 4;

    /// <summary>Seconds without drive in a gear change.</summary>
    public float ShiftDuration { get; set; } = 0.1f;
    public bool Automatic { get; set; } = true;
    public int Gear { get; private set; }
    public string GearName => Names[Gear + 1];
    public bool IsShifting => shiftLeft > 0;

    /// <summary>Engine turns for one turn of the wheels: negative in reverse, 0 in neutral.</summary>
    public float Ratio => Gear == 0 ? 0 : Math.Sign(Gear) * RatioOf(Gear);

    /// <summary>The overall ratio of a gear, without its sign.</summary>
    public virtual float RatioOf(int gear) => (gear < 0 ? ReverseRatio : ForwardRatios[gear - 1]) * FinalRatio;

    public virtual void ShiftInto(int gear, bool ignoreBan = false)
    {
        bool exists = gear >= -1 && gear <= ForwardRatios.Length;
        if (gear == Gear || !exists || (!ignoreBan && (IsShifting || (Automatic && banLeft > 0))))
            return;
        shiftLeft = Gear == 0 || gear == 0 ? 0 : NextShiftDuration();
        banLeft = shiftLeft + PostShiftBan;
        Gear = gear;
    }

    protected virtual float NextShiftDuration() => ShiftDuration;

    /// <param name="roadRevs">The road speed, as the share of the rev limit that a ratio of 1 would give.</param>
    /// <param name="wheelRevs">The driven wheels' speed in the same measure.</param>
    internal void Step(DriverInput input, float forwardSpeed, float roadRevs, float wheelRevs, float dt)
    {
        shiftLeft -= dt;
        banLeft -= dt;
        int request = input.TakeShiftRequest();
        if (!Automatic)
        {
            // A downshift that would over-rev the engine is refused, as is reverse while rolling forward.
            int gear = Gear + request;
            bool harmful = request < 0 && (gear > 0 ? roadRevs * RatioOf(gear) > 1.1f : gear < 0 && forwardSpeed > 3);
            if (request != 0 && !harmful)
                ShiftInto(gear, true);
        }
        else if (!ChooseDirection(input, forwardSpeed, dt) && Gear > 0 && banLeft <= 0)
            ChooseGear(roadRevs, Math.Min(wheelRevs, roadRevs * CountedWheelspin));
    }

    private bool ChooseDirection(DriverInput input, float forwardSpeed, float dt)
    {
        bool forward = input.Throttle > PedalPressed;
        bool backward = input.Brake > PedalPressed && !forward && input.Handbrake < PedalPressed;
        brakedAtRest = backward && forwardSpeed < TurnaroundSpeed ? brakedAtRest + dt : 0;
        if (Gear >= 0 && brakedAtRest > ReverseDelay && input.SwapPedalsInReverse)
            ShiftInto(-1, true);
        else if (Gear <= 0 && forward && (Gear == 0 || forwardSpeed > -TurnaroundSpeed))
            ShiftInto(1, true);
        else
            return false;
        return true;
    }

    private void ChooseGear(float roadRevs, float drivenRevs)
    {
        int lowest = Gear;
        while (lowest > 1 && roadRevs * RatioOf(lowest - 1) < DownshiftRevs)
            lowest--;
        if (lowest < Gear)
            ShiftInto(lowest);
        else if (Gear < ForwardRatios.Length && drivenRevs * RatioOf(Gear) > UpshiftRevs)
            ShiftInto(Gear + 1);
    }
}
