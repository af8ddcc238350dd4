/*
 * Owns the widgets of the car's telemetry and damage pages and writes the readings into them.
 * CarStatePanel lays the widgets out, while canvasSelector turns the page and then calls
 * updateTelemetry or updateDamage for the page now visible. There is no tick here, so figures
 * stand still until canvasSelector runs again. The labels start out empty, so it also has to run
 * once before the first page has anything to show.
 */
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
    /// <summary>
    /// In the order of the car's own wheels, since updateTelemetry pairs the two by index.
    /// </summary>
    public readonly WheelReadings[] wheels = [new(), new(), new(), new()];

    public readonly Label engineOilTemp = new(),
        engineWaterTemp = new(),
        fuelAmount = new();
    public readonly Label tempAmbient = new(),
        pressAir = new();

    /// <summary>The damage page: the parts away from the wheels, and those at the wheels.</summary>
    public readonly Column carDamage = new(0),
        wheelDamage = new(0);

    private readonly GameManager gameManager;
    private int selectedCanvas;

    public LiveTelemetry(GameManager gameManager)
    {
        this.gameManager = gameManager;
        title.Stepped += canvasSelector;
    }

    /// <summary>
    /// The selector passes the direction of the step. A step of 0 keeps the page and reads it
    /// afresh.
    /// </summary>
    public void canvasSelector(int step)
    {
        // Wraps round within two pages: a step forward from page 1 leads to page 0, and a step
        // back from page 0 to page 1.
        selectedCanvas = Scalar.Wrap(selectedCanvas + step, 2);
        (normalCanvas.Visible, damageCanvas.Visible) = (selectedCanvas == 0, selectedCanvas == 1);
        title.Text = normalCanvas.Visible ? "TELEMETRY" : "DAMAGE";
        if (normalCanvas.Visible)
            updateTelemetry(gameManager.playerCar.vc);
        else
            updateDamage(gameManager.playerCar);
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
            // Ten units of tyrePressure make one bar, so 22 reads "2.2 bar".
            shown.tyrePress.Text = $"{wheel.tyrePressure / 10:0.0} bar";
            shown.tyreDeg.Text = $"{wheel.rubberAmount * 100:0} %";
            shown.tyreType.Text = wheel.wheelType.name;
            shown.damperTemp.Text = Heat("Damper", wheel.damperTemp);
            shown.brakeTemp.Text = Heat("Brake", wheel.brakeTemp);
            // The higher limit is tested first, because a brake above 440 is also above 350.
            // Exactly 350 still counts as normal, and exactly 440 as warm.
            shown.brakeTemp.Color =
                wheel.brakeTemp > HotBrakeCelsius ? Theme.Bad
                : wheel.brakeTemp > WarmBrakeCelsius ? Theme.Gold
                : Theme.Text;
            // Both ends of the tyre's optimal range count as good.
            shown.tyreImage.Color =
                wheel.tyreTemperature > wheel.wheelType.optimalTemperature.high ? Theme.Bad
                : wheel.tyreTemperature < wheel.wheelType.optimalTemperature.low ? Theme.Info
                : Theme.Good;
            shown.flat.Visible = wheel.isFlatBool == 1;
        }
    }

    private void updateDamage(CarManager car)
    {
        // Rows are added below, so without clearing, each visit to the page would pile up another
        // set.
        carDamage.Clear();
        wheelDamage.Clear();
        // A group goes whole into one column: a single line at a wheel sends all of it to the
        // wheel column. GroupBy keeps the order in which DamageReport yields the groups.
        foreach (var group in DamageReport.Of(car).GroupBy(line => line.group))
            (group.Any(line => line.atWheel) ? wheelDamage : carDamage).With([
                Stations.GroupTitle(group.Key),
                .. group.Select(DamageRow),
            ]);
    }

    private static Row DamageRow(DamageLine line)
    {
        // Stays in the row even when empty, because it grows to fill the space and so pushes the
        // figure to the right edge.
        var pull = new Label(line.pull ?? "", Theme.Small with { Color = Theme.Gold }).Aligned(Align.End).Grow();
        // Health is the reverse of damage: a part with damage 0.3 is coloured for a health of 0.7.
        var figure = new Label(line.figure, Theme.Strong with { Color = Stations.Health(1 - line.damage) });
        return new Row(
            12,
            new Label(line.name, Theme.Body with { Size = 24 }),
            pull,
            figure.Aligned(Align.End).Wide(90)
        )
            .Tall(32)
            .Padded(12, 0);
    }
}
