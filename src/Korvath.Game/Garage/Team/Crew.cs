namespace Korvath.Game.Garage;

/// <summary>The player's name and flag and the co-driver: stored as they change, and shown on the car.</summary>
public sealed class Crew(GameManager gameManager)
{
    public const string DefaultName = "Player";

    /// <summary>The longest name that the leaderboard's service takes, in UTF-16 units.</summary>
    public const int LongestName = 32;

    private readonly SettingsStore settings = gameManager.settings;
    private readonly PacenoteManager library = gameManager.pacenoteManager;
    private AudioSource? voice;

    public string playerName => settings.GetString(RunKeys.PlayerName);
    public int playerFlag => settings.GetIndex(RunKeys.PlayerFlag, library.flags.Count);
    public int selectedCodriver => library.selectedCodriver(settings);

    public void setPlayerName(string name)
    {
        settings.SetString(RunKeys.PlayerName, name == "" ? DefaultName : clamped(name));
        show();
    }

    /// <summary>The name cut to what the service takes, without splitting a letter that needs two units.</summary>
    public static string clamped(string name) =>
        name.Length <= LongestName ? name
        : char.IsHighSurrogate(name[LongestName - 1]) ? name[..(LongestName - 1)]
        : name[..LongestName];

    public void setPlayerFlag(int flag)
    {
        settings.SetInt(RunKeys.PlayerFlag, flag);
        show();
    }

    public void codriverSelector(int step)
    {
        settings.SetInt(RunKeys.CodriverIndex, Scalar.Wrap(selectedCodriver + step, library.codriverNames.Count));
        show();
    }

    /// <summary>Lets the player hear the co-driver make a call.</summary>
    public void introduceCodriver()
    {
        voice ??= gameManager.Owner.Child("Intercom").Add(new AudioSource(AudioGroup.Voice));
        voice.Clip = library.getSelectedPacenotes(settings)[Calls.HairpinLeft];
        voice.Play();
    }

    private void show()
    {
        gameManager.showDriverUINameAndFlag();
        gameManager.showCrewOnCar();
    }
}
