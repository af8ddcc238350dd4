/*
 * Checks that the setup menu's values and maps reach the car's physics and that stored settings
 * are applied by the right rules. The broad tests run the same drive at both ends of a range and
 * compare the results, which works because equal runs give equal figures. The narrower ones write
 * keys to the settings store, call applySpecType and read the springs, tyres or curves. The spec
 * type picks the surface, with 0 for tarmac and 1 for gravel. The private methods at the end each
 * drive a fresh track and return one figure for the Effects table.
 */
using Korvath.Content;
using Korvath.Lab.Driving;
using static Korvath.Game.Car.SetupValue;
using static Korvath.Tests.Game.Car.HandlingTests;

namespace Korvath.Tests.Game.Car;

public class SetupTests
{
    /// <summary>
    /// The class id of the Monster car, which is part of its settings keys. The keys that are
    /// written out in full below hold the same 8.
    /// </summary>
    private const int MonsterClass = 8;

    /// <summary>
    /// Indexed by the number of a SetupValue, so its rows must stay in the order of that enum.
    /// </summary>
    private static readonly IReadOnlyList<SetupRange> Ranges = GameContent.Catalogue.Cars.setupRanges;

    // A figure for each of the main values, and whether a higher setting should raise it.
    private static readonly Dictionary<SetupValue, (Func<TestTrack, float> Figure, bool Rises)> Effects = new()
    {
        [SpringForceFront] = (Dive, false),
        [AntirollFront] = (Roll, false),
        [AntirollRear] = (Roll, false),
        [HeightRear] = (Height, true),
        [BrakeDistribution] = (RearBrakeHeat, true),
        [PreloadRear] = (RearWheelsDifference, false),
        [GearRatioF] = (Trials.TopSpeed, false),
        [RadiatorOpening] = (OilHeat, false),
        [AirRestrictor] = (Trials.ZeroTo100, false),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry in Effects becomes a test case by itself.
    /// </summary>
    public static TheoryData<SetupValue> MainValues => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(MainValues))]
    public void RaisingAValueMovesItsFigureTheRightWay(SetupValue value)
    {
        (Func<TestTrack, float> figure, bool rises) = Effects[value];
        // Builds a new track for each end of the range, so that heat, wear and speed from one
        // drive can't colour the other.
        float Measure(float slider)
        {
            using var track = new TestTrack(Classic, Going.Tarmac);
            track.Setup.set(value, slider);
            return figure(track);
        }

        (float min, float max) = Ranges[(int)value].tarmac;
        (float low, float high) = (Measure(min), Measure(max));
        // The change must be clear as well as in the right direction: from a low figure of 10, a
        // rising one has to pass 10.5 and a falling one has to drop under 9.5.
        Assert.True(rises ? high > low * 1.05f : high < low * 0.95f, $"{low} at the least, {high} at the most");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryValueReachesThePhysicsAndAtEitherEndTheCarSettles(int specType)
    {
        // Drives through every gear, a bend, a landing and the handbrake.
        Vector4 Exercise(SetupValue value, float slider)
        {
            using var track = new TestTrack(Monster, specType == 0 ? Going.Tarmac : Going.Gravel);
            // Only a firm damper with an early division pulls hard enough to reach its fast rebound stage.
            foreach (SetupValue slow in (SetupValue[])[SlowReboundFront, SlowReboundRear])
                if (value == slow - 1 || value == slow + 1)
                    foreach (SetupValue row in (SetupValue[])[slow, slow + 1])
                        track.Setup.set(row, Ranges[(int)row].range(specType).max);
            // Must come after the loop above. When the value under test is the division itself,
            // the loop has just set that to its maximum, and this line puts the tested end back.
            track.Setup.set(value, slider);
            // The heat is part of the result, so both ends start from the same 70 and a difference
            // at the end comes from the value alone.
            track.Car.engine.engineHeat = 70;
            track.Hold(throttle: 1, steering: 1).Run(1.2f);
            track.Reach(30).Hold(throttle: 1).RunUntil(() => track.Car.transmission.Gear == 6, 15);
            track.Run(0.5f);
            track.Hold(brake: 0.5f, steering: 1).Run(1);
            track.Hold(steering: -1, handbrake: true).Run(0.5f);
            track.Hold(throttle: 1, steering: 1).Run(0.5f);
            foreach (float kick in (float[])[-9, 5])
            {
                // The first kick slams the car into the ground and the second throws it up so that
                // it lands again, which works the dampers at high speed in both directions.
                track.Car.body.Velocity += Vector3.Up * kick;
                track.Hold().Run(1.5f);
            }
            track.Hold(brake: 1).RunUntil(() => track.Kmh < 12);
            track.Hold(steering: 1).Run(1);
            track.Hold(brake: 1, handbrake: true).Run(6);

            RigidBody body = track.Car.body;
            // Speed and rotation are added, so a car that still creeps, rocks or trembles after 6
            // seconds on the brakes fails at that end of the range.
            Assert.True(body.Velocity.Length() + body.AngularVelocity.Length() < 0.02f, $"{value} at {slider}");
            // Position and heat together, compared exactly by the query below. A value that
            // changes only the temperature, such as a radiator opening, thus still counts as
            // having an effect.
            return new Vector4(body.Position, track.Car.engine.engineHeat);
        }

        // Collects the values whose two ends gave the same result, so a failure lists the ones
        // without effect. On tarmac a row with the same range on both surfaces is skipped, as the
        // gravel case covers it.
        Assert.Empty(
            from row in Ranges
            where specType == 1 || row.tarmac != row.gravel
            where Exercise(row.value, row.range(specType).min) == Exercise(row.value, row.range(specType).max)
            select row.value
        );
    }

    // The values whose help the car once failed to keep: the two-stage dampers, and camber with its costs.
    public static TheoryData<int> DamperAndCamberProbes =>
        [
            .. SetupProbes
                .All.Index()
                .Where(probe =>
                    probe.Item.Value is var value
                    && (value.Contains("Bump") || value.Contains("Rebound") || value.StartsWith("Camber"))
                )
                .Select(probe => probe.Index),
        ];

    [Theory]
    [MemberData(nameof(DamperAndCamberProbes))]
    public void EachDamperAndCamberValueMovesItsFigureAsItsHelpSays(int probe)
    {
        foreach (Going going in (Going[])[Going.Tarmac, Going.Gravel])
        {
            // The probe arrives as an index into SetupProbes.All, and both surfaces are run
            // because either may show a fault that the other does not.
            SetupFigures figures = SetupProbes.All[probe].Run(Classic, going);
            Assert.True(figures.Faults.Count == 0, $"{figures}");
        }
    }

    // Its split alone could not show while the engine neither drives nor brakes, for then no drive goes through it.
    [Fact]
    public void TheActiveCentresNeutralStiffnessHoldsItsAxlesTogetherAsItsHelpSays()
    {
        // Single throws when no probe or more than one has this name, so a renamed value fails
        // here instead of going untested.
        SetupProbe probe = SetupProbes.All.Single(probe => probe.Value == nameof(NeutralStiffnessCenter));
        foreach (Going going in (Going[])[Going.Tarmac, Going.Gravel])
        {
            SetupFigures figures = probe.Run(WorldClass, going);
            // Having no faults is not enough: the figure must also be lower at the top of the
            // range than at the bottom.
            Assert.True(figures.Faults.Count == 0 && figures.Top < figures.Bottom, $"{figures}");
        }
    }

    [Theory]
    [InlineData(0, SlowBumpFront)]
    [InlineData(3, SlowReboundRear)]
    public void TheDivisionHandsTheSlowRateOverToTheFastOne(int wheel, SetupValue slow)
    {
        using var track = new TestTrack(Starter, Going.Gravel);
        Damper damper = track.Car.wheels[wheel].Damper;
        (SetupValue fast, SetupValue division) = (slow - 1, slow + 1);
        // The division is a force, so the speed of the handover follows from the slow rate: 500 /
        // 10,000 = 0.05 m/s. At 1 m/s the other 0.95 m/s runs at the fast rate, giving 500 + 1,900
        // = 2,400 N.
        track.Setup.set(slow, 10_000);
        track.Setup.set(fast, 2_000);
        bool bump = slow == SlowBumpFront;
        track.Setup.set(division, bump ? 500 : -500);
        // Bump is a negative speed and rebound a positive one, and the forces differ in sign too.
        // Taking the size lets both cases share the same expected numbers.
        float ForceAt(float speed) => Math.Abs(damper.ForceAt(bump ? -speed : speed));

        // A crawl stays on the slow rate; past 0.05 m/s the fast rate carries on from 500 N, with no jump.
        Assert.Equal(300, ForceAt(0.03f), 1);
        Assert.Equal(500, ForceAt(0.05f), 1);
        Assert.Equal(500 + 2_000 * 0.95f, ForceAt(1), 1);
    }

    [Theory]
    [InlineData(WorldClass)]
    [InlineData(Monster)]
    public void EveryMapReachesThePhysics(int car)
    {
        Vector3 Drive(CarMap map, int choice)
        {
            using var track = new TestTrack(car, Going.Gravel);
            track.Setup.selectMap(map, choice);
            // Throttle against the handbrake brings in launch control, without which the rev map
            // would have nothing to act on.
            track.Hold(throttle: 1, handbrake: true).Run(1);
            track.Hold(throttle: 0.7f, steering: 0.5f).Run(3);
            track.Hold(steering: -1).Run(2);
            return track.Car.body.Position;
        }

        // The list is compared exactly, so the Monster's rev map must have no effect, and a map
        // that gains or loses its effect on either car fails the test.
        CarMap[] unused = car == Monster ? [CarMap.Rpm] : [];
        Assert.Equal(unused, Enum.GetValues<CarMap>().Where(map => Drive(map, 0) == Drive(map, 1)));
    }

    [Fact]
    public void AStoredSetupReplacesThePresetAsAWholeForItsClassAndSurface()
    {
        using var track = new TestTrack(Monster, Going.Gravel);
        SettingsStore store = track.App.Settings;
        store.SetFloat("SetupActiveGravelForClass8SpringForceFront", 50);
        store.SetFloat("SetupActiveGravelForClass8HeightFront", 120);
        // Applies the spec type as a side effect, so the last call decides which setup the car is
        // left with. The drag check at the end therefore reads the gravel setup.
        float Length(int spec, int wheel)
        {
            track.Setup.applySpecType(spec);
            return track.Car.wheels[wheel].Spring.MaxLength;
        }

        (float tarmacStock, float gravelStock) = (Length(0, 0), Length(1, 0));
        // Two stored values alone leave the preset in force, as this stock length shows. Once the
        // radiator opening is stored as well, the stored setup takes over.
        Assert.InRange(gravelStock, 0.38f, 0.5f);
        store.SetFloat("SetupActiveGravelForClass8RadiatorOpening", 40);

        Assert.Equal(tarmacStock, Length(0, 0));
        // Spec type 2 takes the stored gravel setup too, so a front spring no longer has its stock
        // length.
        Assert.Equal(0.3068f, Length(2, 1), 1e-4);
        // Nothing is stored for the rear, yet its spring changes as well: what is missing is not
        // filled in from the preset.
        Assert.Equal(0.0632f, Length(1, 2), 1e-4);
        Assert.Equal(0.35f, track.Car.aerodynamics.DragCoefficient, 1e-5);
    }

    [Fact]
    public void StoredMapChoicesAndPointsAreAppliedButPointZeroStaysThePresetsAndNoneIsBelowItsRange()
    {
        using var track = new TestTrack(Monster, Going.Tarmac);
        track.App.Settings.SetInt($"SelectedEngineMapForClass{MonsterClass}", 2);
        // Far beyond the maps there are, so the choice must fall back to 0 instead of being used
        // as an index.
        track.App.Settings.SetInt($"SelectedTurboMapForClass{MonsterClass}", 99);
        track.App.Settings.SetFloat($"EngineMap2Value1ForClass{MonsterClass}", 0.75f);
        track.App.Settings.SetFloat($"EngineMap2Value3ForClass{MonsterClass}", 0.25f);

        track.Setup.applySpecType(0);

        // Point 2 is missing, and point 3 lower than an engine map may go.
        Curve map = track.Car.engine.engineMaps[track.Car.engine.activeEngineMapIndex];
        // Point 0 comes from the preset and point 1 from the store. The missing point 2 and the
        // stored 0.25 of point 3 both come out at 0.5.
        Assert.Equal(
            [track.Setup.mapPresets[CarMap.Engine][2].keys[0], 0.75f, 0.5f, 0.5f],
            map.Keys.Take(4).Select(key => key.Value)
        );
        Assert.Equal(0, track.Setup.selectedIndex(CarMap.Turbo));
    }

    [Theory]
    [InlineData(1, 0, 0.35f)]
    [InlineData(1, 1, 0.85f)]
    [InlineData(0, 0, 0.85f)]
    public void TheActiveCentreDifferentialShiftsTheDrive(float throttle, float handbrake, float bias)
    {
        using var track = new TestTrack(WorldClass, Going.Tarmac);
        track.Setup.setMapValue(CarMap.CenterGas, 10, 1);
        track.Setup.set(NeutralStiffnessCenter, 100);
        (track.Car.input.Throttle, track.Car.input.Handbrake, track.Car.engine.motorBremseKraft) = (
            throttle,
            handbrake,
            0
        );

        // Called by hand without running the track, so the controller sees exactly the inputs set
        // above. Throttle alone gives the bias of the map, while the handbrake or a closed
        // throttle moves it to 0.85.
        track.Setup.controllerOf(2)!.Update();

        Assert.Equal(bias, track.Car.differentials[2].Bias, 1e-4);
    }

    [Theory]
    [InlineData(false, 24, 24)]
    [InlineData(true, 20, 26)]
    public void StoredPressuresCountOnlyInAnEvent(bool inEvent, float unset, float stored)
    {
        using var track = new TestTrack(Starter, Going.Tarmac);
        track.State.runningEvent.isInEvent = inEvent;
        track.App.Settings.SetFloat("PressureForTyre1", 2.6f);

        track.Setup.applySpecType(0);

        // The store holds a tenth of the wheel's figure, so 2.6 becomes 26. Outside an event it is
        // ignored and both wheels get 24.
        Assert.Equal([unset, stored], track.Car.wheels[..2].Select(wheel => wheel.selectedTyrePressure));
        // In an event, applying the setup also writes the pressure of a tyre that had none stored.
        // Outside one, nothing is written.
        Assert.Equal(inEvent, track.App.Settings.Has("PressureForTyre0"));
    }

    /// <summary>
    /// How much a front spring shortens between steady driving and braking, so stiffer springs give
    /// a smaller figure.
    /// </summary>
    private static float Dive(TestTrack track)
    {
        track.Reach(100).Run(1);
        float level = track.Car.wheels[0].Spring.Length;
        track.Hold(brake: 1).Run(1.2f);
        return level - track.Car.wheels[0].Spring.Length;
    }

    private static float Roll(TestTrack track)
    {
        track.Reach(60).Hold(throttle: 0.2f, steering: 0.3f).Run(2);
        // The upward part of the car's right-hand direction is 0 when it stands level and grows
        // with the lean. The sign is dropped because only the amount matters.
        return Math.Abs(track.Car.Owner.Right.Y);
    }

    private static float Height(TestTrack track)
    {
        // The car needs this time to sink onto its springs before its height means anything.
        track.Run(2);
        return track.Car.body.WorldCentreOfMass.Y;
    }

    private static float RearBrakeHeat(TestTrack track)
    {
        track.Brake100();
        return track.Car.wheels[2].brakeTemp;
    }

    private static float RearWheelsDifference(TestTrack track)
    {
        track.Reach(30).Hold(steering: 0.4f).Run(1);
        // In a bend the rear wheels turn at different speeds. More preload ties them together and
        // shrinks the gap.
        return track.Car.wheels[2].AngularVelocity - track.Car.wheels[3].AngularVelocity;
    }

    private static float OilHeat(TestTrack track)
    {
        track.Hold(throttle: 1).Run(30);
        return track.Car.engine.engineHeat;
    }
}
