namespace Korvath.Game.Run;

/// <summary>The co-driver at work: speaks the queued calls one after another, and shows each one's sign.</summary>
public sealed class PacenoteReader(GameManager gameManager) : Component, IUpdate
{
    private const float PitchSpread = 0.05f;
    private const float SignSeconds = 100 / 60f;
    private const int SignsOnScreen = 1;

    /// <summary>The calls that wait to be spoken.</summary>
    public readonly Queue<int> pacenotes = [];
    public readonly AudioSource audioSource = new(AudioGroup.Voice);

    private readonly PacenoteManager library = gameManager.pacenoteManager;
    private IReadOnlyList<AudioClip> pacenoteAudios = [];
    private bool lastCommentSad;
    private int lastUsedConnection;
    private bool signShown;
    private float signSecondsLeft;

    /// <summary>Raised with a call's code as the co-driver begins to say it.</summary>
    public event Action<int>? Spoke;

    /// <summary>Raised with the call whose sign belongs on the screen from now on, or with null for none.</summary>
    public event Action<int?>? SignChanged;

    private bool showsSigns =>
        gameManager.run.freeArea || gameManager.settings.GetInt(OptionKeys.VisualPacenoteMode) == SignsOnScreen;

    /// <summary>Begins a run with an empty queue and the chosen co-driver's voice.</summary>
    public void Initialize()
    {
        pacenotes.Clear();
        pacenoteAudios = library.getSelectedPacenotes(gameManager.settings);
        App.Audio.Prepare(pacenoteAudios);
    }

    /// <param name="connection">A connecting word goes first if another call is still waiting.</param>
    public void AddPacenote(int code, bool connection)
    {
        if (lastCommentSad)
            return;
        if (connection && pacenotes.Count > 0)
            pacenotes.Enqueue(drawConnection());
        pacenotes.Enqueue(code);
    }

    /// <summary>Drops whatever waits in favour of one comment. After the last one, no call is taken any more.</summary>
    public void AddComment(int code, bool last)
    {
        pacenotes.Clear();
        pacenotes.Enqueue(code);
        lastCommentSad = last;
    }

    /// <summary>Speaks at once, cutting off what is being said and leaving the queue as it is.</summary>
    public void playCountdownElement(int code) => speak(code);

    public void Update()
    {
        signSecondsLeft -= Time.RealDelta;
        if (signShown && pacenotes.Count == 0 && signSecondsLeft <= 0)
            showSign(null);
        if (audioSource.IsPlaying || !pacenotes.TryDequeue(out int code))
            return;
        speak(code);
        signSecondsLeft = SignSeconds;
        if (library.pacenoteImages[code] != null && showsSigns)
            showSign(code);
    }

    protected override void Created()
    {
        Owner.Add(audioSource);
        Initialize();
    }

    protected override void Deactivated() => showSign(null);

    private void showSign(int? call)
    {
        signShown = call != null;
        SignChanged?.Invoke(call);
    }

    private int drawConnection()
    {
        int word = App.Random.Pick(library.connectionIndexes);
        return lastUsedConnection = word == lastUsedConnection ? App.Random.Pick(library.connectionIndexes) : word;
    }

    private void speak(int code)
    {
        audioSource.Pitch = App.Random.Range(1 - PitchSpread, 1 + PitchSpread);
        audioSource.Play(pacenoteAudios[code]);
        Spoke?.Invoke(code);
    }
}
