namespace Korvath.Game.Career;

/// <summary>The state of the career event that is being played, between scenes.</summary>
public sealed class RunningEvent
{
    public bool isInEvent;

    /// <summary>A test run started from the service park; not a shakedown of the schedule.</summary>
    public bool isInShakedown;

    public bool isInRecky;
    public bool isInChampionship;

    // The current element's service and refuel stop have been opened.
    public bool serviceDone;
    public bool refuelDone;

    /// <summary>The stock; a tyre is known by its position here. Outside events it is the quick stage's.</summary>
    public List<Tyre> tyres = [];

    /// <summary>The tyre on front left, front right, rear left, rear right and the two spares; -1 for none.</summary>
    public readonly int[] tyreIndexesForWheels = [0, 1, 2, 3, -1, -1];

    /// <summary>The seconds of this event's test runs.</summary>
    public readonly List<float> playerTestTimes = [];
}
