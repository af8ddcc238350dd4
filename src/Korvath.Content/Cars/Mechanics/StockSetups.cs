using static Korvath.Game.Car.SetupValue;

namespace Korvath.Content.Cars;

/// <summary>Each car's two stock setups, worked out from its weight, balance, drive and gearing.</summary>
internal static class StockSetups
{
    // The weight on one wheel that the spring and damper figures below are meant for, kg.
    private const float ReferenceCorner = 300;

    // Gravel gearing is shorter by this factor.
    private const float GravelGearing = 1.06f;

    public static SetupPreset For(CarPreset car, bool gravel)
    {
        CarSpec spec = CarSpecs.Of(car);
        ClassSpec rules = CarSpecs.ClassOf(car);
        var setup = new SetupPreset
        {
            [RadiatorOpening] = 85,
            [EngineBrakeMap] = rules.Drive == DrivenWheels.All ? 3 : 4,
            [AirRestrictor] = 55.1f,
            [EngineCoolThreshold] = 70,
            [CamberFront] = gravel ? -1 : -2.2f,
            [CamberRear] = gravel ? -1 : -2,
            [ToeFront] = 0,
            [ToeRear] = 0.15f,
            [Ackermann] = 60,
            [BrakePower] = MathF.Round(spec.Kilograms * (gravel ? 1.75f : 2.5f) / 50) * 50,
            [BrakeDistribution] = MathF.Round(100 * (1 - spec.FrontWeight) - (gravel ? 8 : 14)),
            [HandbrakePower] = 70,
            [SteeringDegrees] = gravel ? 38 : 35,
        };
        Suspend(setup, SpringForceFront, FastBumpFront, spec.Kilograms * spec.FrontWeight / 2, gravel);
        Suspend(setup, SpringForceRear, FastBumpRear, spec.Kilograms * (1 - spec.FrontWeight) / 2, gravel);
        Balance(setup, rules.Drive, gravel);
        Gear(setup, car, gravel);
        foreach (SetupRange range in SetupRanges.All)
        {
            (float min, float max) = range.range(gravel ? 1 : 0);
            setup[range.value] = Math.Clamp(setup[range.value], min, max);
        }
        return setup;
    }

    private static void Suspend(SetupPreset setup, SetupValue spring, SetupValue damper, float corner, bool gravel)
    {
        float weight = corner / ReferenceCorner;
        float Rate(float reference) => MathF.Round(reference * weight / 50) * 50;
        // A light corner sags less, so it is set lower to keep the car level.
        float height = MathF.Round((gravel ? 172 : 114) + (weight - 1) * (gravel ? 30 : 20));
        Put(setup, spring, MathF.Round((gravel ? 55 : 85) * weight * weight), height);
        if (gravel)
            Put(setup, damper, Rate(3200), Rate(2400), 140, Rate(3600), Rate(2900), -300);
        else
            Put(setup, damper, 3700, Rate(3000), 400, Rate(4400), 3900, -500);
    }

    // The driven end of a two-wheel-drive car gets the softer bar, which keeps its inside wheel on the ground.
    private static void Balance(SetupPreset setup, DrivenWheels drive, bool gravel)
    {
        (float front, float rear) = drive switch
        {
            DrivenWheels.Front => (40, 75),
            DrivenWheels.Rear => (85, 35),
            _ => (70, 70),
        };
        setup[AntirollFront] = MathF.Round(gravel ? front / 4 : front);
        setup[AntirollRear] = MathF.Round(gravel ? rear / 4 : rear);
        Put(setup, NeutralStiffnessFront, 20, 20, 45, 15, 900);
        Put(setup, NeutralStiffnessCenter, 40, 60, 45, 25, 1500);
        Put(setup, NeutralStiffnessRear, 30, 40, gravel ? 60 : 45, 30, 1200);
    }

    // The steps between gears shrink towards the top, where every rev lost in a change counts.
    private static void Gear(SetupPreset setup, CarPreset car, bool gravel)
    {
        CarSpec spec = CarSpecs.Of(car);
        float[] ratios =
            CarSpecs.ClassOf(car).Gears == 6
                ? [3.2f, 2.25f, 1.72f, 1.38f, 1.16f, 1]
                : [3.1f, 2.08f, 1.54f, 1.21f, 1, 0.85f];
        Put(setup, GearRatio1, ratios);
        float wheelSpeed = spec.GearedKmh / Scalar.Kmh / CarRoster.DimensionsOf(car).WheelRadius;
        float final = spec.RevLimit / Engine.RpmPerRadian / wheelSpeed;
        setup[GearRatioF] = MathF.Round(gravel ? final * GravelGearing : final, 2);
    }

    private static void Put(SetupPreset setup, SetupValue first, params ReadOnlySpan<float> values)
    {
        for (int i = 0; i < values.Length; i++)
            setup[first + i] = values[i];
    }
}
