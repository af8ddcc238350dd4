/*
 * Builds each career helper on first access and keeps it; internetLinks shares the one
 * moneyManager.
 */
namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public Event eventScript => field ??= new Event(this);
    public MoneyManager moneyManager => field ??= new MoneyManager(state.app);
    public InternetLinks internetLinks => field ??= new InternetLinks(state.app, moneyManager);
}
