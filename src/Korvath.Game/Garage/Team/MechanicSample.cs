namespace Korvath.Game.Garage;

/// <summary>A mechanic who is looking for work, and whose price rises with the length of the contract.</summary>
public sealed class MechanicSample
{
    private const int LongestContract = 15;
    private const int NationalityDraws = 15;
    private const string Initials = "ABCDEFGHIJKLMNOPQRSTUVWZ";

    /// <summary>The least that a candidate would ask, as a share of the most.</summary>
    private const float LeastIncentive = 0.7f;

    /// <summary>One candidate in so many is in the upper half of a skill. All are good with engines.</summary>
    private static readonly (Skill skill, int odds)[] Talents =
    [
        (Skill.Transmission, 8),
        (Skill.Suspensions, 12),
        (Skill.Antirollbar, 6),
        (Skill.Diffs, 7),
        (Skill.Bodywork, 5),
    ];

    private readonly float maxIncentive;

    public MechanicSample(RandomStream random, IReadOnlyList<Nationality> nationalities)
    {
        var skills = new Dictionary<Skill, float> { [Skill.Engine] = random.Range(0.5f, 1) };
        foreach ((Skill skill, int odds) in Talents)
            skills[skill] = random.Range(0, odds) == 1 ? random.Range(0.5f, 1) : random.Range(0, 0.5f);
        maxIncentive = random.Range(0.07f, 0.1f) * skills.Values.Sum() / 5;

        Nationality from = nationalities.ElementAtOrDefault(random.Range(0, NationalityDraws)) ?? nationalities[0];
        string name = $"{Initials[random.Range(0, Initials.Length)]}. {random.Pick(from.surnames)}";
        offer = new Mechanic(name, from.flag, skills, contractLength: 0, incentive: 0);
        changeContractLength(1);
    }

    public Mechanic offer { get; private set; }

    public void changeContractLength(int step)
    {
        int length = offer.contractLength + step;
        if (length is < 1 or > LongestContract)
            return;
        float incentive = maxIncentive * Scalar.Lerp(LeastIncentive, 1, (float)length / LongestContract);
        offer = offer with { contractLength = length, incentive = incentive };
    }
}
