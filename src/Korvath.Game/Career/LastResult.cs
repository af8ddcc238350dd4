namespace Korvath.Game.Career;

/// <summary>What the podium needs to know of the last results table.</summary>
public sealed class LastResult
{
    /// <summary>1 is first.</summary>
    public int playerPosition;

    public int addedFans;
}
