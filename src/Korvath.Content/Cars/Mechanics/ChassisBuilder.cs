namespace Korvath.Content.Cars;

/// <summary>Builds the car that the physics knows: its mass, colliders, wheels, drivetrain and setup.</summary>
public static class ChassisBuilder
{
    private const float KilowattsPerHorsepower = 0.7355f;
    private const float FuelLitres = 45;
    private const float CasterDegrees = 7;

    // Metres. The centre of mass is lower than a real car's, so that a slide into a rut seldom ends on the roof.
    private const float CentreOfMassHeight = 0.43f;
    private const float FloorHeight = 0.22f;
    private const float BumperHeight = 0.36f;

    // The body slides along walls rather than catching on them.
    private const float BodyFriction = 0.15f;

    // °C a second that the oil gains at the rev limit: what an open radiator can just carry away on a slow road.
    private const float HeatAtLimiter = 0.9f;

    private static readonly string[] Corners = ["FL", "FR", "RL", "RR"];

    // Shares of the full power over shares of the rev limit.
    private static readonly Curve TurboPower = Curve.Smooth(
        (0, 0),
        (0.15f, 0.13f),
        (0.4f, 0.55f),
        (0.6f, 0.88f),
        (0.82f, 1),
        (1, 0.95f)
    );
    private static readonly Curve AtmosphericPower = Curve.Smooth(
        (0, 0),
        (0.15f, 0.12f),
        (0.4f, 0.43f),
        (0.7f, 0.85f),
        (0.92f, 1),
        (1, 0.98f)
    );

    /// <summary>Puts the chassis under a car, with the player's controls and the wheels' sounds and spray.</summary>
    public static void Build(CarManager car)
    {
        car.setupManager = Build(car.Owner, car.gameManager.state, car.preset);
        car.vc = car.setupManager.vc;
        // In the hub the same keys work the menus.
        if (car.Scene.Index == SceneIndex.Stage)
            car.vc.input.providers.Add(new DeviceInputProvider(car.App.Input));
        WheelEffects.Build(car);
    }

    /// <summary>Makes an object a bare chassis, which drives but is neither seen nor heard.</summary>
    public static SetupManager Build(SceneObject root, GameState state, CarPreset preset)
    {
        (CarSpec spec, ClassSpec rules) = (CarList.Of(preset).Spec, CarSpecs.ClassOf(preset));
        BodyDimensions size = CarRoster.DimensionsOf(preset);
        Dictionary<CarMap, MapPreset[]> maps = StockMaps.For(spec);

        root.Tag = "Vehicle";
        RigidBody body = root.Add(Body(spec, size));
        root.Add(new ConvexCollider(Hull(size)) { Friction = BodyFriction });
        WheelController[] wheels = [.. Corners.Select((_, i) => Wheel(root, state, preset, i))];
        int differentials =
            rules.Drive == DrivenWheels.Front ? 1
            : rules.Centre == CentreDifferential.None ? 2
            : 3;
        VehicleController vc = root.Add(
            new VehicleController(
                body,
                rules.Drive,
                Engine(state.app, spec, rules, maps),
                new TransmissionComponent(state.app.Random, rules.Gears) { ShiftDuration = rules.ShiftSeconds },
                [.. Enumerable.Range(0, differentials).Select(_ => new DifferentialComponent())],
                wheels
            )
        );
        Equip(vc, spec, rules, size);

        SetupManager setup = root.Add(
            new SetupManager(state, preset.carClassID, vc)
            {
                setupPresetTarmac = StockSetups.For(preset, gravel: false),
                setupPresetDirt = StockSetups.For(preset, gravel: true),
                mapPresets = maps,
                diffScripts = [.. Controllers(vc, rules, maps).Select(root.Add)],
            }
        );
        StandOnStockSprings(setup);
        return setup;
    }

    private static RigidBody Body(CarSpec spec, BodyDimensions size)
    {
        // Radii of gyration: the mass sits well inside the body's outline.
        (float pitch, float yaw, float roll) = (0.44f * size.Wheelbase, 0.44f * size.Wheelbase, 0.33f * size.Width);
        return new RigidBody
        {
            Mass = spec.Kilograms,
            CentreOfMass = new Vector3(0, CentreOfMassHeight, (spec.FrontWeight - 0.5f) * size.Wheelbase),
            Inertia = new Vector3(pitch * pitch, yaw * yaw, roll * roll) * spec.Kilograms,
        };
    }

    // The floor rises towards both ends and the corners are cut, so that the car rides up banks and glances off posts.
    private static Vector3[] Hull(BodyDimensions size)
    {
        (float side, float axle, float waist) = (size.Width / 2, size.Wheelbase / 2, size.Height * 0.6f);
        (float nose, float tail) = (axle + size.FrontOverhang, -axle - size.RearOverhang);
        // csharpier-ignore
        Vector3[] right =
        [
            new(side - 0.1f, FloorHeight, axle), new(side - 0.1f, FloorHeight, -axle),
            new(side * 0.65f, BumperHeight, nose), new(side * 0.75f, BumperHeight, tail),
            new(side, BumperHeight, nose - 0.45f), new(side, BumperHeight, tail + 0.35f),
            new(side * 0.65f, waist * 0.85f, nose), new(side * 0.75f, waist, tail),
            new(side, waist, axle), new(side, waist, -axle),
            new(side * 0.62f, size.Height, 0.1f), new(side * 0.62f, size.Height, -axle * 0.8f),
        ];
        return [.. right, .. right.Select(point => point with { X = -point.X })];
    }

