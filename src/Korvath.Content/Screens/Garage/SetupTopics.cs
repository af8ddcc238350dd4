/*
 * Describes the contents of the setup screen as data: topics become tabs, groups become titled
 * blocks, and lines become sliders. SetupPage walks through All, leaves out what the car's
 * allowance does not cover, and looks up the words for maps in Maps. Axles and differentials have
 * the same lines at each place, so helper methods build them from the first SetupValue of a block
 * and reach the others by adding offsets. The order of the SetupValue members is therefore part of
 * what this table relies on.
 */
using static Korvath.Game.Car.SetupValue;

namespace Korvath.Content.Screens;

/// <param name="Format">Of the slider's figure, unit included.</param>
internal sealed record SetupLine(SetupValue Value, string Caption, string Format, float Step, string Help)
{
    /// <summary>The car's value falls as the slider rises, so that "higher" means what the help says.</summary>
    public bool Reversed { get; init; }

    /// <summary>The figure shown for the car's value, where the stored one would not speak to the player.</summary>
    public Func<float, float> Figure { get; init; } = value => value;
}

/// <summary>
/// Lines are shown in the order given. SetupPage filters them by the car's allowance and leaves out
/// the title as well when none remains, so a group may list values that some cars don't offer.
/// </summary>
internal sealed record SetupGroup(string Title, params SetupLine[] Lines);

/// <param name="UnderTheHood">Looked at with the hood open; everything else is seen from beside the wheels.</param>
internal sealed record SetupTopic(string Title, bool UnderTheHood, params SetupGroup[] Groups);

/// <summary>The setup screen's tabs, and the words that go with every value and map.</summary>
// csharpier-ignore
internal static class SetupTopics
{
    /// <summary>
    /// The percent sign is quoted because a bare one in a .NET number format multiplies by 100.
    /// These values are percentages already: 35 must read "35%", not "3500%".
    /// </summary>
    private const string Percent = "0'%'";
    /// <summary>
    /// Two decimals are always printed, which the toe needs with its step of 0.05: a value of 0.05
    /// reads "0.05°" and -1.5 reads "-1.50°".
    /// </summary>
    private const string Angle = "0.00°";
    /// <summary>
    /// The letters have no meaning in a .NET number format and are copied as they stand, so 350
    /// reads "350Nm". A unit containing a format character would have to be quoted, as in Percent.
    /// </summary>
    private const string Torque = "0Nm";
    private const string Damping = "0N/m/s";
    private const string Stiffness = "0N/mm";

    /// <summary>
    /// A field of its own, because SetupPage compares the topic with it to decide where the
    /// electronics maps belong. It must stay above All: static fields are initialised from top to
    /// bottom, and All would otherwise take up a null. Engine braking is reversed, so over a range
    /// of 0 to 10 a stored 2 puts the slider at 8.
    /// </summary>
    public static readonly SetupTopic Engine = new(
        "Engine",
        UnderTheHood: true,
        new SetupGroup(
            "Power and cooling",
            new(
                RadiatorOpening,
                "Radiator opening",
                Percent,
                5,
                "Opening the radiator will let more air cool down the engine water, but increases drag. It's useful to open in hotter conditions."
            ),
            new(
                EngineCoolThreshold,
                "Cooling threshold",
                "0°",
                2,
                "Degrees at which the water will be released to cool the engine."
            ),
            new(
                AirRestrictor,
                "Air restrictor",
                "0.00mm",
                0.5f,
                "Closing the air restrictor will decrease engine power, close it if you want to consume less fuel or practice with less power."
            ),
            new(
                EngineBrakeMap,
                "Engine braking",
                "0",
                1,
                "A higher map will make the engine slow down faster but make the car more unstable when engine braking."
            )
            {
                Reversed = true,
            }
        )
    );

