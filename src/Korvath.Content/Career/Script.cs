/*
 * Holds the spoken lines of the career, grouped by occasion: a rival's challenge and its two
 * outcomes, incidents on a stage, research after an event, and the driving school. They form one
 * Phrases object, built once, which CareerContent passes on in its catalogue.
 */
namespace Korvath.Content.Career;

internal static class Script
{
    /// <summary>
    /// The lines are plain text with no slots for names or numbers, so each has to read well
    /// whichever rival, car or event it turns up with. The groups also lean on each other: replies
    /// about dinner or a steak answer the challenge in which the loser buys dinner. In
    /// schoolPhrases the position matters, since the lessons differ: braking is at index 1, the
    /// hairpin at 3 and the timed laps at 7. A lesson inserted in the middle, or the first entry
    /// taken out, would shift those that follow.
    /// </summary>
    public static readonly Phrases Phrases = new()
    {
        opponentChallanges =
        [
            "Not bad, for a morning. Let's see which of us is ahead when it counts.",
            "I have been watching your times. Enjoy them, because now I start trying.",
            "Just you and me, then. Whoever finishes behind buys dinner for both crews.",
            "My co-driver says you will beat me. Help me prove him wrong, will you?",
            "You are quick. Now show me that you can be quick all the way to the finish.",
        ],
        opponentChallangesBeaten =
        [
            "All right, you earned that one. Dinner is on me.",
            "I gave it everything and you still had more. Next time, I promise you.",
            "Where did you find that time? No, don't tell me. Well driven.",
        ],
        opponentChallangesNotBeaten =
        [
            "Close, but the times don't lie. Come and find me at the next one.",
            "You made me work for it, I'll give you that much.",
            "Better luck next time. I'll have the steak, by the way.",
        ],
        incidentPhrases =
        [
            "A car has gone off about halfway through. The crew is fine, but slow down when you see me waving!",
            "Careful, there is a wreck beside the road. Your co-driver will warn you, so listen!",
            "One of the cars ahead has rolled. The stage stays open, but it may be in your line.",
        ],
        goodResearchQualityPhrases =
        [
            "At that pace we learned a lot about the car. I already have ideas for new parts!",
            "Excellent data! The engineers will not sleep for a week.",
            "You really pushed the car, and now we know where to improve it.",
        ],
        badResearchQualityPhrases =
        [
            "We did not learn much at that pace, but every kilometre helps.",
            "Not much in the data this time. Get us on the podium and I can do far more.",
            "A hard event. Still, I wrote a few things down.",
        ],
        schoolPhrases =
        [
            "",
            "First, braking. Do it in a straight line, before the corner, and let the car settle before you turn.",
            "Now the line: start wide, touch the inside at the apex, and use all of the road on the way out.",
            "A hairpin needs the handbrake. Slow down, turn in, give it one short pull, then get back on the throttle.",
            "On gravel the car is meant to slide. Turn in early, steer where you want to go, and let the throttle pull you out.",
            "Smooth hands first. Look at the next gate, not at the nearest cone, and steer no more than you must.",
            "Smash every crate before the clock runs out. Each one buys you another second.",
            "Drive as many laps as you like; only the best counts. Beat the gold time and you can call it a day.",
        ],
    };
}
