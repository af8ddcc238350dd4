/*
 * Scales the prize table's row for the final position by the number of stages and the difficulty.
 * The record keeps the prize and both shares apart, so the payout and its displayed breakdown come
 * from the same values.
 */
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

    public int wonMoneyWithSponsor
    {
        get
        {
            // The mechanics' share is taken after the sponsor's: 1000 with 0.25 and 0.125 gives
            // 1250 - 156.25, cut to 1093.
            float gross = wonMoney * (1 + sponsorCoef);
            return (int)(gross - gross * mechanicIncentiveSum);
        }
    }

    public string sideCalc => $"{wonMoney} {(sponsorCoef < 0 ? '-' : '+')} {MathF.Abs(sponsorCoef) * 100:0}%";
    public string mechanicsCoef => $"{mechanicIncentiveSum * 100:0.0}%";

    public static float prizeMoney(CareerCatalogue career, int position, int stages, DifficultyLevel difficulty) =>
        rateFor(career, position).money * stages * difficulty.moneyFactor;

    public static EventReward draw(App app, CareerCatalogue career, int position, int stages, float sponsorCoef)
    {
        var rates = rateFor(career, position);
        var difficulty = DifficultyLevel.of(career, app.Settings);
        // A draw of 100 over 8 stages gives 200 fans, before the difficulty factor.
        int fans = (int)(app.Random.Range(rates.leastFans, rates.mostFans) * FanDrawsPerStage * stages);
        return new EventReward(
            position,
            (int)(rates.development * stages),
            (int)(fans * difficulty.fansFactor),
            prizeMoney(career, position, stages, difficulty),
            sponsorCoef,
            new MechanicTeam(app).incentiveSum
        );
    }

    /// <summary>
    /// Positions count from 1, and 0 would fail. With four rates, position 7 takes the fourth.
    /// </summary>
    private static PrizeRate rateFor(CareerCatalogue career, int position) =>
        career.prizes[Math.Min(position, career.prizes.Count) - 1];
}
