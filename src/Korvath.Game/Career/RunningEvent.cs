namespace Korvath.Game.Career;

/// <summary>The state of the career event that is being played, between scenes.</summary>
public sealed class RunningEvent
{
    public bool isInEvent;
    public bool isInShakedown;
    public bool isInRecky;
    public bool isInChampionship;
    public bool serviceDone;
    public bool refuelDone;
}