    private static WheelController Wheel(SceneObject root, GameState state, CarPreset preset, int index)
    {
        CarSpec spec = CarList.Of(preset).Spec;
        BodyDimensions size = CarRoster.DimensionsOf(preset);
        bool front = index < 2;
        var hub = new Vector3(
            (index % 2 - 0.5f) * size.Track,
            size.WheelRadius,
            (front ? 0.5f : -0.5f) * size.Wheelbase
        );
        SceneObject corner = root.Child(Corners[index] + "_WheelController", hub);
        corner.Add(new SphereCollider(size.WheelRadius * 1.25f) { IsTrigger = true });
        WheelVisual visual = corner.Add(new WheelVisual());
        visual.setVisualCaster(front ? CasterDegrees : 0);
        float mass = spec.Kilograms + FuelLitres * FuelModule.KilogramsPerLitre;
        return visual.wheel = new WheelController(state, hub)
        {
            visual = visual,
            rimSizes = [new(size.WheelRadius, size.Track / 2), new(size.WheelRadius, size.Track / 2 + 0.01f)],
            flatRadius = size.WheelRadius - 0.05f,
            slipFrictionSubtractorCoef = Tyres.SlipLoss,
            StaticLoad = mass * PhysicsWorld.Gravity * (front ? spec.FrontWeight : 1 - spec.FrontWeight) / 2,
            GripScale = CarSpecs.ClassOf(preset).Grip * (front ? 1 : Handling.Of(preset).RearGrip),
        };
    }

    private static EngineComponent Engine(App app, CarSpec spec, ClassSpec rules, Dictionary<CarMap, MapPreset[]> maps)
    {
        float power = spec.Horsepower * KilowattsPerHorsepower / spec.TurboGain;
        var turbo = new ForcedInduction
        {
            Fitted = spec.HasTurbo,
            SpoolUpTime = spec.TurboLag,
            PowerGainMultiplier = spec.TurboGain,
            powerGainMaps = [.. maps[CarMap.Turbo].Select(map => map.keys[0])],
        };
        return new EngineComponent(app, spec.HasTurbo ? TurboPower : AtmosphericPower, turbo)
        {
            MaxPower = power,
            actualMaxPower = power,
            actualMaxPowerWithDamage = power,
            RevLimiterRpm = spec.RevLimit,
            engineHeatRate = HeatAtLimiter * 10_000 / spec.RevLimit,
            hasLaunchMode = rules.HasLaunchControl,
            rpmMaps = [.. maps[CarMap.Rpm].Select(map => map.keys[0])],
            engineMaps = [.. maps[CarMap.Engine].Select(map => map.toCurve())],
        };
    }

    private static void Equip(VehicleController vc, CarSpec spec, ClassSpec rules, BodyDimensions size)
    {
        float torqueAtLimit =
            spec.Horsepower * KilowattsPerHorsepower * 1000 * Platform.Vehicle.Engine.RpmPerRadian / spec.RevLimit;
        vc.drivetrain.Clutch.MaxTorque = 2.2f * torqueAtLimit;
        vc.drivetrain.WheelspinAllowance = Handling.Of(rules.Drive).Wheelspin;
        if (rules.Centre != CentreDifferential.None)
            vc.differentials[2].Bias = Handling.CentreBias;
        vc.fuel.Amount = FuelLitres;
        vc.aerodynamics.FrontalArea = 0.76f * size.Width * size.Height;
        // A little more than its share at the back makes a car calmer the faster it goes.
        float frontShare = spec.FrontWeight - 0.15f;
        vc.aerodynamics.DownforcePoints =
        [
            new(new Vector3(0, 0, size.Wheelbase / 2), rules.Downforce * frontShare),
            new(new Vector3(0, 0, -size.Wheelbase / 2), rules.Downforce * (1 - frontShare)),
        ];
    }

    private static IEnumerable<DiffController> Controllers(
        VehicleController vc,
        ClassSpec rules,
        Dictionary<CarMap, MapPreset[]> maps
    )
    {
        if (rules.Drive != DrivenWheels.Rear)
            yield return new DiffGasBrake(vc, 0, maps[CarMap.FrontGas], maps[CarMap.FrontBrake]);
        if (rules.Drive != DrivenWheels.Front)
            yield return new DiffGasBrake(vc, 1, maps[CarMap.RearGas], maps[CarMap.RearBrake]);
        if (rules.Centre == CentreDifferential.Plain)
            yield return new DiffGasBrake(vc, 2, maps[CarMap.CenterGas], maps[CarMap.CenterBrake]);
        if (rules.Centre == CentreDifferential.Active)
            yield return new DiffActive(vc, maps[CarMap.CenterGas], maps[CarMap.CenterBrake]);
    }

    // The suspension is mounted so that the stock tarmac setup puts the car's origin on the ground.
    private static void StandOnStockSprings(SetupManager setup)
    {
        foreach (SetupRow row in SetupRow.All)
            setup.set(row.value, setup.setupPresetTarmac[row.value]);
        foreach (WheelController wheel in setup.vc.wheels)
        {
            wheel.Spring.Length = wheel.Spring.LengthUnder(wheel.StaticLoad);
            wheel.Mount += new Vector3(0, wheel.Spring.Length, 0);
            wheel.putTyreType(0);
            wheel.visual.FixedUpdate();
        }
    }
}
