/*
 * Settles what a finished event brings: money, fans, development points and the sponsor's mood.
 * rewardEvent draws the reward while the final standings are the last table, showEarnings then
 * shows it and works out the new mood, and saveEventReward writes it all to the settings. Until
 * that last step the results live only in reward and sponsorMood, so the three must run in this
 * order.
 */
namespace Korvath.Game.Career;

public sealed partial class HighscoreTable
{
    private const float ObjectiveMood = 0.35f;
    private const float ConsolationMood = 0.1f;
    private const int ElongationEvents = 3;

    /// <summary>The sponsor's mood once the objective screen has moved it; stored with the reward.</summary>
    private float? sponsorMood;

    /// <summary>Known from the last standings on, and paid when the results are left.</summary>
    public EventReward? reward { get; private set; }

    private Dialogue dialogue => canvasManager.dialogue;

    /// <summary>Accepts the extension that a delighted sponsor offers.</summary>
    public void elongateContract()
    {
        eventScript.sponsorContract.elongate(ElongationEvents);
        // Zero, not null, so that saveEventReward still writes it over the mood that earned the
        // extension.
        sponsorMood = 0;
    }

    /// <summary>Stores all that the finished event changes, in the same frame that marks it finished.</summary>
    internal void saveEventReward()
    {
        EventReward won = reward!;
        // Adds the points that showChampionshipPoints has worked out, so that page must come
        // first.
        if (eventScript.championship != null)
            savePoints();
        // Null means that no objective page was shown, and the stored mood stays.
        if (sponsorMood is float mood)
            eventScript.sponsorContract.setMood(mood);

        string development = ProgressKeys.DevelopmentPoints(gameManager.playerCar.carID);
        settings.SetInt(development, settings.GetInt(development) + won.wonDevelopmentPoints);
        gameManager.moneyManager.addMoney(won.wonMoneyWithSponsor);
        // removeFans takes a positive count, hence the changed sign.
        if (won.addedFans > 0)
            gameManager.moneyManager.addFans(won.addedFans);
        else
            gameManager.moneyManager.removeFans(-won.addedFans);

        settings.SetInt(EventKeys.FinalPosition, won.position);
        settings.SetInt(EventKeys.AddedFans, won.addedFans);
        // Any place but first ends the streak: a stored 2 becomes 3 after a win and 0 after a
        // second place.
        settings.SetInt(
            EventKeys.ConsecutiveWins,
            won.position == 1 ? settings.GetInt(EventKeys.ConsecutiveWins) + 1 : 0
        );
    }

    private void rewardEvent()
    {
        // playerPosition is the overall place only until showChampionshipPoints ranks by points,
        // so the judging, the stars and the draw all happen here.
        eventScript.judgeFinalPosition(playerPosition);
        if (eventScript.championship == null)
            Stars.award(settings, eventScript.eventPreset.starsString, Stars.forPosition(playerPosition));

        float share = eventScript.sponsorContract.sponsor is { } sponsor ? career.sponsorTerms[sponsor.type].share : 0;
        // A sponsor's share of 0.2 gives 0.2 for a completed objective, -0.2 for a missed one and
        // 0 when it is undecided.
        float sponsorCoef = eventScript.hasCompletedObjective switch
        {
            true => share,
            false => -share,
            null => 0,
        };
        reward = EventReward.draw(
            gameManager.App,
            career,
            playerPosition,
            eventScript.eventElements.Count,
            sponsorCoef
        );
        // A dialogue that is already open is not replaced.
        if (!dialogue.isShown)
            dialogue.enterDevelopmentDialogue(playerPosition > EventReward.PodiumPlaces, reward.wonDevelopmentPoints);
    }

    private void showEarnings()
    {
        if (eventScript.currentObjectiveIndex != Objective.None && eventScript.sponsorContract.sponsor is { } sponsor)
            showObjectiveStatus(sponsor, reward!);
        else
            dialogue.enterMoneyWithoutSponsorDialogue(reward!);
    }

    private void showObjectiveStatus(Sponsor sponsor, EventReward won)
    {
        // An undecided objective counts as not completed here.
        bool completed = eventScript.hasCompletedObjective == true;
        bool first = won.position == 1;
        (string status, float change) =
            completed ? ("OBJECTIVE COMPLETED!", ObjectiveMood)
            : first ? ("OBJECTIVE NOT COMPLETED... BUT FIRST PLACE!", ConsolationMood)
            : ("OBJECTIVE NOT COMPLETED...", -ObjectiveMood);
        // A mood of 0.8 would rise to 1.15 for a completed objective and is held at 1.
        float mood = Math.Clamp(sponsor.mood + change, -1, 1);
        sponsorMood = mood;
        // The page gets a copy of the sponsor with the new mood; the contract itself changes only
        // in saveEventReward.
        show(new ObjectivePage(eventScript.objectiveText, status, completed, sponsor with { mood = mood }));

        // Mood is tested before the objective: a first place can earn the extension offer even
        // when the objective was missed. A mood exactly on either limit decides nothing.
        if (mood < -Sponsor.DecisiveMood)
        {
            eventScript.deleteSponsor();
            dialogue.enterSponsorDeleteDialogue(won);
        }
        else if (mood > Sponsor.DecisiveMood)
            dialogue.enterSponsorElongateDialogue(won);
        else if (completed)
            dialogue.enterSponsorObjectiveCompletedDialogue(won);
        else
            dialogue.enterSponsorObjectiveNotCompletedDialogue(first, won);
    }
}
