/*
 * Puts the sponsor's and the rivals' lines on the message panel. Sponsor messages that come with
 * money go through settlement, which attaches the payment, while plain ones use say; rivals go
 * through rivalSays. All of them end in open, which replaces the current message and stops the
 * clock until the panel closes. The reward is only displayed here, not credited.
 */
namespace Korvath.Game.Career;

// What the sponsor and the rivals have to say.
public sealed partial class Dialogue
{
    public void enterSponsorInitialDialogue() =>
        say(
            Speaker.Sponsor,
            either(
                "Thank you for accepting the contract with us, let's see if you can reach our objectives!",
                "We are happy to start the season with you, you will see our objective in the service park of the "
                    + "next event!"
            )
        );

    public void enterSponsorDeleteDialogue(EventReward reward)
    {
        string words = either(
            "We are sorry to tell you that we ended the contract because your performance dropped a lot in the "
                + "last few events...",
            "We decided to end the contract because you didn't reach the objectives in the last events..."
        );
        // The contract itself isn't touched here; the message only announces its end and shows the
        // event's payment.
        open(settlement(words, reward));
    }

    public void enterSponsorObjectiveCompletedDialogue(EventReward reward)
    {
        string words = either("You completed our goal, great job!", "You are doing great, you reached our objective!");
        open(settlement(words, reward));
    }

    public void enterSponsorObjectiveNotCompletedDialogue(bool firstPlaceAnyways, EventReward reward)
    {
        string words = either(
            "You didn't reach our goal, you will need to do better next time!",
            "You will be doing better next time!"
        );
        // A first place overrides whichever line was drawn above, so the player isn't scolded for
        // a win; the payment is the same either way.
        if (firstPlaceAnyways)
            words = "You didn't reach our objective but your position got us a lot of attention, great job!";
        open(settlement(words, reward));
    }

    public void enterSponsorElongateDialogue(EventReward reward)
    {
        string words = either(
            "You reached a lot of our objectives! We want to extend our contract!",
            "Your performance is phenomenal! We would be happy to extend the contract!"
        );
        // The extension runs only if the player accepts, and accept closes the panel before it
        // calls this, so a message opened by the action would stay on screen.
        var extension = new Offer("Extend contract", gameManager.canvasManager.tableScript.elongateContract);
        // settlement returns a message without an offer and with the label "Ok"; the copy adds the
        // offer and a label that reads as a refusal. Closing the panel leaves the contract as it
        // is.
        open(settlement(words, reward) with { offer = extension, closeLabel = "No Thanks" });
    }

    public void enterEndSponsorDialogue() =>
        say(
            Speaker.Sponsor,
            either(
                "This was the last event of our contract, we wish you the best of luck!",
                "The sponsor contract ends here, we hope to see you in the future!"
            )
        );

    public void enterOpponentChallangeDialogue(int opponentToBeat) =>
        rivalSays(opponentToBeat, phrases.opponentChallanges);

    /// <summary>
    /// The caller decides whether the rival was beaten; this only chooses the set of phrases to
    /// draw from.
    /// </summary>
    public void enterOpponentChallangePodiumDialogue(int opponentToBeat, bool beaten) =>
        rivalSays(opponentToBeat, beaten ? phrases.opponentChallangesBeaten : phrases.opponentChallangesNotBeaten);

    private void rivalSays(int index, IReadOnlyList<string> choices)
    {
        IReadOnlyList<Opponent> field = gameManager.eventScript.opponents;
        // An index outside the field, such as -1 or the field's length, gives null and falls back
        // to the first opponent, so the message has a name to show. The field must therefore hold
        // at least one opponent.
        open(new(Speaker.Opponent, anyOf(choices)) { rival = field.ElementAtOrDefault(index) ?? field[0] });
    }

    /// <summary>
    /// The side text explains the amount: with a sideCalc of A and a mechanicsCoef of B it reads "A
    /// - B". The subtraction is only shown as text; wonMoneyWithSponsor is used as it comes.
    /// </summary>
    private static DialogueMessage settlement(string words, EventReward reward) =>
        new(Speaker.Sponsor, words)
        {
            payment = new(Currency.Money, reward.wonMoneyWithSponsor, $"{reward.sideCalc} - {reward.mechanicsCoef}"),
        };
}
