/*
 * Turns a call's code into the words one co-driver says. The tables hold a row per direction,
 * grade, shape or other call, with the languages as columns split by bars, and Words picks the
 * same column from each row it needs. A bend is put together from three rows, while other calls
 * are looked up whole in Phrases. The tables thus share one column order: a language added,
 * dropped or moved in one row must change alike in the rest.
 */
namespace Korvath.Lab.Sound;

/// <summary>
/// What the co-drivers say. Each row holds English, Italian, French, German, Czech, Polish and Spanish; a few words are
/// misspelt so that the synthesiser pronounces them well.
/// </summary>
internal static class Phrasebook
{
    /// <summary>
    /// The bare direction, spoken first in a bend. Hairpins and the like spell out their own,
    /// because the form changes: Italian has sinistra here but tornante sinistro there.
    /// </summary>
    private const string Left = "left|sinistra|gauche|links|levá|lewy|izquierda";
    private const string Right = "right|destra|droite|rechts|pravá|prawy|derecha";

    /// <summary>
    /// Row n - 1 holds grade n, so grade 3 is Grades[2]. Phrases reuses the first three rows for
    /// the countdown, and static fields are initialised from top to bottom, so this array must stay
    /// above Phrases; below it, Grades would still be null there and the initialiser would throw.
    /// </summary>
    private static readonly string[] Grades =
    [
        "one|uno|un|eins|jedna|jeden|uno",
        "two|due|deux|zwo|dva|dwa|dos",
        "three|tre|trois|drei|tři|trzy|tres",
        "four|quattro|quatre|vier|čtyři|cztery|cuatro",
        "five|cinque|cinq|fünf|pět|pięć|cinco",
        "six|sei|six|sechs|šest|sześć|seis",
    ];

    /// <summary>
    /// A plain bend adds no word, yet its row needs the six bars: they split into seven empty
    /// strings, one for each language. Without them there would be a single string, and a column
    /// above 0 would throw.
    /// </summary>
    private static readonly Dictionary<BendShape, string> Shapes = new()
    {
        [BendShape.Plain] = "||||||",
        [BendShape.Short] = "short|corta|court|kuhrz|krátká|krótki|corta",
        [BendShape.Long] = "long|lunga|long|lang|dlouhá|długi|larga",
        [BendShape.Tightens] = "tightens|chiude|ferme|macht zu|utahuje|zacisk|cierra",
        [BendShape.Opens] = "opens|apre|ouvre|macht auf|otvírá|otwiera|abre",
    };

