/*
 * Puts the instructor's, the marshal's and the chief mechanic's lines on the message panel, and
 * holds the actions behind two of the mechanic's offers. Plain lines go through say, and messages
 * with a payment, an offer or their own close label are built by hand and passed to open. Both
 * stop the clock until the panel closes; only the bet result calls set directly to keep it
 * running. A new message replaces the one on show, as there is no queue. Amounts are displayed
 * here, not credited.
 */
namespace Korvath.Game.Career;

// What the instructor, the marshal and the chief mechanic have to say.
public sealed partial class Dialogue
{
    /// <summary>
    /// Passed to playFreeArea when an invitation is accepted, to select what is driven there.
    /// </summary>
    public const int TestDriveProgram = 20;

    private Phrases phrases => gameManager.catalogue.Career.phrases;

    public void enterPowerstageDialogue() =>
        say(
            Speaker.Instructor,
            "This is the power stage: Winning it will give you extra championship points, not depending on your "
                + "overall event classification."
        );

    public void enterShakedownDialogue() =>
        say(
            Speaker.Instructor,
            "This is the shakedown: It is a test, to compare yourself with the other competitors, your time will "
                + "not influence the event classification."
        );

    public void enterFirstStageDialogue() =>
        say(
            Speaker.Instructor,
            "In rally racing, you need to complete the stage as fast as possible! Remember: Driving slowly but "
                + "surely is faster than driving fast and crashing the car!"
        );

    public void enterHillclimbDialogue() =>
        say(
            Speaker.Instructor,
            "In hillclimb, there are two identical rounds, the best time will define the winner! Use the first "
                + "round to memorize the stage..."
        );

    /// <summary>
    /// The lesson is used directly as the key into the phrases, so one without a phrase fails here.
    /// </summary>
    public void enterSchoolDialogue(int lesson) => say(Speaker.Instructor, phrases.schoolPhrases[lesson]);

    /// <summary>
    /// The time arrives already formatted, and ends the sentence as it stands.
    /// </summary>
    public void enterLicenceDialogue(string optimalTime) =>
        say(
            Speaker.Instructor,
            "If you get this licence, you will be able to compete in new events! Complete the stage under "
                + optimalTime
        );

    public void enterTutorialDialogue() =>
        say(
            Speaker.Instructor,
            "Hi, I am your rally instructor! Use the buttons to drive the car, finish as fast as possible!"
        );

    /// <summary>
    /// Built by hand rather than with say, because say can't change the default label "Ok".
    /// </summary>
    public void enterTutorialEndDialogue() =>
        open(new(Speaker.Instructor, "Awesome job! It's time to get your own rally car!") { closeLabel = "Ok!" });

    public void enterLicenceEndDialogue() =>
        open(new(Speaker.Mechanic, "Awesome job! We will be able to take part in new events!") { closeLabel = "Ok!" });

    public void enterIncidentDialogue() => say(Speaker.Marshall, anyOf(phrases.incidentPhrases));

    public void enterIntroDialogue() =>
        say(
            Speaker.Mechanic,
            "Hey, you must be the new driver! I am the chief mechanic, Velmora told me a lot about you! I just "
                + "finished preparing the cars, choose one you like!"
        );

    /// <summary>
    /// poorResult selects only the tone of the phrase; the points are shown in either case.
    /// </summary>
    public void enterDevelopmentDialogue(bool poorResult, int points)
    {
        string words = anyOf(poorResult ? phrases.badResearchQualityPhrases : phrases.goodResearchQualityPhrases);
        open(new(Speaker.Mechanic, words) { payment = new(Currency.DevelopmentPoints, points) });
    }

    /// <summary>
    /// The amount comes from the same reward field that sponsor messages use, but the side text
    /// leaves out sideCalc and shows only the mechanics' part, as "- " and the coefficient.
    /// </summary>
    public void enterMoneyWithoutSponsorDialogue(EventReward reward) =>
        open(
            new(Speaker.Mechanic, "Awesome, we earned some money!")
            {
                payment = new(Currency.Money, reward.wonMoneyWithSponsor, "- " + reward.mechanicsCoef),
            }
        );

    /// <summary>The one message that lets the clock, and so the replay behind it, run on.</summary>
    public void enterBetResultDialogue(int money) =>
        set(
            new(Speaker.Mechanic, "Here is the return from the money you bet!")
            {
                payment = new(Currency.Money, money),
            },
            timeScale: 1
        );

    /// <summary>
    /// With mayDecline false the close label is null, which marks the offer as one that can't be
    /// refused; accepting is then the way on.
    /// </summary>
    public void enterInvitationDialogue(bool mayDecline = true)
    {
        // The first invitation can only be accepted, so it says at once what accepting starts.
        string words =
            either("I got news!", "Congratulations!")
            + " Velmora Racing invited you to test a car! Accept, and you drive it straight away: ninety seconds on"
            + " the proving ground, against the clock.";
        open(
            new(Speaker.Mechanic, words) { offer = new("Accept", acceptInvite), closeLabel = mayDecline ? "No" : null }
        );
    }

    /// <summary>
    /// Refusing only closes the panel, so the option keeps its value and nothing is saved.
    /// </summary>
    public void enterLargeRoadsDialogue() =>
        open(
            new(
                Speaker.Mechanic,
                "You are doing great! Do you want to enable tight roads for a more realistic but difficult experience?"
            )
            {
                offer = new("Enable", enableSmallRoads),
                closeLabel = "No",
            }
        );

    /// <summary>
    /// By the time this runs, accept has closed the panel and set the clock back to 1, so the drive
    /// doesn't start frozen. The free area is chosen first, then the service screen is set up, and
    /// only then does the event continue from the garage into the drive.
    /// </summary>
    private void acceptInvite()
    {
        gameManager.playFreeArea(TestDriveProgram);
        gameManager.canvasManager.InitializeService();
        gameManager.eventScript.continueFromGarageScene();
    }

    private void enableSmallRoads()
    {
        // The option is worded the other way round from the offer: enabling tight roads means
        // turning "only large roads" off. The save comes after the change so that it includes it.
        gameManager.options.enableOnlyLargeRoads(false);
        gameManager.options.save();
    }
}
