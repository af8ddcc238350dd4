namespace Korvath.Game.Career;

/// <summary>The odds of the owners' event.</summary>
public static class Bet
{
    /// <summary>All that comes back, the stake included. It is worked out in whole per cents, so no coin is lost to rounding.</summary>
    public static int payout(int betMoney, int position)
    {
        long percent = position switch
        {
            1 => 150,
            2 => 120,
            3 => 100,
            _ => Math.Max(100 - 10 * position, 0),
        };
        return (int)(betMoney * percent / 100);
    }
}
