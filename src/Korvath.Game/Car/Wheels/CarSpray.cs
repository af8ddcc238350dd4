namespace Korvath.Game.Car;

/// <summary>What one wheel throws up: dust or snow, stones, smoke or road spray, and the water of a puddle.</summary>
public sealed record WheelEmitters(
    WheelController wheel,
    ParticleEmitter gravelParticles,
    ParticleEmitter debrisParticles,
    ParticleEmitter tarmacParticles,
    ParticleEmitter waterParticles
);

/// <summary>Works the wheels' emitters and the dust cloud behind the car.</summary>
public sealed class CarSpray(CarManager car, WheelEmitters[] wheels, ParticleEmitter backParticles) : Component, IUpdate
{
    // The share of the car's speed that its wake gives to what is thrown up.
    private const float DustWake = 0.8f;
    private const float StoneWake = 0.8f;

    // The opacity of one puff from a tyre in a full slide on dry tarmac.
    private const float SmokeAlpha = 0.3f;

    // Stones fly from this slip on, and at this rate a second in a full slide.
    private const float StoneSlip = 0.08f;
    private const float FullStoneRate = 130;

    private static readonly Color SunlitDust = Color.Hex(0xF2E8D6);
    private static readonly Color TyreSmoke = Color.Grey(0.9f);
    private static readonly Color Snow = Color.Grey(0.97f);

    /// <summary>The colour of the stage's loose roads, from its region.</summary>
    public Color gravelParticlesColor = Color.Hex(0xB59F80);

    /// <param name="level">0 nothing, 1 the wheels' emitters, 2 the dust cloud too.</param>
    public void showParticles(int level)
    {
        backParticles.Owner.Active = level > 1;
        foreach (
            (_, ParticleEmitter gravel, ParticleEmitter debris, ParticleEmitter tarmac, ParticleEmitter water) in wheels
        )
            gravel.Owner.Active = debris.Owner.Active = tarmac.Owner.Active = water.Owner.Active = level > 0;
    }

    public void Update()
    {
        if (!App.Rendering.Watched)
            return;
        foreach (WheelEmitters emitters in wheels)
        {
            WheelController wheel = emitters.wheel;
            bool snow = wheel.tarmacSnowAmount > 0.1f || wheel.surfaceKind == SurfaceKind.ExternSnow;
            bool loose = snow || wheel.surfaceKind is SurfaceKind.Gravel or SurfaceKind.Extern;
            // Dust in the air is paler than the road that it came from, and stones are darker.
            Color dust = Color.Lerp(gravelParticlesColor, SunlitDust, 0.4f);
            raiseDust(emitters.gravelParticles, wheel, loose, snow ? Snow : dust);
            throwStones(emitters.debrisParticles, wheel, loose, snow ? Snow : gravelParticlesColor * 0.6f);
            smoke(emitters.tarmacParticles, wheel, !loose && wheel.surfaceKind == SurfaceKind.Tarmac);
            splash(emitters.waterParticles, wheel);
        }

        ParticleEmitter rearLeft = wheels[2].gravelParticles;
        Color cloud = rearLeft.Color.WithAlpha(Scalar.Clamp01(car.vc.Speed / 50) * 0.3f);
        run(backParticles, rearLeft.IsPlaying && wheels[3].gravelParticles.IsPlaying, cloud, DustWake / 2);
    }

    // The faster of the road and the tread, so that a standing start raises dust too. m/s.
    private static float pace(Wheel wheel) =>
        Math.Max(Math.Abs(wheel.ForwardFriction.Speed), Math.Abs(wheel.AngularVelocity * wheel.Radius));

    private static Vector2 sizes(float size) => new(size * 0.8f, size * 1.2f);

    private void raiseDust(ParticleEmitter dust, WheelController wheel, bool loose, Color ground)
    {
        dust.Size = sizes(0.1f + 0.3f * Math.Min(pace(wheel) * wheel.combinedSlip / 8, 1));
        run(dust, loose && wheel.IsGrounded, ground.WithAlpha(0.4f * Scalar.Clamp01(pace(wheel) / 10)), DustWake);
    }

    private void throwStones(ParticleEmitter stones, WheelController wheel, bool loose, Color ground)
    {
        stones.Rate = FullStoneRate * Scalar.InverseLerp(StoneSlip, 0.7f, wheel.combinedSlip);
        run(stones, loose && wheel.IsGrounded && pace(wheel) > 2, ground, StoneWake);
        // They leave the way that the tread slides.
        var slide = new Vector3(wheel.SideFriction.Slip, 0, wheel.ForwardFriction.Slip);
        if (stones.IsPlaying && stones.Rate > 0)
            stones.Owner.LocalRotation = Rotations.Look(slide.Normalized().WithY(0.6f));
    }

    private void smoke(ParticleEmitter smoke, WheelController wheel, bool onTarmac)
    {
        bool spray = wheel.roadWaterAmount > 50;
        float speed = wheel.ForwardFriction.Speed;
        float alpha = spray
            ? 0.35f * Scalar.Clamp01(speed / 30)
            : SmokeAlpha * Scalar.Clamp01(wheel.combinedSlip - 0.4f);
        smoke.Size = sizes(0.5f + 0.2f * Scalar.Clamp01(spray ? speed / 50 : wheel.combinedSlip));
        run(smoke, onTarmac && wheel.IsGrounded, TyreSmoke.WithAlpha(alpha), DustWake);
    }

    private void splash(ParticleEmitter water, WheelController wheel)
    {
        float speed = wheel.ForwardFriction.Speed;
        water.Size = sizes(speed / 30 + 0.4f);
        run(water, wheel.inPuddle && speed > 1, water.Color, StoneWake);
    }

    private void run(ParticleEmitter emitter, bool playing, Color color, float wake)
    {
        emitter.Color = color;
        emitter.AddedVelocity = car.vc.body.Velocity * wake;
        // From the driver's seat it would drift through the cabin.
        if (playing && color.A > 0.005f && car.view is not { interior: true })
            emitter.Play();
        else
            emitter.Stop();
    }
}
