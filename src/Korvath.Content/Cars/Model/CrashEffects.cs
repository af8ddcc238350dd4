/*
 * Supplies the particle effects that CarBodyBuilder passes to Damage. Each function receives a
 * scene object as the place, adds its emitters there, starts them and returns the same object.
 * Sparks and dust are single bursts through Emit, whereas steam and fire call Play and go on
 * emitting at their Rate.
 */
namespace Korvath.Content.Cars;

internal static class CrashEffects
{
    private static readonly Material Glowing = new() { Blend = BlendMode.Additive, Unlit = true };

    /// <summary>
    /// Holds functions only; no emitter exists until one of them is called. The two dust entries
    /// share Puff and differ in colour.
    /// </summary>
    public static readonly DamageEffects All = new(
        Sparks,
        place => Puff(place, 0xd8bc6a),
        place => Puff(place, 0x8a7a60),
        Steam,
        Fire
    );

    private static SceneObject Sparks(SceneObject place)
    {
        var sparks = new ParticleEmitter
        {
            Material = Glowing,
            Color = Color.Hex(0xffc060),
            Lifetime = new(0.25f, 0.7f),
            Speed = new(3, 10),
            Size = new(0.025f, 0.05f),
            Spread = 75,
            Gravity = 9,
            Stretch = 0.03f,
        };
        place.Add(sparks).Emit(36);
        return place;
    }

    private static SceneObject Puff(SceneObject place, uint color)
    {
        var dust = new ParticleEmitter
        {
            Color = Color.Hex(color, 0.5f),
            Lifetime = new(0.8f, 1.7f),
            Speed = new(0.8f, 3),
            Size = new(0.4f, 0.8f),
            Growth = 2.6f,
            Spread = 70,
            Drag = 2,
        };
        place.Add(dust).Emit(10);
        return place;
    }

    private static SceneObject Steam(SceneObject place)
    {
        place.Add(Plume(Color.Grey(0.95f, 0.3f), seconds: 1)).Play();
        return place;
    }

    private static SceneObject Fire(SceneObject place)
    {
        // Dark smoke and flames are two emitters on one object. The additive flames brighten what
        // is behind them, which smoke must not do, so only they use Glowing.
        place.Add(Plume(Color.Grey(0.1f, 0.55f), seconds: 2.4f)).Play();
        var flames = new ParticleEmitter
        {
            Material = Glowing,
            Color = Color.Hex(0xff7a1c, 0.8f),
            Rate = 60,
            Lifetime = new(0.3f, 0.6f),
            Speed = new(0.4f, 1.2f),
            Size = new(0.35f, 0.6f),
            Growth = 0.35f,
            Box = new(0.6f, 0.3f, 0.1f),
            Gravity = -4,
        };
        place.Add(flames).Play();
        place.Child("Glow", new(0, 0, 0.5f)).Add(new Light(LightKind.Point) { Color = Color.Hex(0xff8a30), Range = 6 });
        return place;
    }

    /// <summary>
    /// Smoke and steam differ in colour and in seconds, which sets both lifetime and growth. Steam
    /// with 1 lives 0.7 to 1.2 and grows by 3.5; smoke with 2.4 lives about 1.7 to 2.9 and grows by
    /// 5.6. The negative gravity makes the plume rise.
    /// </summary>
    private static ParticleEmitter Plume(Color color, float seconds) =>
        new()
        {
            Color = color,
            Rate = 20,
            Lifetime = new(0.7f * seconds, 1.2f * seconds),
            Speed = new(0.8f, 1.6f),
            Size = new(0.2f, 0.35f),
            Growth = 2 + 1.5f * seconds,
            Box = new(0.4f, 0.1f, 0),
            Gravity = -1.2f,
            Drag = 0.8f,
        };
}