    /// <summary>
    /// The order here is the order of the tabs. The gear lines count up from GearRatio1, so that
    /// member and the six after it must run from first gear (i = 0) to final drive (i = 6). Brake
    /// balance is stored as the rear share: with 40 stored the figure reads "60% front", and
    /// because the line is reversed, moving the slider up lowers the stored number and raises the
    /// front's share.
    /// </summary>
    public static readonly SetupTopic[] All =
    [
        Engine,
        new("Suspension", UnderTheHood: false, Geometry("Front", CamberFront), Geometry("Rear", CamberRear)),
        new("Dampers", UnderTheHood: false, Dampers("Front", FastBumpFront), Dampers("Rear", FastBumpRear)),
        new(
            "Handling",
            UnderTheHood: false,
            new SetupGroup(
                "Brakes",
                new(
                    BrakePower,
                    "Brake power",
                    Torque,
                    50,
                    "A higher value increases brake efficiency but could lock the wheel and reduce body stability since more weight will go in the front wheels when braking."
                ),
                new(
                    BrakeDistribution,
                    "Balance, rear to front",
                    "0'% front'",
                    1,
                    "More brake power on the front will improve brake stability but can induce front wheel lock, a lower value dramatically reduces stability but increases turning when braking."
                )
                {
                    Reversed = true,
                    // The car keeps the rear axle's share; the front's is what the caption leads to.
                    Figure = rear => 100 - rear,
                },
                new(
                    HandbrakePower,
                    "Handbrake power",
                    Percent,
                    5,
                    "Reduce this value if you want a less responsive handbrake."
                )
            ),
            new SetupGroup(
                "Steering",
                new(
                    SteeringDegrees,
                    "Steering lock",
                    "0.0°",
                    0.5f,
                    "A higher value increases the steering potential of the car."
                ),
                new(
                    Ackermann,
                    "Ackermann",
                    "0.00'%'",
                    5,
                    "100% Ackermann means the difference in steer angle between the inside and outside tyre matches the geometric low-speed turn centre."
                )
            )
        ),
        new(
            "Diffs",
            UnderTheHood: true,
            Differential("Front", NeutralStiffnessFront),
            Differential("Centre", NeutralStiffnessCenter),
            Differential("Rear", NeutralStiffnessRear)
        ),
        new(
            "Gears",
            UnderTheHood: true,
            new SetupGroup(
                "Ratios",
                [
                    .. new[]
                    {
                        "First gear",
                        "Second gear",
                        "Third gear",
                        "Fourth gear",
                        "Fifth gear",
                        "Sixth gear",
                        "Final drive",
                    }.Select(
                        (gear, i) =>
                            new SetupLine(
                                GearRatio1 + i,
                                gear,
                                "0.00",
                                0.02f,
                                "A short ratio will improve acceleration, but reduces the potential top speed. A long ratio will reduce acceleration but will improve the potential top speed."
                            )
                    ),
                ]
            )
        ),
    ];

    /// <param name="Input">What a map's points are spread over.</param>
    public static readonly Dictionary<CarMap, (string Caption, string Input, string Help)> Maps = new()
    {
        [CarMap.Engine] = (
            "Engine map",
            "Throttle",
            "How much of its torque the engine gives at each position of the pedal. Lower points tame wheelspin on slippery roads."
        ),
        [CarMap.Turbo] = (
            "Turbo map",
            "",
            "How much boost the turbo may build. Less boost is slower, and easier to drive when there is little grip."
        ),
        [CarMap.Rpm] = (
            "Launch control",
            "",
            "The engine speed that is held on the start line, with the handbrake on. High for tarmac, low for snow."
        ),
        [CarMap.FrontGas] = OnThrottle("Front"),
        [CarMap.FrontBrake] = OnLift("Front"),
        [CarMap.CenterGas] = OnThrottle("Centre"),
        [CarMap.CenterBrake] = OnLift("Centre"),
        [CarMap.RearGas] = OnThrottle("Rear"),
        [CarMap.RearBrake] = OnLift("Rear"),
    };

    /// <summary>
    /// Builds the Maps entry for a differential under throttle, so "Front" is captioned "Front
    /// diff, throttle". Caption, input and help are told apart by position alone; as all three are
    /// strings, swapping two would still compile.
    /// </summary>
    private static (string, string, string) OnThrottle(string place) =>
        (
            $"{place} diff, throttle",
            "Throttle",
            "How tightly the differential locks at each position of the pedal. Higher points give traction out of a bend, lower ones let the car turn."
        );

    /// <summary>
    /// The counterpart for lifting off. The second text is the input that SetupPage prints before
    /// each point of the map, so point 3 reads "Engine braking 30%".
    /// </summary>
    private static (string, string, string) OnLift(string place) =>
        (
            $"{place} diff, engine braking",
            "Engine braking",
            "How tightly the differential locks as the engine brakes harder. Higher points steady the car into a bend, lower ones let it turn in."
        );

