using Korvath.Content.Sounds;

namespace Korvath.Content.Crew;

/// <param name="Language">Names the voice's files.</param>
public sealed record Codriver(string Name, Nation Nation, string Language);

public static class Codrivers
{
    public static readonly IReadOnlyList<Codriver> All =
    [
        new("O. Penhale", Nation.UnitedKingdom, "en"),
        new("G. Valdesi", Nation.Italy, "it"),
        new("L. Charvenet", Nation.France, "fr"),
        new("T. Brennecke", Nation.Germany, "de"),
        new("P. Doubravsky", Nation.Czechia, "cs"),
        new("M. Zarembski", Nation.Poland, "pl"),
        new("I. Olmedilla", Nation.Spain, "es"),
    ];

    public static readonly PacenoteManager Library = new()
    {
        flags = Flags.All,
        flagNames = Flags.Names,
        codriverNames = [.. All.Select(codriver => codriver.Name)],
        codriverFlags = [.. All.Select(codriver => (int)codriver.Nation)],
        voices = [.. All.Select(codriver => VoiceRecording.Load(codriver.Language))],
        pacenoteImages = CallSigns.Images,
        invertImage = CallSigns.Mirrored,
        connectionIndexes = [Calls.Into, Calls.And, Calls.Then],
    };
}
