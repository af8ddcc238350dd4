namespace Korvath.Content.Courses;

/// <summary>
/// The map of the proving ground, in metres east and north. The circuit's main straight runs along the top of the pad; a
/// lane leads west from the pad to the gravel yard, from which the forest track loops round the pond.
/// </summary>
internal static class GroundPlan
{
    public const float PondDepth = 0.55f;

    /// <summary>Metres from the crest of the jump to its foot, and its height.</summary>
    private const float JumpReach = 11,
        JumpHeight = 0.85f;

    public static readonly Plot Pad = new(-80, -70, 80, 0.5f, 4);
    public static readonly Plot Yard = new(-235, -125, -125, -35, 8);
    public static readonly Plot Pond = new(-26, -216, 44, -178, 18);

    /// <summary>The circuit's corners, anticlockwise from the end of the main straight.</summary>
    // csharpier-ignore
    public static readonly Corner[] Lap =
    [
        (140, 5, 32), (140, 100, 24), (75, 70, 24), (40, 150, 28), (-55, 150, 14), (-55, 120, 14),
        (0, 120, 20), (0, 60, 22), (-70, 60, 60), (-135, 90, 20), (-135, 5, 26),
    ];

    /// <summary>The forest track's corners, anticlockwise from the yard's west gate to its east gate.</summary>
    // csharpier-ignore
    public static readonly Corner[] Loop =
    [
        (-212, -205, 40), (-145, -245, 40), (-75, -205, 45), (15, -250, 40), (95, -220, 22), (85, -150, 22),
        (-30, -150, 80), (-148, -178, 20),
    ];

    public static readonly Trail Circuit = new([(0, 5), .. Lap, (0, 5)]);
    public static readonly Trail ForestTrack = new([(-212, -125), .. Loop, (-148, -125)]);
    public static readonly Trail Lane = new((-80, -52), (-125, -52));
    public static readonly Vector2 Jump = new(25, -150);

    public static readonly SitePlan Plan = new(
        [Circuit, ForestTrack, Lane],
        [Pad, Yard],
        Lawns:
        [
            new(-90, -104, 90, -60, 8),
            new(-70, 0, 70, 28, 8),
            new(-262, -110, -230, -50, 8),
            new(-36, -224, 62, -160, 22),
        ]
    )
    {
        Ponds = [Pond],
        Earthworks = place =>
            JumpHeight
                * Scalar.SmoothStep(JumpReach, 0, MathF.Abs(place.X - Jump.X))
                * Scalar.SmoothStep(14, 6, MathF.Abs(place.Y - Jump.Y))
            - PondDepth * Scalar.SmoothStep(2.5f, -4, Pond.DistanceTo(place)),
    };
}
