namespace Korvath.Game.Run;

/// <summary>The co-drivers with their voices, the signs of their calls, and the flags that everybody chooses from.</summary>
public sealed class PacenoteManager
{
    /// <summary>Indexed by the stored flag numbers.</summary>
    public required IReadOnlyList<Texture> flags { get; init; }
    public required IReadOnlyList<string> flagNames { get; init; }
    public required IReadOnlyList<string> codriverNames { get; init; }

    /// <summary>Each co-driver's place in <see cref="flags"/>.</summary>
    public required IReadOnlyList<int> codriverFlags { get; init; }

    /// <summary>Each co-driver's clips, by call code.</summary>
    public required IReadOnlyList<IReadOnlyList<AudioClip>> voices { get; init; }

    /// <summary>By call code; a comment or a connecting word has none.</summary>
    public required IReadOnlyList<Texture?> pacenoteImages { get; init; }

    /// <summary>By call code: the image is shown mirrored.</summary>
    public required IReadOnlyList<bool> invertImage { get; init; }
    public required IReadOnlyList<int> connectionIndexes { get; init; }

    public int selectedCodriver(SettingsStore settings) => settings.GetIndex(RunKeys.CodriverIndex, voices.Count);

    public IReadOnlyList<AudioClip> getSelectedPacenotes(SettingsStore settings) => voices[selectedCodriver(settings)];

    public Texture playerFlag(SettingsStore settings) => flags[settings.GetIndex(RunKeys.PlayerFlag, flags.Count)];

    public Texture codriverFlag(SettingsStore settings) => flags[codriverFlags[selectedCodriver(settings)]];

    public string codriverName(SettingsStore settings) => codriverNames[selectedCodriver(settings)];
}
