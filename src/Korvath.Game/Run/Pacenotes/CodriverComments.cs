/*
 * Turns driving incidents, the finish and the result into calls queued on the stage's
 * PacenoteReader, mostly by chance; without a reader nothing is queued.
 */
namespace Korvath.Game.Run;

/// <summary>What the co-driver has to say about the driving, if the player lets them.</summary>
public readonly struct CodriverComments(GameManager gameManager)
{
    private bool allowed => gameManager.settings.GetFlag(OptionKeys.CodriverComment);
    private PacenoteReader? reader => gameManager.pacenoteReader;

    public void offTheRoad(float kmh)
    {
        // A failed roll falls through to the milder branch, so above 70 something is said 75% of
        // the time.
        if (kmh > 70 && allowed && outOfTen(5))
            reader?.AddPacenote(Calls.HoldOn, connection: false);
        else if (kmh > 30 && allowed && outOfTen(5))
            reader?.AddPacenote(
                outOfTen(5) ? Calls.SlowDown : oneOf(Calls.ThatWasClose, Calls.TakeItEasy),
                connection: false
            );
    }

    public void atFinishLine(bool hadBigImpact)
    {
        // Queued whatever the option says; it empties the queue first, so a remark below follows
        // it after a connecting word.
        reader?.AddComment(Calls.SlowDown, last: false);
        if (outOfTen(4) && allowed)
            reader?.AddPacenote(
                hadBigImpact ? oneOf(Calls.ThatWasClose, Calls.PoorCar) : Calls.WellDone,
                connection: true
            );
    }

    public void onResult(int position)
    {
        if (allowed && position <= 3)
            reader?.AddComment(position == 1 ? oneOf(Calls.WeWon, Calls.WellDone) : Calls.WellDone, last: true);
        else if (allowed && outOfTen(4))
            reader?.AddComment(oneOf(Calls.NotOurDay, Calls.WeMustBeFaster), last: true);
    }

    private bool outOfTen(int chances) => gameManager.App.Random.Range(0, 10) < chances;

    /// <summary>
    /// Draws from the whole run of codes, both ends included: ThatWasClose (43) to PoorCar (45) can
    /// also give TakeItEasy (44).
    /// </summary>
    private int oneOf(int first, int last) => gameManager.App.Random.Range(first, last + 1);
}
