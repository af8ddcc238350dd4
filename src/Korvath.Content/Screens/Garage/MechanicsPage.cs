/*
 * Builds the garage page on which mechanics are hired and dismissed, working on a MechanicTeam
 * made for the game's app. ShowTeam fills the page body with one card per slot, and Place decides
 * whether that card shows a hired mechanic, a way to hire, or a lock. An open slot leads to
 * ShowCandidates, which opens a second page of random offers made by Candidate. Hiring and
 * dismissing both change the team first and then run ShowTeam again, because the cards are built
 * from the team's state at that moment and do not follow it by themselves.
 */
namespace Korvath.Content.Screens;

/// <summary>The team's four places, and the candidates for an empty one.</summary>
internal sealed class MechanicsPage
{
    /// <summary>
    /// Serves both as the number of offers made and as the number of grid columns in Spread, so
    /// changing it also changes how the team's own slots are laid out.
    /// </summary>
    private const int Candidates = 4;
    private const float CardHeight = 620;

    private static readonly Color LitStar = new(0.79f, 1, 0);

    // csharpier-ignore
    private static readonly (Skill Skill, string Caption)[] Skills =
    [
        (Skill.Engine, "Engine"), (Skill.Transmission, "Transmission"), (Skill.Suspensions, "Suspensions"),
        (Skill.Diffs, "Diffs"), (Skill.Antirollbar, "Anti-roll bars"), (Skill.Bodywork, "Bodywork"),
    ];

    private readonly GameManager gameManager;
    private readonly MechanicTeam team;

    public MechanicsPage(GameManager gameManager, Action close)
    {
        (this.gameManager, team) = (gameManager, new MechanicTeam(gameManager.App));
        Page = new Page("Mechanics", close, "Garage", dim: true);
        Page.Corner.Add(CareerKit.Counters(gameManager));
        // Has to come last: it reads the team and replaces the body of Page, so both must exist by
        // now.
        ShowTeam();
    }

    public Page Page { get; }

    /// <summary>
    /// Takes a fraction, not a percentage: 0.125 gives "12.5%".
    /// </summary>
    private static string Share(float incentive) => $"{incentive * 100:0.0}%";

    private static Column Spread(string note, IEnumerable<Widget> cards) =>
        new Column(24, Kit.Paragraph(note), new Grid(Candidates, Theme.Gap, cards))
            .Wide(Length.Fill)
            .At(Anchors.Centre);

    /// <summary>
    /// Shared by hired mechanics and offers. The incentive comes as a function because an offer's
    /// share can change while its card is shown; name, flag and stars are read once, when the card
    /// is built.
    /// </summary>
    private static Panel Card(Mechanic mechanic, Func<float> incentive, Widget contract, Button action) =>
        Kit.Card(
                new Row(Theme.Gap, CareerKit.Flag(mechanic.flag, 60), Kit.Heading(mechanic.name).Grow()),
                Kit.Rule(),
                new Column(
                    10,
                    Skills.Select(line =>
                        Kit.Field(
                            line.Caption,
                            Kit.Stars(mechanic.starsFor(line.Skill), most: Mechanic.MostStars, lit: LitStar)
                        )
                    )
                ),
                Kit.Rule(),
                Kit.Field("Prize share", Stations.Live(() => Share(incentive()), Theme.Strong)),
                contract,
                new Spacer(),
                action
            )
            .Tall(CardHeight);

    private void ShowTeam()
    {
        // The plain mean over the six skills, each counting the same. With factors of 0.9, 0.9, 1,
        // 1, 1 and 1 the mean is about 0.967, so the note says 3% faster.
        float saved = 1 - Skills.Average(line => team.timeFactor(line.Skill));
        string note =
            team.incentiveSum > 0
                ? $"Your team repairs {saved * 100:0}% faster on average, and takes {Share(team.incentiveSum)} of your prize money."
                : "Mechanics shorten the repairs that they are good at, for a share of your prize money.";
        Page.Body.Replace(Spread(note, gameManager.catalogue.Garage.mechanicSlots.Select(Place)));
    }

    private Widget Place(MechanicUnlock place)
    {
        // An empty slot gives null, fails this pattern and falls through to the hire or locked
        // card below.
        if (team.inSlot(place.slot) is { } hired)
        {
            var left = new Label(CareerKit.Count(hired.contractLength, "event"), Theme.Strong);
            var dismiss = new Button("Dismiss", () => Dismiss(place.slot, hired), Icons.Exit);
            return Card(
                hired,
                () => hired.incentive,
                Kit.Field("Contract", left),
                dismiss.Named($"Dismiss {place.slot}")
            );
        }
        bool open = place.check(gameManager);
        var face = new Column(
            Theme.Gap,
            new Image(open ? Icons.Plus : Icons.Lock, 96).Tinted(Theme.Accent),
            Kit.Heading(open ? "Hire a mechanic" : $"Needs {place.fansNeededToUnlock} fans")
        )
        {
            Align = Align.Centre,
        };
        // An open slot becomes a button without text of its own, since the face is laid over it. A
        // locked one becomes a bare panel, which has no click handler.
        Widget card = open ? new Button("", () => ShowCandidates(place.slot)).Named($"Slot {place.slot}") : new Panel();
        return card.With(face.At(Anchors.Centre)).Tall(CardHeight);
    }

    /// <summary>
    /// The two joined actions run in order, so ShowTeam already finds the slot without the
    /// mechanic. Needs Page to be on a canvas, which it is when its Dismiss button can be pressed.
    /// </summary>
    private void Dismiss(int slot, Mechanic hired) =>
        Kit.Confirm(
            Page.Canvas!,
            "Dismiss mechanic",
            $"End the contract of {hired.name} now?",
            "End contract",
            (() => team.disimssMechaninc(slot)) + (Action)ShowTeam
        );

    private void ShowCandidates(int slot) =>
        Stations.Open(
            Page,
            close =>
            {
                var page = new Page("Candidates", close, "Mechanics", dim: true);
                // After a hire the team page is rebuilt first, then the candidates page on top of
                // it closes.
                var cards = Enumerable.Range(1, Candidates).Select(number => Candidate(number, slot, ShowTeam + close));
                page.Body.Add(
                    Spread("A longer contract keeps a good mechanic with you, and costs a larger share.", cards)
                );
                return page;
            }
        );

    /// <summary>
    /// Reads sample.offer again at each use instead of keeping it in a variable, so that the share,
    /// the length and the mechanic finally hired agree with the contract length chosen by the
    /// arrows.
    /// </summary>
    private Panel Candidate(int number, int slot, Action hired)
    {
        var sample = new MechanicSample(gameManager.App.Random, gameManager.catalogue.Garage.nationalities);
        var contract = new ArrowSelector("", sample.changeContractLength) { Name = $"Contract {number}" };
        contract.Live(_ => contract.Text = CareerKit.Count(sample.offer.contractLength, "event"));
        var hire = new Button("Hire", (() => team.hireThisMechaninc(slot, sample.offer)) + hired, Icons.Pencil);
        return Card(
            sample.offer,
            () => sample.offer.incentive,
            contract.Wide(Length.Fill),
            hire.Named($"Hire {number}").Primary()
        );
    }
}
