/*
 * Turns the current element of the event into the run that the stage scene plays.
 * initiateSceneForEvent calls initiateStage there, which copies the element into the shared
 * RunState, lets drawWeather add rain, snow and sky, and then opens a dialogue if something is new
 * to the player. Element and preset must be loaded beforehand.
 */
namespace Korvath.Game.Career;

public sealed partial class Event
{
    /// <summary>
    /// Above this chance the sky counts as overcast even if the draw brings no rain.
    /// </summary>
    private const float OvercastRainProbability = 0.1f;

    /// <summary>The weather code for a start at this hour.</summary>
    public static int weatherAt(float hour, bool overcast) =>
        hour switch
        {
            > 7 and < 18 => overcast ? Weather.Cloudy : Weather.Sunny,
            > 6 and < 20 => Weather.Sunset,
            > 4 and < 21 when !overcast => Weather.Evening,
            _ => Weather.Night,
        };

    /// <summary>Makes the current element the run that the stage scene builds.</summary>
    private void initiateStage()
    {
        RunState run = gameManager.run;
        run.seed = element.seed;
        run.stageLength = element.stageLength;
        // Reset before the superSpecial check, so that whatever playFreeArea sets stays in force.
        run.freeArea = false;
        if (element.superSpecial is int program)
            gameManager.playFreeArea(program);
        run.selectedBiomGroup = gameManager.catalogue.Roads.getBiomGroupIndexFromPreset(getBiomGroupPreset());
        drawWeather(run);

        if (element.powerStage)
            canvasManager.showMessage("POWER STAGE!", Color.Yellow);
        explainWhatIsNew(canvasManager.dialogue);
        // Leaving from the last result would throw the event's reward away.
        canvasManager.quitTableBTN.Interactable = !isLastElement;
    }

    private void drawWeather(RunState run)
    {
        run.temperature = element.temperature;
        run.selectedSeason = eventPreset.season;
        // The draw decides only whether it rains; the amount is the probability itself. At 0.3, a
        // draw of 0.25 gives rain of 0.3 and a draw of 0.7 gives none.
        run.rainAmount = random.Value() <= element.rainProbability ? element.rainProbability : 0;
        run.wetAmount = element.humidity;
        bool heavySnow = eventPreset.winterSnow && eventPreset.season == Weather.Winter;
        // Heavy snow ignores humidity; otherwise humidity is the upper limit, so 0.2 gives 0 to
        // 0.2.
        if (element.temperature < 0)
            run.snowAmount = heavySnow ? random.Range(0.5f, 1) : random.Range(0, element.humidity);
        bool overcast = run.rainAmount > 0 || element.rainProbability > OvercastRainProbability;
        run.selectedWeather = weatherAt(element.dayTime, overcast);
    }

    private void explainWhatIsNew(Dialogue dialogue)
    {
        // The order is a priority: while a dialogue is shown, later ones are skipped with their
        // flags unset, and can still come at another stage.
        explain(element.powerStage, EventKeys.HasDonePowerStageDialogue, dialogue.enterPowerstageDialogue);
        explain(element.shakeDown, EventKeys.HasDoneShakedownDialogue, dialogue.enterShakedownDialogue);
        explain(true, RunKeys.HasDoneFirstStageDialogue, dialogue.enterFirstStageDialogue);
        explain(eventPreset.hillclimb, EventKeys.HasDoneHillclimbDialogue, dialogue.enterHillclimbDialogue);

        void explain(bool applies, string flag, Action open)
        {
            if (!applies || dialogue.isShown || settings.GetFlag(flag))
                return;
            settings.SetFlag(flag);
            open();
        }
    }
}
