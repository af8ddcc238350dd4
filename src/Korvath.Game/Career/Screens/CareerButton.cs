namespace Korvath.Game.Career;

public enum CareerLock
{
    Open,

    /// <summary>The challenge that comes before has no star yet.</summary>
    Prerequisite,

    /// <summary>The car is the wrong one, or the challenge before was not won outright.</summary>
    Requirement,
}

/// <summary>What opens an event or a challenge to the player.</summary>
/// <param name="ownString">The name under which its own stars are stored.</param>
/// <param name="unlockedWithValidString">The stars that it needs; empty for none.</param>
public sealed record CareerButton(string ownString, string unlockedWithValidString = "")
{
    /// <summary>The ids of the cars allowed; empty for any.</summary>
    public IReadOnlyList<int> unlockedWithCarIndexes { get; init; } = [];

    /// <summary>Any car is allowed once the challenge has a star.</summary>
    public bool customCarAferWin { get; init; } = true;

    public bool unlockOnlyWith3Stars { get; init; }

    /// <summary>The name stays a secret until the prerequisite is met.</summary>
    public bool quickStageTextDelete { get; init; }

    /// <summary>Tells the player about the car or the three stars.</summary>
    public string requirement { get; init; } = "";

    public CareerLock check(SettingsStore settings, int carId)
    {
        int earned = Stars.of(settings, unlockedWithValidString);
        if (unlockedWithValidString.Length > 0 && earned == 0)
            return CareerLock.Prerequisite;
        bool needsMoreStars = unlockOnlyWith3Stars && earned < Stars.Most;
        return needsMoreStars || !hasValidCar(settings, carId) ? CareerLock.Requirement : CareerLock.Open;
    }

    private bool hasValidCar(SettingsStore settings, int carId) =>
        unlockedWithCarIndexes.Count == 0
        || unlockedWithCarIndexes.Contains(carId)
        || customCarAferWin && Stars.of(settings, ownString) > 0;
}

public enum FanLock
{
    Locked,

    /// <summary>Freed by this very check, which is worth a notification.</summary>
    JustFreed,
    Free,
}

/// <summary>Something that opens with enough fans, and stays open when they leave again.</summary>
public sealed record UnlockButtonByFans(string saveName, int fansNeededToUnlock)
{
    public FanLock check(GameManager gameManager)
    {
        string key = ProgressKeys.UnlockedByFans(saveName);
        if (gameManager.settings.GetFlag(key))
            return FanLock.Free;
        if (gameManager.moneyManager.getPlayerFans() < fansNeededToUnlock)
            return FanLock.Locked;
        gameManager.settings.SetFlag(key);
        return FanLock.JustFreed;
    }
}
