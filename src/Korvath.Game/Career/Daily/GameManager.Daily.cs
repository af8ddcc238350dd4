namespace Korvath.Game.Run;

// Starting the two daily events and the open challenge.
public sealed partial class GameManager
{
    public WorldClock worldTime => field ??= Owner.Add(new WorldClock(this));
    public LeaderboardManager leaderboard => field ??= Owner.Add(new LeaderboardManager(this));
    public DailyEvent ownersEvent => field ??= new DailyEvent(this, DailyKeys.Owners);
    public DailyEvent invitationalEvent => field ??= new DailyEvent(this, DailyKeys.Invitational);

    public void playOfflineDailyOwnersEvent() => playOfflineDaily(ownersEvent, RunState.OwnersEvent);

    public void playOfflineDailyInvitationalEvent() => playOfflineDaily(invitationalEvent, RunState.InvitationalEvent);

    public void playDailyOpen(DailyChallenge challenge)
    {
        // Everybody drives the same stage in the same weather, whatever the pickers were left on.
        stageEditor.setLength(RoadGenerator.StandardLength);
        weatherSelector.reset();
        (run.selectedBiomGroup, run.seed) = (challenge.biomIndex, challenge.seed);
        (run.onlineChallange, run.challengeSeed) = (1, challenge.seed);
        canvasManager.InitializeService();
    }

    /// <summary>
    /// Gives back a bet whose run never began, whether the player backed out of the service park or closed the game
    /// there. The stage's start settles it.
    /// </summary>
    public void returnBet()
    {
        int stake = settings.GetInt(DailyKeys.BetAtStake, 0, int.MaxValue, 0);
        settings.Delete(DailyKeys.BetAtStake);
        if (stake > 0)
            moneyManager.addMoney(stake);
    }

    private void playOfflineDaily(DailyEvent daily, int mode)
    {
        daily.markDone();
        setRandomWeather();
        (run.offlineDailyChallange, run.selectedBiomGroup, run.seed) = (mode, daily.biomIndex, daily.seed);
        canvasManager.InitializeService();
    }
}
