/*
 * Scales the emitters' rates to the weather and keeps their owner ahead of the camera. A call to
 * fall picks what plays and switches the owner on or off; Update then places it from the camera's
 * movement since the last frame.
 */
namespace Korvath.Game.Stage;

/// <summary>Rain or snow. It falls only where the camera is about to look, so a little of it fills the picture.</summary>
public sealed class Precipitation(
    SceneObject camera,
    ParticleEmitter rain,
    ParticleEmitter snow,
    ParticleEmitter snowStorm
) : Component, IUpdate
{
    private const float MetresAhead = 7;
    private const float SecondsAhead = 0.35f;
    private const float LongestLead = 16;

    /// <summary>
    /// Taken at construction, since fall overwrites Rate and would otherwise scale an already
    /// scaled value.
    /// </summary>
    private readonly (ParticleEmitter Emitter, float FullRate)[] kinds =
    [
        (rain, rain.Rate),
        (snow, snow.Rate),
        (snowStorm, snowStorm.Rate),
    ];
    private Vector3 lastPosition;

    public bool isRaining => rain.IsPlaying;
    public bool isSnowing => snow.IsPlaying;

    /// <summary>The amount is 0..1.</summary>
    public void fall(float amount, bool frozen)
    {
        Owner.Active = amount > 0;
        foreach ((ParticleEmitter emitter, float fullRate) in kinds)
        {
            emitter.Rate = fullRate * amount;
            // With any amount, frost plays both snow emitters and stops the rain; without frost it
            // is the reverse.
            if (amount > 0 && frozen != (emitter == rain))
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    public void Update()
    {
        if (Time.Delta == 0)
            return;
        // The camera's velocity times SecondsAhead: 20 m/s gives 7 m. A lead of 16 m or more, as
        // when the camera jumps, is dropped.
        Vector3 lead = (camera.Position - lastPosition) * (SecondsAhead / Time.Delta);
        lastPosition = camera.Position;
        Owner.Position =
            camera.Position + camera.Forward * MetresAhead + (lead.Length() < LongestLead ? lead : default);
    }
}
