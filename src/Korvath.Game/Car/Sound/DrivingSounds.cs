/*
 * Creates the ABS, brake and wind loops at volume 0 and adds them to the owner, then turns the
 * state of the driving into volume and pitch each frame. The loops play from activation on, so
 * Update only sets how they sound and never starts them. The rain source belongs to the weather
 * and is only adjusted here.
 */
namespace Korvath.Game.Car;

/// <summary>The loops that follow the driving: the chatter of the ABS, the squeal of the brakes, rain and wind on the body.</summary>
public sealed class DrivingSounds(CarManager car, SoundBank sounds) : Component, IUpdate
{
    private const float AbsVolume = 0.7f;
    private const float LoudestSqueal = 0.5f;
    private const float SquealRisePerSecond = 0.6f;
    private const float FadePerSecond = 3.6f;
    private const float FullWindKmh = 190;

    public readonly AudioSource absSource = loop(sounds.absChatter);
    public readonly AudioSource brakeSource = loop(sounds.brakeSqueal);
    private readonly AudioSource windSource = loop(sounds.wind);

    public void Update()
    {
        float kmh = car.vc.Speed * Scalar.Kmh;
        float fade = FadePerSecond * Time.RealDelta;
        // The chatter jumps to its volume at once and dies away in about 0.2 seconds (0.7 / 3.6).
        absSource.Volume = car.vc.abs.Active ? AbsVolume : absSource.Volume - fade;
        brakeSound(fade);
        rainSound(kmh);
        windSource.Volume = MathF.Pow(kmh / FullWindKmh, 2);
        windSource.Pitch = 0.8f + 0.5f * kmh / FullWindKmh;
    }

    protected override void Created()
    {
        Owner.Add(absSource);
        Owner.Add(brakeSource);
        Owner.Add(windSource);
    }

    internal static AudioSource loop(AudioClip? clip, float startAt = 0) =>
        new(AudioGroup.Car, clip)
        {
            Loop = true,
            Spatial = true,
            PlayOnActivate = true,
            StartAt = startAt,
            Volume = 0,
        };

    private void brakeSound(float fade)
    {
        float brake = car.vc.input.DriveBrake;
        // With the pedal fully down the squeal takes about 0.8 seconds (0.5 / 0.6) to reach its
        // cap, and with half the pedal twice that.
        float change = brake > 0.01f && car.vc.Speed > 1 ? brake * SquealRisePerSecond * Time.RealDelta : -fade;
        brakeSource.Volume = MathF.Min(brakeSource.Volume + change, LoudestSqueal);
    }

    private void rainSound(float kmh)
    {
        // There is one rain sound, and a wreck beside the road must not work it.
        if (car != car.gameManager.playerCar || car.gameManager.weather is not { rainAudio: { } rain } weather)
            return;
        // The pitch stops rising at 100 km/h, the volume only at 300.
        rain.Pitch = 0.8f + MathF.Min(kmh * 0.009f, 0.9f);
        rain.Volume = weather.rainAmount * (0.1f + MathF.Min(kmh * 0.003f, 0.9f));
    }
}
