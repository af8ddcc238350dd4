using Korvath.Content.Career;
using Korvath.Content.Courses;

namespace Korvath.Content.Screens;

/// <summary>One programme or challenge: its picture, its stars, and what it takes to open it.</summary>
/// <param name="Choose">Makes it the coming run.</param>
internal sealed record ChallengeCard(string Title, string Detail, Widget Picture, Action Choose)
{
    private const float Height = 296;
    private const float PictureWidth = 230;

    /// <summary>The time to beat, or the like.</summary>
    public string Target { get; init; } = "";

    public string Unlock => Challenges.UnlockOf(Title);

    private int Earned { get; init; }
    private string? Missing { get; init; }

    /// <param name="prerequisite">The title of what the gate needs a star in; without one it is a part of the career.</param>
    public ChallengeCard Behind(CareerButton gate, GameManager gameManager, string? prerequisite = null) =>
        this with
        {
            Earned = Stars.of(gameManager.settings, gate.ownString),
            Missing = CareerCard.MissingFor(gate, gameManager, name => prerequisite ?? CareerPage.NameOf(name)),
        };

    public Widget Build(Action launch)
    {
        bool open = Missing == null;
        Picture.Opacity = open ? 1 : Theme.DisabledOpacity;
        var words = new Column(
            6,
            new Label(Title, Theme.Action with { Size = 32 }).Tinted(open ? Theme.Text : Theme.Muted).Wrapped(),
            Kit.Note(Detail),
            new Spacer(),
            open ? new Label(Target, Theme.Strong) : Kit.Note(Missing!).Tinted(Theme.Accent.Faded(0.8f)),
            new Row(0, open ? CareerKit.StarRow(Earned, 36) : new Image(Icons.Lock, 32).Tinted(Theme.Muted))
        );
        var frame = new Panel(Picture.At(Anchors.Centre)) { Color = Theme.Ink.Faded(0.55f) }.Sized(
            PictureWidth,
            Length.Fill
        );
        Widget card = open ? new Button("", launch) { Name = Title, DefaultFocus = Earned == 0 } : new Panel();
        return card.With(new Row(22, frame, words.Filling()).Filling().Padded(20)).Sized(Length.Fill, Height);
    }
}