    // csharpier-ignore
    private static readonly Dictionary<int, string> Phrases = new()
    {
        [Calls.SquareLeft] = "square left|sinistra secca|équerre gauche|Abzweig links|levá pravoúhlá|lewy dziewięćdziesiąt|escuadra izquierda",
        [Calls.SquareRight] = "square right|destra secca|équerre droite|Abzweig rechts|pravá pravoúhlá|prawy dziewięćdziesiąt|escuadra derecha",
        [Calls.HairpinLeft] = "hairpin left|tornante sinistro|épingle gauche|Kehre links|vracák levý|nawrót lewy|horquilla izquierda",
        [Calls.HairpinRight] = "hairpin right|tornante destro|épingle droite|Kehre rechts|vracák pravý|nawrót prawy|horquilla derecha",
        [Calls.Crest] = "crest|dosso|ciel|Kuppe|horizont|szczyt|rasante",
        [Calls.Chicane] = "chicane|scicàn|chicane|Schikane|retardér|szykana|chicán",
        [Calls.Jump] = "jump|salto|saut|Sprung|skok|hopa|salto",
        [Calls.BigJump] = "big jump|gran salto|gros saut|großer Sprung|velký skok|duża hopa|gran salto",
        [Calls.Junction] = "junction|bivio|carrefour|Kreuzung|křižovatka|skrzyżowanie|cruce",
        [Calls.Bridge] = "bridge|ponte|pont|Brücke|most|most|puente",
        [Calls.Ford] = "water splash|guado|gué|Wasser|brod|bród|vado",
        [Calls.Finish] = "to finish|fine prova|arrivée|Ziel|cíl|meta|meta",
        [Calls.Caution] = "caution|attenzione|attention|Achtung|pozor|uwaga|ojo",
        [Calls.DontCut] = "don't cut|non tagliare|pas corde|nicht schneiden|neřezat|nie ciąć|no cortar",
        [Calls.Cut] = "cut|taglia|corde|schneiden|řezat|ciąć|cortar",
        [Calls.Narrows] = "narrows|stringe|étroit|wird eng|zúžení|wąsko|se estrecha",
        [Calls.Widens] = "widens|allarga|large|wird breit|rozšíření|szeroko|se ensancha",
        [Calls.Dip] = "dip|cunetta|cuvette|Senke|dolík|dołek|badén",
        [Calls.Bumps] = "bumps|sconnesso|bosses|Wellen|hrboly|wyboje|baches",
        [Calls.Straight] = "straight|dritto|tout droit|geradeaus|rovně|prosto|recto",
        [Calls.Tunnel] = "tunnel|galleria|tunnel|Tunnel|tunel|tunel|túnel",
        [Calls.Slippery] = "slippy|scivola|glisse|rutschig|klouže|ślisko|desliza",
        [Calls.Village] = "village|paese|village|Ortschaft|vesnice|wioska|pueblo",
        [Calls.KeepLeft] = "keep left|stai a sinistra|reste à gauche|links halten|drž vlevo|trzymaj lewo|por la izquierda",
        [Calls.KeepRight] = "keep right|stai a destra|reste à droite|rechts halten|drž vpravo|trzymaj prawo|por la derecha",
        [Calls.SlowDown] = "slow down!|rallenta!|ralentis!|langsamer!|zpomal!|zwolnij!|más despacio!",
        [Calls.Into] = "into|in|sur|in|do|do|para",
        [Calls.And] = "and|e|et|und|a|i|y",
        [Calls.Then] = "then|poi|puis|dann|pak|potem|luego",
        [Calls.NotOurDay] = "not our day.|non è giornata.|ce n'est pas notre jour.|nicht unser Tag.|dnes to nešlo.|to nie nasz dzień.|no es nuestro día.",
        [Calls.WeMustBeFaster] = "we need to find more speed.|dobbiamo andare più forte.|il faut aller plus vite.|wir müssen schneller werden.|musíme zrychlit.|musimy jechać szybciej.|hay que ir más rápido.",
        [Calls.WeWon] = "yes! fastest time!|sì! miglior tempo!|oui! meilleur temps!|ja! Best Zeit!|jo! nejlepší čas!|tak! najlepszy czas!|sí! mejor tiempo!",
        [Calls.WellDone] = "well done, good stage!|bravo, bella prova!|bravo, belle spéciale!|super, gut gefahren!|výborně, pěkná jízda!|brawo, dobry odcinek!|muy bien, buen tramo!",
        [Calls.ThatWasClose] = "that was close!|per un pelo!|c'était chaud!|das war knapp!|to bylo o fous!|było blisko!|por los pelos!",
        [Calls.TakeItEasy] = "take it easy!|stai calmo!|doucement!|ganz ruhig!|v klidu!|spokojnie!|tranquilo!",
        [Calls.PoorCar] = "the mechanics won't be happy.|povera macchina.|pauvre voiture.|das arme Auto.|chudák auto.|biedne auto.|pobre coche.",
        [Calls.HoldOn] = "hold on!|tienila!|accroche-toi!|festhalten!|drž to!|trzymaj się!|agárrate!",
        [Calls.Ouch] = "ouch!|ahia!|aïe!|autsch!|au!|ała!|ay!",
        [Calls.WatchOut] = "watch out!|occhio!|fais gaffe!|pass auf!|bacha!|uważaj!|cuidado!",
        [Calls.AreYouAllRight] = "are you all right?|tutto bene?|ça va?|alles in Ordnung?|jsi celý?|jesteś cały?|estás bien?",
        [Calls.Three] = Grades[2],
        [Calls.Two] = Grades[1],
        [Calls.One] = Grades[0],
        [Calls.Go] = "go!|via!|partez!|los!|jeď!|start!|ya!",
    };

    /// <summary>
    /// Takes codriver as the column, from 0 for English to 6 for Spanish; a number outside that
    /// range throws. A row that lost its Italian word would throw only for column 6, while column 2
    /// would quietly speak German in place of French.
    /// </summary>
    public static string Words(int code, int codriver)
    {
        // The pattern matches only when AsBend gives a result, whose grade must be 1 to 6. Any
        // other code must be a key of Phrases, or the lookup throws.
        string[] rows = Calls.AsBend(code) is var (right, grade, shape)
            ? [right ? Right : Left, Grades[grade - 1], Shapes[shape]]
            : [Phrases[code]];
        // A right bend of grade 3 that tightens gives, for column 2, "droite trois ferme". A plain
        // one leaves an empty shape after the last space, which TrimEnd takes off.
        return string.Join(' ', rows.Select(row => row.Split('|')[codriver])).TrimEnd();
    }
}
