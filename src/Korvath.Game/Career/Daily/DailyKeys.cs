namespace Korvath.Game.Career;

/// <summary>Settings-store keys of the daily events. Dates are stored as "yyyy-MM-dd".</summary>
public static class DailyKeys
{
    public const string LastCheck = "lastCheck";
    public const string LastAccess = "lastAccess";

    /// <summary>The rung of the ladder that the next invitational pays, from 0.</summary>
    public const string RewardDay = "DailyRewardDayIndex";

    /// <summary>The bet on the owners' event while its run has not begun, to be given back if it never does.</summary>
    public const string BetAtStake = "OfflineDailyEventOwnersBet";

    public static readonly DailyEventKeys Owners = new("OfflineDailyEventOwners", "HasDoneOfflineOwnerEventFor");

    public static readonly DailyEventKeys Invitational = new(
        "OfflineDailyEventInvitational",
        "HasDoneOfflineInvitationalEventFor"
    );
}

/// <param name="StartedOn">The date on which the event was last started.</param>
public sealed record DailyEventKeys(string Prefix, string StartedOn)
{
    public string Car => Prefix + "CarID";
    public string Region => Prefix + "BiomIndex";
    public string Seed => Prefix + "Seed";
}
