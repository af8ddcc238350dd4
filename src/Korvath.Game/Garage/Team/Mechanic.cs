namespace Korvath.Game.Garage;

/// <summary>In the order in which a candidate's are drawn. Each name is also part of its stored key.</summary>
public enum Skill
{
    Engine,
    Transmission,
    Suspensions,
    Antirollbar,
    Diffs,
    Bodywork,
}

/// <param name="skills">Each 0 to 1.</param>
/// <param name="contractLength">Events left.</param>
/// <param name="incentive">The share that the mechanic takes of every prize.</param>
public sealed record Mechanic(
    string name,
    int flag,
    IReadOnlyDictionary<Skill, float> skills,
    int contractLength,
    float incentive
)
{
    public const int MostStars = 5;

    public int starsFor(Skill skill) => (int)MathF.Ceiling(skills[skill] * MostStars);
}

/// <summary>A place in the team that opens with enough fans, and stays open when they leave again.</summary>
public sealed record MechanicUnlock(int slot, int fansNeededToUnlock)
{
    public bool check(GameManager gameManager)
    {
        string key = GarageKeys.UnlockedMechanic(slot);
        if (gameManager.moneyManager.getPlayerFans() >= fansNeededToUnlock)
            gameManager.settings.SetFlag(key);
        return gameManager.settings.GetFlag(key);
    }
}
