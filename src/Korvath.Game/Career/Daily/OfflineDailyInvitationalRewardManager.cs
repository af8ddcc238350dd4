namespace Korvath.Game.Career;

public enum RewardKind
{
    Money,
    Fans,
    DevelopmentPoints,
}

/// <summary>One rung of the invitational's ladder.</summary>
public sealed record DailyReward(RewardKind kind, int amount);

/// <summary>The invitational's reward, which climbs a rung with each day in a row and then stays on the last.</summary>
public sealed class OfflineDailyInvitationalRewardManager(GameManager gameManager)
{
    private readonly SettingsStore settings = gameManager.settings;

    /// <summary>Raised with the rung that has been paid.</summary>
    public event Action<int>? paid;

    public IReadOnlyList<DailyReward> rewardTypeAmount => gameManager.catalogue.Career.dailyRewards;

    /// <summary>The rung that the next run pays, from 0.</summary>
    public int dayIndex => settings.GetIndex(DailyKeys.RewardDay, rewardTypeAmount.Count);

    public void giveDailyReward()
    {
        int day = dayIndex;
        pay(rewardTypeAmount[day]);
        settings.SetInt(DailyKeys.RewardDay, Math.Min(day + 1, rewardTypeAmount.Count - 1));
        paid?.Invoke(day);
    }

    private void pay(DailyReward reward)
    {
        // Points go to the player's own car, not to the one that was lent.
        string points = ProgressKeys.DevelopmentPoints(gameManager.run.selectedCarId);
        if (reward.kind == RewardKind.Money)
            gameManager.moneyManager.addMoney(reward.amount);
        else if (reward.kind == RewardKind.Fans)
            gameManager.moneyManager.addFans(reward.amount);
        else
            settings.SetInt(points, settings.GetInt(points) + reward.amount);
    }
}
