/*
 * Reads the seed's characters in turn, starting over at the end, and lets them choose the length,
 * the letters and the branches. The reads share one counter, so adding, dropping or reordering one
 * changes the names of existing seeds.
 */
namespace Korvath.Game.Stage;

/// <summary>Spells a name out of a seed's digits. It draws nothing, so a seed has one name in each language.</summary>
public static class StageNames
{
    public static string randomName(string? seed, BiomGroupPreset region)
    {
        if (string.IsNullOrEmpty(seed))
            return "?";
        LenguagePreset language = region.lenguagePreset;
        // The point itself stays in and reads as 0, so "12.5" cycles through 1, 2 and 0.
        int usable = seed.Contains('.') ? seed.IndexOf('.') + 1 : seed.Length;
        int digitsRead = 0;

        (float fewest, float most) = language.minMaxCharCount;
        int syllables = (int)(fewest + (most - fewest) * 0.1f * digit(10));
        bool afterVowel = seed[0] < '5';
        string name = pick(afterVowel ? language.vocali : language.consonanti)[..1].ToUpperInvariant();
        for (int i = 0; i < syllables; i++)
        {
            // After a consonant the test stops early and reads no character.
            bool vowel = !afterVowel || digit(10) > 8;
            string syllable =
                vowel ? pick(language.vocali)
                : digit(10) <= 2 && i <= 2 ? pick(language.consonantiGruppo)
                : pick(language.consonanti);
            afterVowel = vowel;
            if (syllable != name[^1..])
                name += syllable;
        }
        if (language.pregroupPossibility * 10 > digit(10))
            name = pick(language.pregroup) + name;
        if (language.endgroupPossibility * 10 > digit(10))
            name += pick(language.endgroup);
        return name;

        // For a range of 10, '7' gives 0.7 * 9 = 6.3, hence 6. Characters below '0' count as 0,
        // those above '9' as range - 1.
        int digit(int range) => (int)(Scalar.Clamp01((seed[digitsRead++ % usable] - '0') * 0.1f) * (range - 1));

        string pick(string[] list) => list[digit(list.Length)];
    }
}
