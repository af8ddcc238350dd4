namespace Korvath.Content.Cars;

/// <summary>The ten tyres, and the ground that they run on.</summary>
public static class Tyres
{
    // Gravel is kind to rubber, but tears the blocks of the tread made for it; on tarmac those are gone in no time.
    private const float TarmacTreadWear = 0.23f;
    private const float GravelTreadWear = 1.3f;

    // Each curve reads 1 on a dry, clean road. Wet is its value when soaked; snow under a dusting and a full cover; ice
    // under what those two bring with them.
    // csharpier-ignore
    public static IReadOnlyList<WheelType> All { get; } =
    [
        //   name              window    lasts  studs        tarmac: grip  wet    snow          ice              gravel: grip  wet   snow           ice
        Tyre("Tarmac Soft",    (10, 44), 0.45f, (0, 0),       On(1.00f, -0.05f, (0.35f, 0.05f), (0.70f, 0.30f)), On(0.74f, 0.0f, (0.0f, -0.9f), (0.65f, 0.15f))),
        Tyre("Tarmac Medium",  (30, 58), 0.65f, (0, 0),       On(0.99f, -0.12f, (0.32f, 0.03f), (0.68f, 0.28f)), On(0.72f, 0.0f, (0.0f, -0.9f), (0.65f, 0.15f))),
        Tyre("Tarmac Hard",    (46, 90), 0.82f, (0, 0),       On(0.98f, -0.20f, (0.30f, 0.00f), (0.66f, 0.26f)), On(0.70f, 0.0f, (0.0f, -0.9f), (0.65f, 0.15f))),
        Tyre("Tarmac Wet",     (10, 45), 0.40f, (0, 0),       On(0.89f, 0.62f,  (0.60f, 0.25f), (0.80f, 0.40f)), On(0.80f, 0.4f, (0.3f, -0.5f), (0.72f, 0.25f))),
        Tyre("Tarmac Snow",    (-10, 35), 0.40f, (0.3f, 0),   On(0.77f, 0.62f,  (0.90f, 0.60f), (0.90f, 0.58f)), On(0.82f, 0.6f, (0.8f, 0.2f),  (0.88f, 0.50f))),
        Tyre("Tarmac Studded", (-15, 30), 0.55f, (0, 0.6f),   On(0.62f, 0.58f,  (0.90f, 0.68f), (0.92f, 0.74f)), On(0.74f, 0.6f, (0.8f, 0.3f),  (0.90f, 0.62f))),
        Tyre("Gravel Soft",    (10, 45), 0.45f, (0, 0),       On(0.82f, 0.40f,  (0.60f, 0.30f), (0.80f, 0.40f)), On(1.00f, 0.5f, (0.5f, -0.1f), (0.80f, 0.42f)), rim: 1),
        Tyre("Gravel Hard",    (36, 85), 0.80f, (0, 0),       On(0.83f, 0.30f,  (0.55f, 0.25f), (0.78f, 0.38f)), On(0.995f, 0.4f, (0.4f, -0.2f), (0.78f, 0.40f)), rim: 1),
        Tyre("Gravel Mud",     (-5, 35), 0.50f, (0.4f, 0),    On(0.72f, 0.55f,  (0.75f, 0.45f), (0.84f, 0.46f)), On(0.93f, 0.9f, (0.9f, 0.2f),  (0.92f, 0.52f)), rim: 1),
        Tyre("Gravel Studded", (-15, 30), 0.60f, (0, 1),      On(0.50f, 0.55f,  (0.90f, 0.70f), (0.92f, 0.76f)), On(0.83f, 0.7f, (0.75f, 0.38f), (0.87f, 0.68f)), rim: 1),
    ];

    // Loose ground peaks at far more slip than tarmac and hardly falls beyond it, which is why it is driven sideways.
    // csharpier-ignore
    public static Surfaces Surfaces { get; } = new(
        new Dictionary<string, SurfacePreset>
        {
            [SurfaceTags.Tarmac] =       new(SurfaceKind.Tarmac, 1.42f, 0.88f, 0.14f, 0.12f),
            [SurfaceTags.Gravel] =       new(SurfaceKind.Gravel, 0.96f, 0.96f, 0.26f, 0.175f),
            [SurfaceTags.ArcadeTarmac] = new(SurfaceKind.Arcade, 1.40f, 0.97f, 0.16f, 0.11f),
            [SurfaceTags.ArcadeGravel] = new(SurfaceKind.Gravel, 1.35f, 1.00f, 0.26f, 0.15f),
            [SurfaceTags.Terrain] =      new(SurfaceKind.Extern, 0.90f, 0.97f, 0.22f, 0.16f),
        },
        externSnow: new(SurfaceKind.ExternSnow, 0.70f, 0.97f, 0.30f, 0.22f),
        kerb:       new(SurfaceKind.Kerb,       1.05f, 0.90f, 0.16f, 0.14f)
    );

    /// <summary>How much of a surface's slip loss applies, over the combined slip.</summary>
    public static Curve SlipLoss { get; } = Curve.Linear((0.35f, 0), (1, 0.2f));

    private static WheelType Tyre(
        string name,
        (float low, float high) window,
        float lasts,
        (float rubber, float metal) studs,
        TyreOnSurface tarmac,
        TyreOnSurface dirt,
        int rim = 0
    ) =>
        new()
        {
            name = name,
            tarmac = tarmac,
            dirt = dirt,
            // Low pressures grip a little better, and burst more easily.
            workingTyrePressure = Curve.Smooth((10, 0), (19, 0.97f), (22, 1), (27, 0.93f), (40, 0)),
            tyreStabilityOnPressure = Curve.Linear((10, 0.3f), (22, 1), (35, 2)),
            tyrePressureTemperature = Curve.Linear((-20, 0.9f), (20, 1), (120, 1.25f)),
            tyreDegradationTemperature = Degradation(window, rim == 0 ? TarmacTreadWear : GravelTreadWear),
            workingTemperature = Curve.Linear(
                (window.low - 30, 0.3f),
                (window.low, 1),
                (window.high, 1),
                (window.high + 30, 0.1f)
            ),
            optimalTemperature = window,
            rubberResistance = lasts,
            studAmountRubber = studs.rubber,
            studAmountMetal = studs.metal,
            meshIndex = rim,
        };

    private static Curve Degradation((float low, float high) window, float rate) =>
        Curve.Linear((window.low, rate), (window.high, rate * 1.2f), (window.high + 40, rate * 3));

    private static TyreOnSurface On(
        float grip,
        float wet,
        (float thin, float full) snow,
        (float thin, float full) ice
    ) =>
        new(
            longitudinalSlipCoef: 1,
            longitudinalForceCoef: grip,
            lateralSlipCoef: 1,
            lateralForceCoef: grip,
            workingSurfaceAbrasiveness: Curve.Linear((0, 0.7f), (0.5f, 1)),
            workingSurfaceWetAmount: Curve.Linear((0, 1), (1, wet)),
            workingSurfaceSnowAmount: Curve.Linear((0, 1), (0.3f, snow.thin), (1, snow.full)),
            workingSurfaceIceAmount: Curve.Linear((0, 1), (0.15f, ice.thin), (0.5f, ice.full), (1, ice.full - 0.2f))
        );
}
