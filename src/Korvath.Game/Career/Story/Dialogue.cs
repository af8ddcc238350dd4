namespace Korvath.Game.Career;

public enum Speaker
{
    Sponsor,
    Instructor,
    Mechanic,
    Marshall,
    Opponent,
}

public enum Currency
{
    Money,
    DevelopmentPoints,
}

/// <param name="sideText">How the amount came about.</param>
public sealed record Payment(Currency currency, int amount, string sideText = "");

/// <summary>Something that the player may agree to.</summary>
public sealed record Offer(string label, Action accept);

/// <summary>One thing that one character says.</summary>
public sealed record DialogueMessage(Speaker speaker, string words)
{
    /// <summary>Who speaks, when it is a rival.</summary>
    public Opponent? rival { get; init; }

    public Payment? payment { get; init; }
    public Offer? offer { get; init; }

    /// <summary>Null where the offer can't be refused.</summary>
    public string? closeLabel { get; init; } = "Ok";

    public string nameText =>
        speaker switch
        {
            Speaker.Sponsor => "SPONSOR",
            Speaker.Instructor => "RALLY INSTRUCTOR",
            Speaker.Mechanic => "MECHANIC",
            Speaker.Marshall => "MARSHAL",
            _ => rival?.name,
        } + ": ";

    public string contentText => $"\"{words}\"";
}

/// <summary>The scene's one message panel. The game's clock stands still while somebody speaks.</summary>
public sealed partial class Dialogue(GameManager gameManager)
{
    /// <summary>Raised with each new message, and with null when the panel closes.</summary>
    public event Action<DialogueMessage?>? changed;

    public DialogueMessage? message { get; private set; }

    public bool isShown => message != null;

    /// <summary>Closes the panel.</summary>
    public void resumeTime() => set(null, timeScale: 1);

    public void accept()
    {
        Offer? offer = message?.offer;
        resumeTime();
        offer?.accept();
    }

    private void say(Speaker speaker, string words) => open(new DialogueMessage(speaker, words));

    private void open(DialogueMessage next) => set(next, timeScale: 0);

    private void set(DialogueMessage? next, float timeScale)
    {
        message = next;
        gameManager.Time.Scale = timeScale;
        changed?.Invoke(next);
    }

    private string anyOf(IReadOnlyList<string> choices) => gameManager.App.Random.Pick(choices);

    private string either(string first, string second) => gameManager.App.Random.Range(0, 10) >= 5 ? first : second;
}
