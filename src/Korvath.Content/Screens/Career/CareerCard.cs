namespace Korvath.Content.Screens;

/// <summary>One event, test or series, as a card below the map.</summary>
internal sealed record CareerCard(string Title, string Detail, Func<Widget> Emblem, MapPin Pin, Action Open)
{
    private const float Width = 330;
    private const float Height = 228;

    public int Stars { get; init; }

    /// <summary>What is still missing; null when the card is open.</summary>
    public string? Missing { get; init; }

    public bool IsNew { get; init; }

    /// <summary>Takes the stars and the lock from the player's progress.</summary>
    /// <param name="nameOf">Gives the display name of the challenge whose stars are stored under a name.</param>
    public CareerCard Behind(CareerButton gate, GameManager gameManager, Func<string, string> nameOf)
    {
        CareerLock state = gate.check(gameManager.settings, gameManager.run.selectedCarId);
        return this with
        {
            Title = state == CareerLock.Prerequisite && gate.quickStageTextDelete ? "???" : Title,
            Stars = Game.Career.Stars.of(gameManager.settings, gate.ownString),
            Missing = MissingFor(gate, gameManager, nameOf),
        };
    }

    /// <summary>What keeps a gate shut; null when it is open.</summary>
    public static string? MissingFor(CareerButton gate, GameManager gameManager, Func<string, string> nameOf) =>
        gate.check(gameManager.settings, gameManager.run.selectedCarId) switch
        {
            CareerLock.Prerequisite => "Needs a star in " + nameOf(gate.unlockedWithValidString),
            CareerLock.Requirement => gate.requirement,
            _ => null,
        };

    public Widget Build()
    {
        bool open = Missing == null;
        Widget mark =
            !open ? new Image(Icons.Lock, 30).Tinted(Theme.Muted)
            : IsNew ? Kit.Overline("New!")
            : CareerKit.StarRow(Stars);
        var face = new Column(
            6,
            new Row(12, Emblem(), new Spacer().Tall(1), mark),
            new Label(Title, Theme.Action with { Size = 30 })
                .Tinted(open ? Theme.Text : Theme.Muted)
                .Wrapped()
                .Tall(Length.Fill),
            new Label(Missing ?? Detail, Theme.Small)
                .Tinted(open ? Theme.Muted : Theme.Accent.Faded(0.8f))
                .Wrapped()
                .Tall(58)
        )
            .Filling()
            .Padded(20);
        // A locked card is a plain plate, so that it stays readable and the focus passes it by.
        Widget card = open ? new Button("", Open).Named(Title) : new Panel();
        return card.With(face).Sized(Width, Height);
    }
}
