/*
 * Gathers the career's rules and content into one catalogue, built once when first used. Events,
 * championships, sponsor images and dialogue come from their own classes, while objectives,
 * sponsor terms, difficulties, prizes and daily rewards are set here.
 */
namespace Korvath.Content.Career;

public static class CareerContent
{
    /// <summary>
    /// Event presets must keep the order of Calendar.Fixtures, because championships refer to their
    /// rounds by position; sorting or filtering here would send them to other events. The objective
    /// tables belong together: an objective listed under a sponsor type has its text in the
    /// dictionary above, and each sponsor type has both a list and terms. A new objective or type
    /// needs an entry in both places.
    /// </summary>
    public static readonly CareerCatalogue Catalogue = new()
    {
        allEventPresets = [.. Calendar.Fixtures.Select(fixture => fixture.Preset)],
        allChampionshipPresets = Championships.All,
        tempCurve = new Curve(new(0, 8), new(5.5f, 4), new(15, 12), new(24, 8)),
        sponsorImages = SponsorLogos.Brands,
        objectives = new Dictionary<Objective, string>
        {
            [Objective.TopEight] = "Finish in the top 8",
            [Objective.NoBigImpact] = "Have no big crash",
            [Objective.WinAStage] = "Win a stage",
            [Objective.TopFive] = "Finish in the top 5",
            [Objective.Podium] = "Finish on the podium",
            [Objective.WinTheEvent] = "Win the event",
            [Objective.StayOnTheRoad] = "Never leave the road",
        },
        objectivesBySponsor = new Dictionary<SponsorType, Objective[]>
        {
            [SponsorType.Mechanical] = [Objective.NoBigImpact, Objective.StayOnTheRoad],
            [SponsorType.Easy] = [Objective.TopEight, Objective.TopFive, Objective.WinAStage],
            [SponsorType.Hard] = [Objective.Podium, Objective.WinTheEvent],
        },
        sponsorTerms = new Dictionary<SponsorType, SponsorTerms>
        {
            [SponsorType.Mechanical] = new("OBJECTIVE: MECHANICAL", 0.1f),
            [SponsorType.Easy] = new("OBJECTIVE: EASY", 0.2f),
            [SponsorType.Hard] = new("OBJECTIVE: DIFFICULT", 0.5f),
        },
        phrases = Script.Phrases,
        difficulties =
        [
            new("Easy", 1, 2, 1.5f, 0.5f, 0.3f),
            new("Medium", 0.65f, 1.3f, 1.15f, 0.7f, 0.7f),
            new("Realistic", 0, 1, 1, 1, 1),
        ],
        prizes = [new(1000, 25, 27, 33), new(500, 25, 16, 23), new(250, 25, 8, 13), new(100, 2.5f, -19, -15)],
        dailyRewards =
        [
            new(RewardKind.Money, 500),
            new(RewardKind.Fans, 10),
            new(RewardKind.DevelopmentPoints, 25),
            new(RewardKind.Money, 1500),
            new(RewardKind.Fans, 25),
            new(RewardKind.DevelopmentPoints, 60),
            new(RewardKind.Money, 3000),
        ],
    };
}
