/*
 * Holds the name parts for each rally country, which RegionList hands to its regions. Of splits
 * five strings into the arrays of a LenguagePreset and gives every language the same chance of a
 * prefix and the same range of length. All five are plain strings, so the compiler won't notice if
 * two are swapped.
 */
namespace Korvath.Content.Regions;

/// <summary>Syllables that sound like each region's place names.</summary>
internal static class Languages
{
    // csharpier-ignore-start
    public static readonly LenguagePreset Welsh = Of("a e y o i e a w y", "n r l d m f g h n", "dd ll rh nn ch dr th", "Pen ,Cwm ,Bryn ,Nant ,Coed ,Moel ", "wen,ydd,nog,fach,goed,ant");
    /// <summary>
    /// Prefixes and endings are split at commas only, because a space belongs to the prefix: "Vanha
    /// " keeps its gap before the name, while "Ylä-" joins on with its hyphen. Nothing is trimmed,
    /// so a space after a comma would end up in the name, and a doubled separator would add an
    /// empty part.
    /// </summary>
    public static readonly LenguagePreset Finnish = Of("a i u o e a uu ä i", "k l r h m t v s n", "kk ll nk rj tt hv ss", "Ylä-,Ala-,Iso-,Vanha ,Pikku-,Etu-", "järvi,mäki,koski,lahti,niemi,salo");
    public static readonly LenguagePreset Swedish = Of("a o e i u å ä ö a", "r l s v n t k m g", "rg ll st nd ck rn ng", "Norra ,Stora ,Lilla ,Östra ,Södra ,Västra ", "sjön,berg,fors,torp,näs,by");
    public static readonly LenguagePreset Italian = Of("a o e i u a o e i", "l r t s n m c d p", "ll tt nt rr ss rd nz", "Monte ,San ,Punta ,Serra ,Cala ,Valle ", "anu,eddu,ola,era,ino,osi");
    public static readonly LenguagePreset Mexican = Of("a o i e a u o e a", "t c l m p n r z x", "tl ch hu nt lt qu ll", "El ,Las ,Cerro ,San ,Agua ,Los ", "itlán,epec,alco,apan,ero,ito");
    public static readonly LenguagePreset French = Of("a e ou i o é u au e", "r l v n s m t b c", "ch ll br rn ss nt gn", "Col de ,Saint-,Pont de ,Val ,La ,Mont ", "eron,ollet,ines,ieux,ignac,eville");
    public static readonly LenguagePreset German = Of("a e o i ei u au ü e", "r l n b m s d h g", "sch rb nd tt ld ch ck", "Bad ,Groß ,Alt ,Sankt ,Klein ,Neu ", "berg,tal,heim,bach,wald,dorf");
    public static readonly LenguagePreset Spanish = Of("a e o i a u e o a", "r l d c m s b n t", "ll rr nt ld br rt ny", "El ,La ,Coll de ,Santa ,Serra ,Riu ", "ares,ella,adell,era,anes,aga");
    // csharpier-ignore-end

    private static LenguagePreset Of(
        string vowels,
        string consonants,
        string clusters,
        string prefixes,
        string endings
    ) =>
        new()
        {
            vocali = vowels.Split(' '),
            consonanti = consonants.Split(' '),
            consonantiGruppo = clusters.Split(' '),
            pregroup = prefixes.Split(','),
            endgroup = endings.Split(','),
            pregroupPossibility = 0.3f,
            minMaxCharCount = (3, 6),
        };
}
