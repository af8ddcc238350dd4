/*
 * Next makes one sample from the smoothed pressure: a whistle that climbs with it, plus a burst of
 * filtered noise after a lift. The burst starts at the pressure of that moment and fades by
 * itself.
 */
namespace Korvath.Platform.Audio;

/// <summary>A turbo's whistle, and the chirping rush of air when the throttle shuts on its pressure.</summary>
internal sealed class TurboSynth
{
    private const int Rate = Mixer.SampleRate;
    private const float SpoolPerSample = 1f / (0.2f * Rate);
    private const float BlowOffFade = 1 - 1f / (0.17f * Rate);
    private const float LeastBlowOffPressure = 0.3f;
    private const float OpenThrottle = 0.55f;
    private const float ShutThrottle = 0.25f;

    private Biquad valve = Biquad.BandPass(3100, Rate, 2.5f);
    private float pressure;
    private float whistlePhase;
    private float blowOff;
    private float flutterPhase;
    private bool wasOpen;

    public float Next(float boost, float throttle, float hiss)
    {
        pressure += (boost - pressure) * SpoolPerSample + Biquad.Floor;
        // Between 0.25 and 0.55 the flag keeps its value, so a hovering throttle can't set off a
        // second burst.
        if (throttle > OpenThrottle)
            wasOpen = true;
        else if (wasOpen && throttle < ShutThrottle)
        {
            wasOpen = false;
            if (pressure > LeastBlowOffPressure)
                (blowOff, flutterPhase) = (pressure, 0);
        }

        // Without hiss, a pressure of 1 whistles at 5300 Hz.
        whistlePhase = (whistlePhase + (1500 + 3800 * pressure) * (1 + 0.05f * hiss) / Rate) % 1;
        float whistle = MathF.Sin(MathF.Tau * whistlePhase) * pressure * pressure * 0.03f;

        // The compressor stalls again and again, more slowly as the pressure runs out.
        blowOff = blowOff * BlowOffFade + Biquad.Floor;
        // Each turn is one chirp: 23 a second at a blowOff of 1, slowing towards 11.
        flutterPhase = (flutterPhase + (11 + 12 * blowOff) / Rate) % 1;
        float flutter = MathF.Sin(MathF.PI * flutterPhase);
        return whistle + valve.Next(hiss * blowOff * flutter * flutter) * 2.4f;
    }
}
