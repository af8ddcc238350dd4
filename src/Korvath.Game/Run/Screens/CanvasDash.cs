namespace Korvath.Game.Run;

/// <summary>Writes the car's revs, boost, pedals, gear and speed to the instruments that the screens have placed.</summary>
public sealed class CanvasDash(GameManager gameManager) : Component, IFixedUpdate
{
    /// <summary>The share of the engine's greatest speed above which the rev counter warns.</summary>
    public const float RedLine = 0.82f;

    public readonly List<Label> gearTexts = [];
    public readonly List<Label> speedTexts = [];
    public readonly List<ProgressBar> rpmFills = [];
    public readonly List<ProgressBar> turboFills = [];
    public readonly List<ProgressBar> gasFills = [];
    public readonly List<ProgressBar> brakeFills = [];

    public void FixedUpdate()
    {
        if (gameManager.playerCar?.vc is not { } vc)
            return;
        var engine = vc.engine;
        fill(rpmFills, engine.Revs);
        fill(turboFills, engine.forcedInduction.Boost);
        fill(gasFills, vc.input.Throttle);
        fill(brakeFills, vc.input.Brake);
        foreach (var bar in rpmFills)
            bar.Color = bar.Value > RedLine ? Theme.Bad : Color.White;
        // A stalled engine shows no gear, but the car may still roll: the speed stays true.
        foreach (var label in gearTexts)
        {
            label.Visible = !engine.IsStalled;
            if (!engine.IsStalled)
                label.Text = engine.launchMode ? "L" : vc.transmission.GearName;
        }
        Span<char> speed = stackalloc char[24];
        speed.TryWrite($"{(int)(vc.Speed * Scalar.Kmh)} km/h", out var length);
        foreach (var label in speedTexts)
            label.SetText(speed[..length]);
    }

    private static void fill(List<ProgressBar> bars, float value)
    {
        foreach (var bar in bars)
            bar.Value = value;
    }
}
