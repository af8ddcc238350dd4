namespace Korvath.Game.Car;

/// <summary>The engine as heard from one place. It sounds, and follows the engine, while its object is active.</summary>
/// <param name="carries">Metres within which it is at its full volume.</param>
public sealed class EngineSound(VehicleController vc, EngineSynth synth, float carries) : Component, ILateUpdate
{
    public readonly EngineSynth synth = synth;

    public readonly AudioSource source = new(AudioGroup.Car)
    {
        Signal = synth,
        PlayOnActivate = true,
        Spatial = true,
        MinDistance = carries,
        MaxDistance = 900,
    };

    public void LateUpdate()
    {
        EngineComponent engine = vc.engine;
        synth.Rpm = engine.Rpm;
        // The limiter shuts the throttle many times a second; the synthesiser makes that stutter itself.
        synth.OnLimiter = engine.IsOnLimiter;
        synth.Load = engine.IsOnLimiter ? 1 : engine.ThrottlePosition;
        synth.Boost = engine.Turbo.Fitted ? engine.Turbo.Boost : 0;
        synth.Speed = vc.Speed;
    }

    protected override void Created() => Owner.Add(source);
}