    /// <summary>
    /// Expects the axle's camber as first, and finds the rest by offset: toe at 1, spring force at
    /// 2, ride height at 3 and anti-roll bar at 4. SetupValue must keep these five together in that
    /// order for both axles, or a slider would change another value than its caption says. The
    /// order on screen is separate and can be changed freely, as long as each offset stays with its
    /// caption. The ride height format prints at least two digits, so 5 reads "05mm".
    /// </summary>
    private static SetupGroup Geometry(string end, SetupValue first) =>
        new(
            $"{end} axle",
            new(
                first + 3,
                "Ride height",
                "00mm",
                1,
                "A low ride reduces body roll and improves stability, but it reduces stability on rougher terrains."
            ),
            new(
                first + 2,
                "Spring force",
                Stiffness,
                1,
                "A higher spring force will improve body stability but reduces bump absorption."
            ),
            new(
                first + 4,
                "Anti-roll bar",
                Stiffness,
                2,
                "A stiff rollbar will resist roll but could lift the inside wheel and overload the outside wheel, a lower setting will improve traction but reduce bump transfer to the opposite wheel."
            ),
            new(
                first,
                "Camber",
                Angle,
                0.1f,
                "Lowering the camber improves cornering grip but reduces straight line traction and slightly increases inner tyre consumption."
            ),
            new(
                first + 1,
                "Toe",
                Angle,
                0.05f,
                "Positive toe on the front increases stability but reduces responsiveness, negative toe increases turn in but reduces steering precision. In both cases tyre consumption gets slightly increased."
            )
        );

    /// <summary>
    /// Expects the axle's fast bump as first. Slow bump follows at 1, the bump division at 2, fast
    /// rebound at 3, slow rebound at 4 and the rebound division at 5. Slow comes before fast on
    /// screen but after it in SetupValue, so the offsets here do not rise line by line. Slow rates
    /// move in steps of 200 and fast ones in steps of 50.
    /// </summary>
    private static SetupGroup Dampers(string end, SetupValue first) =>
        new(
            $"{end} dampers",
            new(
                first + 1,
                "Slow bump",
                Damping,
                200,
                "Bump rate used when bump force is lower than the bump division zone."
            ),
            new(
                first,
                "Fast bump",
                Damping,
                50,
                "Bump rate used when bump force is higher than the bump division zone."
            ),
            new(first + 2, "Bump division zone", "0N", 20, "Minimum bump force needed to have the fast bump rate."),
            new(
                first + 4,
                "Slow rebound",
                Damping,
                200,
                "Rebound rate used when rebound force is lower than the bump division zone."
            ),
            new(
                first + 3,
                "Fast rebound",
                Damping,
                50,
                "Rebound rate used when rebound force is higher than the bump division zone."
            ),
            new(
                first + 5,
                "Rebound division zone",
                "0N",
                20,
                "Minimum rebound force needed to have the fast rebound rate."
            )
        );

    /// <summary>
    /// Expects the differential's neutral stiffness as first, with preload, power ramp, coast ramp
    /// and slip torque in the four members after it. Called for front, centre and rear alike; a car
    /// whose allowance covers none of the five values at one place does not get that group, so no
    /// case for the kind of drive is needed here.
    /// </summary>
    private static SetupGroup Differential(string place, SetupValue first) =>
        new(
            $"{place} differential",
            new(
                first,
                "Neutral stiffness",
                Percent,
                5,
                "Stiffness when the engine is not braking or accelerating, use a higher value for more stability, or a lower value for more turning."
            ),
            new(
                first + 1,
                "Preload",
                Torque,
                10,
                "A higher preload will partially lock the differential when little or no torque is applied by the powertrain, giving more stability but also increasing the probability of understeer."
            ),
            new(
                first + 2,
                "Power ramp",
                Torque,
                5,
                "A higher value will give more stability when the engine is accelerating, but also increases the probability of understeer."
            ),
            new(
                first + 3,
                "Coast ramp",
                Torque,
                5,
                "A higher value will give more stability when the engine is braking, but also increases the probability of understeer."
            ),
            new(first + 4, "Slip torque", Torque, 100, "Slip torque of LSD.")
        );
}
