namespace Korvath.Content.Screens;

/// <summary>The readings of one corner of the car.</summary>
internal sealed class WheelReadings
{
    public readonly Label tyreTemp = new(),
        tyrePress = new(),
        tyreDeg = new(),
        tyreType = new();
    public readonly Label brakeTemp = new(),
        damperTemp = new();
    public readonly Label brakeDamage = new(),
        damperDamage = new(),
        springDamage = new();
    public readonly Panel tyreImage = new();
    public readonly Image flat = new(Icons.Warning);
}

/// <summary>Two pages on the state of the car, read at the moment that a page is turned to.</summary>
internal sealed class LiveTelemetry
{
    private const float WarmBrakeCelsius = 350;
    private const float HotBrakeCelsius = 440;

    public readonly ArrowSelector title = new() { Name = "Telemetry page" };
    public readonly Widget normalCanvas = new();
    public readonly Widget damageCanvas = new();
    public readonly WheelReadings[] wheels = [new(), new(), new(), new()];

    public readonly Label engineOilTemp = new(),
        engineWaterTemp = new(),
        fuelAmount = new();
    public readonly Label tempAmbient = new(),
        pressAir = new();

    /// <summary>A line for each part that is not at a wheel.</summary>
    public readonly Column partsDamage = new(2) { Align = Align.Centre };

    // The lines of the damage page besides the wheels', by the stem of each part's keys.
    private static readonly (string Name, DamagedPart Part)[] Parts =
    [
        .. new[]
        {
            ("LIGHT", "light"),
            ("RADIATOR", "radiator"),
            ("ENGINE", "engine"),
            ("TURBO", "turbo"),
            ("ANTIROLLBAR FRONT", "antirollbarFront"),
            ("FRONT DIFF", "diff0"),
            ("TRANSMISSION", "transmission"),
            ("CENTER DIFF", "diff2"),
            ("REAR DIFF", "diff1"),
            ("ANTIROLLBAR REAR", "antirollbarRear"),
        }.Select(line => (line.Item1, DamagedPart.Named(line.Item2))),
    ];

    private readonly GameManager gameManager;
    private int selectedCanvas;

    public LiveTelemetry(GameManager gameManager)
    {
        this.gameManager = gameManager;
        title.Stepped += canvasSelector;
    }

    public void canvasSelector(int step)
    {
        selectedCanvas = Scalar.Wrap(selectedCanvas + step, 2);
        (normalCanvas.Visible, damageCanvas.Visible) = (selectedCanvas == 0, selectedCanvas == 1);
        title.Text = normalCanvas.Visible ? "TELEMETRY" : "DAMAGE";
        if (normalCanvas.Visible)
            updateTelemetry(gameManager.playerCar.vc);
        else
            updateDamage(gameManager.playerCar);
    }

    private static Label write(Label label, string part, float damage)
    {
        label.Text = $"{part}: {damage * 100:0}%";
        return label.Tinted(
            damage > 0.6f ? Theme.Bad
            : damage > 0.2f ? Theme.Gold
            : Theme.Text
        );
    }

    private void updateTelemetry(VehicleController vc)
    {
        fuelAmount.Text = $"Fuel {vc.fuel.Amount:0.0} L";
        engineOilTemp.Text = $"Oil {vc.engine.engineHeat:0} °C";
        engineWaterTemp.Text = $"Water {vc.engine.waterTemperature:0} °C";
        tempAmbient.Text = $"Ambient {vc.wheels[0].outsideTemp:0} °C";
        pressAir.Text = $"Air pressure {gameManager.weather.airPressure:0} hPa";
        for (var i = 0; i < wheels.Length; i++)
        {
            var (shown, wheel) = (wheels[i], vc.wheels[i]);
            // The part's name stands on the outside of the car.
            string Heat(string part, float celsius) => i % 2 == 0 ? $"{part} {celsius:0} °C" : $"{celsius:0} °C {part}";

            shown.tyreTemp.Text = $"{wheel.tyreTemperature:0} °C";
            shown.tyrePress.Text = $"{wheel.tyrePressure / 10:0.0} bar";
            shown.tyreDeg.Text = $"{wheel.rubberAmount * 100:0} %";
            shown.tyreType.Text = wheel.wheelType.name;
            shown.damperTemp.Text = Heat("Damper", wheel.damperTemp);
            shown.brakeTemp.Text = Heat("Brake", wheel.brakeTemp);
            shown.brakeTemp.Color =
                wheel.brakeTemp > HotBrakeCelsius ? Theme.Bad
                : wheel.brakeTemp > WarmBrakeCelsius ? Theme.Gold
                : Theme.Text;
            shown.tyreImage.Color =
                wheel.tyreTemperature > wheel.wheelType.optimalTemperature.high ? Theme.Bad
                : wheel.tyreTemperature < wheel.wheelType.optimalTemperature.low ? Theme.Info
                : Theme.Good;
            shown.flat.Visible = wheel.isFlatBool == 1;
        }
    }

    private void updateDamage(CarManager car)
    {
        var vc = car.vc;
        for (var i = 0; i < wheels.Length; i++)
        {
            write(wheels[i].brakeDamage, "BRAKE", vc.wheels[i].brakeDamage);
            write(wheels[i].damperDamage, "DAMPER", vc.wheels[i].damperDamage);
            write(wheels[i].springDamage, "SPRING", vc.wheels[i].springDamage);
        }

        partsDamage.Clear();
        foreach (var (name, part) in Parts.Where(line => line.Part.isFittedTo(car)))
            partsDamage.Add(write(new Label("", Theme.Small), name, part.damage(car)));
    }
}
