/*
 * Creates the particle emitters of a car and hands them to the CarSpray that it stores on the car.
 * Each wheel gets four nozzles, parented to the owner of its visual, and the car itself gets one
 * broad cloud at its tail. Build reads the preset, the wheels and their visuals, so these must be
 * in place before it is called.
 */
namespace Korvath.Content.Cars;

/// <summary>Gives the wheels the dust, stones, smoke and water that they throw up.</summary>
internal static class WheelEffects
{
    // The puff picture is thin at its edges; this makes up for it.
    private static readonly Material Thick = new() { Color = Color.Grey(1, 1.5f) };

    /// <summary>
    /// The pebble mask is Grey's second argument, while the first brightens the stone from 0.75 to
    /// 1 along v. The picture's 0 to 1 coordinates are stretched to -1 to 1, so that the mask is
    /// centred.
    /// </summary>
    private static readonly Material Stone = new()
    {
        MainTexture = Texture.Computed(16, 16, (u, v) => Color.Grey(0.75f + 0.25f * v, Pebble(2 * u - 1, 2 * v - 1))),
    };

    public static void Build(CarManager car)
    {
        BodyDimensions size = CarRoster.DimensionsOf(car.preset);
        WheelController[] wheels = car.vc.wheels;

        // Measured from midway between the axles: a wheelbase of 2.5 and an overhang of 0.8 put
        // the cloud at z = -2.05.
        var tail = new Vector3(0, 0.5f, -size.Wheelbase / 2 - size.RearOverhang);
        ParticleEmitter cloud = car.Owner.Child("DustCloud", tail, Rotations.Euler(-30, 180, 0)).Add(Cloud());
        car.spray = car.Owner.Add(new CarSpray(car, [.. wheels.Select(Emitters)], cloud));
    }

    /// <summary>
    /// A flattened diamond with its side tips cut off, which stays clear of the picture's border:
    /// (0.8, 0.2) sums to 1.06 and is stone, (0, 0.9) sums to 1.17 and is not.
    /// </summary>
    private static float Pebble(float x, float y) =>
        Math.Abs(x) + Math.Abs(y) * 1.3f < 1.15f && Math.Abs(x) < 0.85f ? 1 : 0;

    private static WheelEmitters Emitters(WheelController wheel)
    {
        // Relative to the hub, this is 0.12 above the tyre's lowest point: a radius of 0.32 gives
        // y = -0.2.
        var behindContact = new Vector3(0, 0.12f - wheel.Radius, -0.22f);
        // A yaw of 180 faces backwards, and Side mirrors the outward turn: 15 degrees becomes 165
        // for a Side of 1 and 195 for -1.
        SceneObject Nozzle(string name, float pitch, float outward) =>
            wheel.visual.Owner.Child(name, behindContact, Rotations.Euler(-pitch, 180 - wheel.Side * outward, 0));
        return new WheelEmitters(
            wheel,
            Nozzle("Dust", 30, 15).Add(Dust()),
            Nozzle("Stones", 30, 0).Add(Stones()),
            Nozzle("Smoke", 25, 10).Add(Smoke()),
            Nozzle("Water", 50, 70).Add(Water())
        );
    }

    private static ParticleEmitter Dust() =>
        new()
        {
            Material = Thick,
            Rate = 46,
            MaxParticles = 56,
            Lifetime = new(0.6f, 1.25f),
            Speed = new(1.5f, 3.5f),
            Growth = 11,
            Spread = 28,
            Box = new(0.2f, 0.05f, 0.3f),
            Drag = 1.8f,
            Gravity = -0.2f,
        };

    /// <summary>
    /// Sets no Rate here, unlike the other emitters, and takes the physics world's gravity.
    /// </summary>
    private static ParticleEmitter Stones() =>
        new()
        {
            Material = Stone,
            MaxParticles = 90,
            Lifetime = new(0.4f, 0.75f),
            Speed = new(2.5f, 7),
            Size = new(0.025f, 0.07f),
            Spread = 24,
            Box = new(0.2f, 0.05f, 0.1f),
            Gravity = PhysicsWorld.Gravity,
        };

    private static ParticleEmitter Smoke() =>
        new()
        {
            Material = Thick,
            Rate = 45,
            MaxParticles = 45,
            Lifetime = new(0.45f, 0.9f),
            Speed = new(0.8f, 2),
            Growth = 3.5f,
            Spread = 25,
            Drag = 2,
            Gravity = -0.4f,
        };

    private static ParticleEmitter Water() =>
        new()
        {
            Color = new Color(0.86f, 0.86f, 0.82f, 0.5f),
            Rate = 110,
            MaxParticles = 60,
            Lifetime = new(0.4f, 0.8f),
            Speed = new(3, 7),
            Growth = 1.8f,
            Spread = 25,
            Gravity = PhysicsWorld.Gravity,
            Drag = 0.6f,
        };

    /// <summary>
    /// Rate times the longest lifetime, 14 × 4, is just the 56 particles allowed, so raise the
    /// limit along with either of them.
    /// </summary>
    private static ParticleEmitter Cloud() =>
        new()
        {
            Material = Thick,
            Rate = 14,
            MaxParticles = 56,
            Lifetime = new(2.5f, 4),
            Speed = new(0.5f, 1.6f),
            Size = new(1.1f, 1.7f),
            Growth = 4.5f,
            Spread = 45,
            Box = new(1.4f, 0.3f, 0.5f),
            Drag = 1.2f,
            Gravity = -0.25f,
        };
}
