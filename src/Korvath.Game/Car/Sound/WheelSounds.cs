/*
 * Turns the state of one wheel into sound at each physics step. The roll, skid and puddle loops
 * run from activation on and are only made louder or quieter, while the suspension source plays
 * single knocks. The surface under the wheel picks the clips of the roll and skid loops; spin and
 * slip then set their volumes.
 */
namespace Korvath.Game.Car;

/// <summary>One wheel's rolling, skidding, splashing and thumping.</summary>
/// <param name="loopOffset">Different for each wheel, so that four copies of a loop don't add up to one loud one.</param>
public sealed class WheelSounds(WheelController wheel, SoundBank sounds, float loopOffset) : Component, IFixedUpdate
{
    private const float LoudestRoll = 0.4f;
    private const float FullRollRadiansPerSecond = 100;
    private const float LoudestSkid = 0.8f;
    private const float SilentSlip = 0.1f;

    // Percent of cover above which the road sounds wet, or snow muffles it.
    private const float WetRoad = 2;
    private const float SnowyRoad = 10;
    private const float VolumeOnSnow = 0.05f;

    // Newtons.
    private const float SoftThumpLoad = 6000;
    private const float HardThumpLoad = 10_000;
    private const float LoudestThumpLoad = 20_000;
    private const float TopOutVolume = 0.01f;

    /// <summary>
    /// These two start without a clip; surfaceSounds gives them one at the first step on the
    /// ground.
    /// </summary>
    public readonly AudioSource surfaceRollSource = DrivingSounds.loop(null, loopOffset);
    public readonly AudioSource surfaceSkidSource = DrivingSounds.loop(null, loopOffset);
    public readonly AudioSource suspensionSource = new(AudioGroup.Car) { Spatial = true };
    private readonly AudioSource waterParticlesAudio = DrivingSounds.loop(sounds.puddle, loopOffset);

    /// <summary>
    /// Set once the topping-out knock has sounded, so that it comes once for each time in the air.
    /// </summary>
    private bool playedExtensionSound;

    public void FixedUpdate()
    {
        surfaceSounds();
        suspensionSounds();
        // Just above 1 m/s the splash starts at about 0.7, so it is heard at once and does not
        // swell from silence.
        waterParticlesAudio.Volume =
            wheel.inPuddle && Math.Abs(wheel.ForwardFriction.Speed) > 1
                ? Math.Abs(wheel.ForwardFriction.Speed) / 5 + 0.5f
                : 0;
    }

    protected override void Created()
    {
        Owner.Add(surfaceRollSource);
        Owner.Add(surfaceSkidSource);
        Owner.Add(suspensionSource);
        Owner.Add(waterParticlesAudio);
    }

    private static void keepPlaying(AudioSource source, AudioClip? clip)
    {
        // This runs at each step, so a clip that is already in the source must not be started
        // again. A null clip leaves the last one in place.
        if (clip != null && clip != source.Clip)
            source.Play(clip);
    }

    private void surfaceSounds()
    {
        if (!wheel.IsGrounded)
        {
            surfaceRollSource.Volume = surfaceSkidSource.Volume = 0;
            return;
        }
        AudioClip tarmac = wheel.roadWaterAmount > WetRoad ? sounds.surfaceRollTarmacWet : sounds.surfaceRollTarmac;
        var (roll, skid) = wheel.surfaceKind switch
        {
            SurfaceKind.Tarmac or SurfaceKind.Arcade => (tarmac, sounds.surfaceSkidTarmac),
            SurfaceKind.Gravel => (sounds.surfaceRollGravel, sounds.surfaceSkidGravel),
            SurfaceKind.Extern or SurfaceKind.ExternSnow => (sounds.surfaceRollExtern, sounds.surfaceSkidGravel),
            _ => (sounds.surfaceRollCordolo, (AudioClip?)null),
        };
        keepPlaying(surfaceRollSource, roll);
        keepPlaying(surfaceSkidSource, skid);

        float muffling = wheel.tarmacSnowAmount > SnowyRoad ? VolumeOnSnow : 1;
        float spin = Math.Min(Math.Abs(wheel.AngularVelocity) / FullRollRadiansPerSecond, 1);
        surfaceRollSource.Volume = muffling * spin * LoudestRoll;
        // A slip of 0.5 gives 0.4, and the cap is reached at 0.9. The clamp comes before the
        // muffling, so snow scales the cap too.
        surfaceSkidSource.Volume = muffling * Math.Clamp(wheel.combinedSlip - SilentSlip, 0, LoudestSkid);
        surfaceSkidSource.Pitch = 0.9f + 0.1f * Math.Min(wheel.combinedSlip, 1);
    }

    private void suspensionSounds()
    {
        // Comes before the early return, so that a landing is noticed even while a knock still
        // sounds.
        playedExtensionSound &= !wheel.IsGrounded;
        // A knock is never cut short; a load that comes and goes meanwhile stays unheard.
        if (suspensionSource.IsPlaying)
            return;
        if (wheel.Load > SoftThumpLoad)
        {
            var thumps = wheel.Load > HardThumpLoad ? sounds.supensionHitsHard : sounds.supensionHitsSoft;
            // A load of 8,000 N gives a soft thump at 0.2, 12,000 N a hard one at 0.3; from 20,000
            // N on it stays at 0.5.
            knock(thumps, 0.5f * Math.Min(wheel.Load / LoudestThumpLoad, 1), App.Random.Range(0.8f, 1.2f));
        }
        else if (!wheel.IsGrounded && !playedExtensionSound)
        {
            knock(sounds.supensionExtend, TopOutVolume, 0.8f + 0.4f * Scalar.Clamp01(wheel.Spring.Velocity / 0.2f));
            playedExtensionSound = true;
        }
    }

    private void knock(IReadOnlyList<AudioClip> clips, float volume, float pitch)
    {
        (suspensionSource.Volume, suspensionSource.Pitch) = (volume, pitch);
        suspensionSource.Play(App.Random.Pick(clips));
    }
}
