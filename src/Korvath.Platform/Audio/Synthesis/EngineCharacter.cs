namespace Korvath.Platform.Audio;

/// <summary>What makes one engine sound unlike another.</summary>
/// <param name="Firings">
/// The cylinders in firing order. <c>At</c> is when the pulse reaches the tailpipe, as a share of two crank turns,
/// rising from 0; uneven times and strengths make an engine burble.
/// </param>
/// <param name="PipeMetres">Length of the exhaust; a long one booms.</param>
/// <param name="BodyHertz">The silencer's main resonance.</param>
/// <param name="Rasp">Gas noise in each pulse, 0 to 1.</param>
/// <param name="Turbo">Loudness of whistle and blow-off, 0 to 1.</param>
/// <param name="Pops">How readily fuel goes off in the exhaust on a closed throttle, 0 to 1.</param>
/// <param name="Whine">Loudness of the gears, 0 to 1.</param>
public sealed record EngineCharacter(
    (float At, float Strength)[] Firings,
    float PipeMetres,
    float BodyHertz,
    float Rasp,
    float Turbo,
    float Pops,
    float Whine
);

/// <summary>Where the ear is: each place has its own balance of exhaust, intake and gears.</summary>
/// <param name="CutoffHertz">What lies above this is muffled.</param>
public sealed record EnginePerspective(float Exhaust, float Intake, float Gears, float CutoffHertz)
{
    public static readonly EnginePerspective Outside = new(1, 0.5f, 0.35f, 9000);
    public static readonly EnginePerspective Inside = new(0.95f, 0.7f, 1, 1300);
    public static readonly EnginePerspective Ahead = new(0.55f, 1.3f, 0.3f, 7000);
    public static readonly EnginePerspective Behind = new(1.2f, 0.15f, 0.1f, 6000);
}
