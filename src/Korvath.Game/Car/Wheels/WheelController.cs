namespace Korvath.Game.Car;

/// <summary>A wheel's radius and distance from the car's centre line with one of its rims, in metres.</summary>
public readonly record struct RimSize(float radius, float positionX);

/// <summary>A rally car's wheel: a tyre that feels the weather, and a brake and suspension that suffer.</summary>
public sealed partial class WheelController(GameState state, Vector3 mount)
    : Wheel(mount, state.catalogue.Cars.surfaces.kerb)
{
    private const float UsualMass = 20;
    private const float UsualDragTorque = 10;

    /// <summary>Shallower puddles are only wet road.</summary>
    private const float MinPuddle = 0.1f;

    /// <summary>The wheel rolls on the land beside the road.</summary>
    public bool outsideOfRoad;
    public int selectedWheelType;

    /// <summary>Percent.</summary>
    public float roadWaterAmount,
        tarmacIceAmount,
        tarmacSnowAmount;

    /// <summary>°C.</summary>
    public float tarmacTemperature = 15,
        dirtTemperature = 15,
        outsideTemp = 15;

    /// <summary>1 inside an ice or mud patch; any lower value fades away.</summary>
    public float decalIceAmount,
        decalMudAmount;

    /// <summary>The depth of the puddle under the wheel, 0 to 1. It must be written anew in every step.</summary>
    public float WaterPuddleAmount;

    /// <summary>The camera shakers that feel this wheel's damper.</summary>
    public readonly List<ShakeReceiver> stressScript = [];

    /// <summary>The tarmac rim's, then the gravel rim's.</summary>
    public required RimSize[] rimSizes { get; init; }
    public required float flatRadius { get; init; }
    public required WheelVisual visual { get; init; }

    public IReadOnlyList<WheelType> wheelTypes => state.catalogue.Cars.wheelTypes;
    public WheelType wheelType => wheelTypes[selectedWheelType];
    public SurfaceKind surfaceKind => ((SurfacePreset)Surface).kind;

    /// <summary>Both slips together: about 0.1 at the edge of grip, 1 and more in a full slide.</summary>
    public float combinedSlip => Math.Abs(ForwardFriction.Slip) + Math.Abs(SideFriction.Slip);

    /// <summary>The wheel ran through a puddle in the last step.</summary>
    public bool inPuddle { get; private set; }

    private RandomStream random => state.app.Random;

    public void putTyreType(int type)
    {
        selectedWheelType = type;
        RimSize rim = rimSizes[wheelType.meshIndex];
        Radius = rim.radius;
        Mount = Mount with { X = Side * rim.positionX };
        visual.showRim(wheelType.meshIndex);
    }

    protected override FrictionPreset SurfaceAt(in RayHit hit)
    {
        SceneObject ground = hit.Collider.Owner;
        if (ground.Get<RoadMesh>() is { } road)
            (tarmacSnowAmount, tarmacIceAmount) = (road.snowAmount * 100, road.iceAmount * 100);
        return state.catalogue.Cars.surfaces.of(ground.Tag, state.weather.terrainHasSnow);
    }

    protected override void WheelUpdate(float dt)
    {
        foreach (ShakeReceiver receiver in stressScript)
            receiver.InduceStress(Math.Min(Math.Abs(Damper.Force * dt) * 0.003f, 0.01f));

        originalSpring ??= (Spring.MaxForce, Spring.MaxLength);
        boilOil();
        if (shouldDamage)
        {
            applyDamage(originalSpring.Value);
            takeImpact();
        }
        fade(ref decalIceAmount);
        fade(ref decalMudAmount);
        Mass = UsualMass;
        DragTorque = UsualDragTorque;
        gripSurface(dt);
        wade();
        if (shouldDamage)
            checkLanding();
        heatBrakeAndDamper(dt);
        wearOut();
    }

    private static void fade(ref float patch) => patch = patch < 1 ? Math.Max(0, patch - 0.03f) : patch;

    private void wade()
    {
        inPuddle = WaterPuddleAmount > MinPuddle;
        if (inPuddle)
        {
            setCoefficients(force: 1, slip: 1);
            float pace = Math.Abs(ForwardFriction.Speed) / 150;
            BrakeTorque = Math.Clamp(pace * 16_000 * WaterPuddleAmount, 100, 2000);
            Mass = Math.Max(pace * 3000, UsualMass);
        }
        WaterPuddleAmount = WaterPuddleAmount >= 0.9f ? WaterPuddleAmount - 0.05f : 0;
    }
}
