namespace Korvath.Game.Career;

/// <summary>What a finished event pays.</summary>
/// <param name="wonMoney">The prize, before the sponsor and the mechanics.</param>
/// <param name="sponsorCoef">The sponsor's share of the prize; negative when it is taken away.</param>
/// <param name="mechanicIncentiveSum">The mechanics' share of what the sponsor leaves.</param>
public sealed record EventReward(
    int position,
    int wonDevelopmentPoints,
    int addedFans,
    float wonMoney,
    float sponsorCoef,
    float mechanicIncentiveSum
)
{
    public const int PodiumPlaces = 3;

    private const float FanDrawsPerStage = 0.25f;

    /// <summary>For each stage, by final position; the last row serves everybody off the podium.</summary>
    // csharpier-ignore
    private static readonly (int money, float development, float leastFans, float mostFans)[] Rates =
    [
        (1000, 25, 27, 33),
        (500, 25, 16, 23),
        (250, 25, 8, 13),
        (100, 2.5f, -19, -15),
    ];

    public int wonMoneyWithSponsor
    {
        get
        {
            float gross = wonMoney * (1 + sponsorCoef);
            return (int)(gross - gross * mechanicIncentiveSum);
        }
    }

    public string sideCalc => $"{wonMoney} {(sponsorCoef < 0 ? '-' : '+')} {MathF.Abs(sponsorCoef) * 100:0}%";
    public string mechanicsCoef => $"{mechanicIncentiveSum * 100:0.0}%";

    public static float prizeMoney(int position, int stages, DifficultyLevel difficulty) =>
        ratesFor(position).money * stages * difficulty.moneyFactor;

    public static EventReward draw(App app, int position, int stages, float sponsorCoef)
    {
        var rates = ratesFor(position);
        var difficulty = DifficultyLevel.of(app.Settings);
        int fans = (int)(app.Random.Range(rates.leastFans, rates.mostFans) * FanDrawsPerStage * stages);
        return new EventReward(
            position,
            (int)(rates.development * stages),
            (int)(fans * difficulty.fansFactor),
            prizeMoney(position, stages, difficulty),
            sponsorCoef,
            new MechanicTeam(app).incentiveSum
        );
    }

    private static (int money, float development, float leastFans, float mostFans) ratesFor(int position) =>
        Rates[Math.Min(position, Rates.Length) - 1];
}
