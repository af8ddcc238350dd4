namespace Korvath.Game.Career;

/// <summary>The rivals' pace on one road stage.</summary>
/// <param name="gravel">The share of the stage that is gravel, 0..1.</param>
public sealed class OpponentPace(float gravel, WeatherState weather, DifficultyLevel difficulty)
{
    private const float GravelPace = 1.25f;

    /// <summary>What a fully wet or fully snowed road adds, as a share of the optimal time.</summary>
    private const float WeatherPace = 1.1f;

    public float[] createOpponentSplitTimes(IEnumerable<float> optimalSplits, Opponent opponent, RandomStream random) =>
        [.. optimalSplits.Select(optimal => optimal * drawFactor(opponent, random))];

    private float drawFactor(Opponent opponent, RandomStream random)
    {
        float onGravel = GravelPace * (1 + loss(opponent.gravelSkill, worst: 5));
        float onTarmac = 1 + loss(opponent.tarmacSkill, worst: 5);
        float inRain = WeatherPace + loss(opponent.rainSkill, worst: 0.3f);
        float onSnow = WeatherPace + loss(opponent.snowSkill, worst: 3);
        return difficulty.stageAllowance
            + onGravel * gravel
            + onTarmac * (1 - gravel)
            + inRain * weather.wetAmountRoad
            + onSnow * weather.snowAmount;

        float loss(float skill, float worst) => (1 - skill) * random.Range(0.1f, worst);
    }
}
