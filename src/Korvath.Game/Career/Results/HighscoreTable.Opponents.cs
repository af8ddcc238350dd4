/*
 * Draws a time for each rival in the current run and answers questions about them.
 * createOpponentScores takes the field from opponents, lets drawSplits make the sector times by
 * the run's mode, and keeps their sums in opponentStageScores. The stage and event tables rank by
 * those sums, so the draw must come before them.
 */
namespace Korvath.Game.Career;

public sealed partial class HighscoreTable
{
    /// <summary>The sector times of each of the <see cref="opponents"/> in this run.</summary>
    private List<float[]> opponentSplits = [];

    private float[] opponentStageScores = [];

    /// <summary>
    /// An event's own field goes before the run's mode, while drawSplits looks at the mode alone: a
    /// slalom inside an event pairs the event's rivals with the slalom's times.
    /// </summary>
    private IReadOnlyList<Opponent> opponents =>
        eventScript.isInEvent ? eventScript.opponents
        : run.slalomMode ? slalomPreset.opponents
        : run.freeArea ? freeAreaPreset.opponents
        : run.beatVelmoraTime ? [challenges.velmora]
        : career.allChampionshipPresets[0].opponents;

    private SlalomPreset slalomPreset => challenges.slalomChallanges[run.slalomChallangeIndex];
    private FreeAreaPreset freeAreaPreset => challenges.freeAreaPresets[run.freeAreaProgram];
    private BeatVelmoraTime velmoraPreset => challenges.beatVelmoraTimePresets[run.beatVelmoraTimeIndex];
    private int carClassID => gameManager.catalogue.Cars.getCarWithId(run.selectedCarId).carClassID;
    private DifficultyLevel difficulty => DifficultyLevel.of(career, settings);

    /// <summary>Draws the field's times. They differ on every run, and leave the stage's own draws as they were.</summary>
    public void createOpponentScores()
    {
        random.Seed(gameManager.App.System.TickCount);
        // The spread runs every draw at once, before the stream is seeded again below.
        opponentSplits = [.. opponents.Select(drawSplits)];
        opponentStageScores = [.. opponentSplits.Select(splits => splits.Sum())];
        random.Seed(StageSeed.hash(run.seed));
    }

    /// <summary>
    /// MinBy gives null for an empty field, which becomes an empty list.
    /// </summary>
    public List<float> getSplitListOfWinningOpponent() => [.. opponentSplits.MinBy(splits => splits.Sum()) ?? []];

    /// <summary>Each rival's stage time in this run, in the order of the field.</summary>
    public IReadOnlyList<float> opponentTimes => opponentStageScores;

    /// <summary>
    /// An empty field gives 0 instead of an exception from Min.
    /// </summary>
    public float getSmallestOpponentStageTime() => opponentStageScores.DefaultIfEmpty().Min();

    private float[] drawSplits(Opponent opponent)
    {
        if (run.slalomMode)
            return [courseTime(opponent, slalomPreset.optimalTimesForClass[carClassID]) * difficulty.slalomFactor];
        if (run.freeArea)
            return [courseTime(opponent, freeAreaPreset.optimalTimeForClass[carClassID]) * difficulty.freeAreaFactor];
        // Preset times, used as they are: neither skill nor difficulty changes them.
        if (run.beatVelmoraTime)
            return [.. velmoraPreset.velmoraTimeSplits];
        RoadGenerator road = gameManager.roadGenerator!;
        var pace = new OpponentPace(road.getRelativeGravelAmount(), gameManager.state.weather, difficulty);
        return pace.createOpponentSplitTimes(road.roadPacenotes.optimalStageSplits, opponent, random);
    }

    /// <summary>
    /// A tarmac skill of 1 gives the optimal time itself. With 0.8 and an optimal 60 seconds the
    /// loss is 3.6 to 8.4 seconds, before the caller applies the difficulty factor.
    /// </summary>
    private float courseTime(Opponent opponent, float optimal) =>
        optimal + optimal * random.Range(0.3f, 0.7f) * (1 - opponent.tarmacSkill);
}
