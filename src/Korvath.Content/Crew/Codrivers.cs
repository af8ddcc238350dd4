/*
 * Lists the co-drivers once and derives from that list the names, flag numbers and voices of the
 * pacenote library.
 */
using Korvath.Content.Sounds;

namespace Korvath.Content.Crew;

/// <param name="Language">Names the voice's files.</param>
/// <param name="Tongue">The language's name, as the player reads it.</param>
public sealed record Codriver(string Name, Nation Nation, string Language, string Tongue);

public static class Codrivers
{
    /// <summary>
    /// Must stay above Library, whose initialiser reads it: static fields are set in textual order,
    /// and a list still null would throw there.
    /// </summary>
    public static readonly IReadOnlyList<Codriver> All =
    [
        new("O. Penhale", Nation.UnitedKingdom, "en", "English"),
        new("G. Valdesi", Nation.Italy, "it", "Italian"),
        new("L. Charvenet", Nation.France, "fr", "French"),
        new("T. Brennecke", Nation.Germany, "de", "German"),
        new("P. Doubravsky", Nation.Czechia, "cs", "Czech"),
        new("M. Zarembski", Nation.Poland, "pl", "Polish"),
        new("I. Olmedilla", Nation.Spain, "es", "Spanish"),
    ];

    /// <summary>
    /// Names, flags and voices are each projected from All in its order, so index 1 means G.
    /// Valdesi in all three. Add or move co-drivers in All, not here.
    /// </summary>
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
