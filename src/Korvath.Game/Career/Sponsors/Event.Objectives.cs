/*
 * Judges the event's sponsor objective and keeps the outcome in the settings store.
 * decideObjective draws an objective to suit the sponsor's type, judgeRun and judgeFinalPosition
 * test results against it, and both write through setOutcome, which hasCompletedObjective reads
 * back. The objective itself is held in a field, so it has to be kept in step with the contract's
 * stored keys.
 */
namespace Korvath.Game.Career;

public sealed partial class Event
{
    private const int Completed = 1;
    private const int Failed = -1;

    public readonly SponsorContract sponsorContract = new(gameManager.settings, gameManager.catalogue.Career);

    public Objective currentObjectiveIndex;

    /// <summary>Null while the objective is neither completed nor failed for good.</summary>
    public bool? hasCompletedObjective =>
        settings.Has(SponsorKeys.HasCompletedObjective)
            ? settings.GetInt(SponsorKeys.HasCompletedObjective) == Completed
            : null;

    public string objectiveText =>
        currentObjectiveIndex == Objective.None ? "" : "OBJECTIVE: " + career.objectives[currentObjectiveIndex];

    public void deleteSponsor()
    {
        // This removes the stored outcome and objective along with the contract; the field below
        // is a separate copy and must be cleared too, or judging would go on and write a new
        // outcome.
        sponsorContract.deleteSponsor();
        currentObjectiveIndex = Objective.None;
    }

    /// <summary>One clean run completes an objective of care, and one fault fails it for the rest of the event.</summary>
    public void judgeRun(bool wonStage, bool hadBigImpact, bool wasOutsideRoad)
    {
        switch (currentObjectiveIndex)
        {
            // A stage that isn't won writes nothing, so the objective stays open for the next one.
            case Objective.WinAStage when wonStage:
                setOutcome(true);
                break;
            case Objective.NoBigImpact:
                // The stored outcome is read before it is overwritten: after a failure (-1), a
                // clean run gives true && false, and -1 is written again.
                setOutcome(!hadBigImpact && hasCompletedObjective != false);
                break;
            case Objective.StayOnTheRoad:
                setOutcome(!wasOutsideRoad && hasCompletedObjective != false);
                break;
        }
    }

    public void judgeFinalPosition(int position)
    {
        // Positions count from 1, so the default of 0 can't be met and other objectives are left
        // alone. For Podium, position 3 completes it and position 4 writes nothing.
        int worstAllowed = currentObjectiveIndex switch
        {
            Objective.WinTheEvent => 1,
            Objective.Podium => 3,
            Objective.TopFive => 5,
            Objective.TopEight => 8,
            _ => 0,
        };
        if (position <= worstAllowed)
            setOutcome(true);
    }

    private void setOutcome(bool completed) =>
        settings.SetInt(SponsorKeys.HasCompletedObjective, completed ? Completed : Failed);

    private void decideObjective() =>
        currentObjectiveIndex = sponsorContract.sponsor is { } sponsor
            ? random.Pick(career.objectivesBySponsor[sponsor.type])
            : Objective.None;
}
