namespace Korvath.Content.Sounds;

/// <summary>The kinds of engine that the cars' voices are built on: each cylinder's pulse, in firing order.</summary>
internal static class EngineFirings
{
    public static readonly (float, float)[] Triple = Even(1, 0.8f, 0.92f);
    public static readonly (float, float)[] Four = Even(1, 0.86f, 0.96f, 0.8f);
    public static readonly (float, float)[] Five = Even(1, 0.62f, 0.95f, 0.85f, 0.6f);
    public static readonly (float, float)[] Six = Even(1, 0.9f, 0.96f, 0.86f, 0.98f, 0.88f);
    public static readonly (float, float)[] VeeSix = Even(1, 0.68f, 0.95f, 0.72f, 0.92f, 0.64f);
    public static readonly (float, float)[] VeeEight = Even(1, 0.6f, 0.62f, 0.96f, 0.58f, 1, 0.94f, 0.6f);

    /// <summary>One bank's pulses arrive late and weak through longer pipes.</summary>
    public static readonly (float, float)[] Boxer = [(0, 1), (0.25f, 0.92f), (0.53f, 0.66f), (0.78f, 0.6f)];

    private static (float, float)[] Even(params float[] strengths) =>
        [.. strengths.Select((strength, i) => ((float)i / strengths.Length, strength))];
}
