using System.Reflection;
using System.Text.RegularExpressions;

namespace Korvath.Game;

/// <summary>
/// Which keys of the settings store the game uses: the fixed names of the key classes, and the families that are
/// formed from numbers, names or seeds. Only keys beyond these are ever left out of a store, and only past a limit.
/// </summary>
public static partial class SavedKeys
{
    private static readonly HashSet<string> Fixed =
    [
        .. typeof(SavedKeys)
            .Assembly.GetTypes()
            .Where(type => type.Name.EndsWith("Keys", StringComparison.Ordinal))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!),
        Leaderboard.TokenKey,
        "SelectedGameplayCam",
    ];

    public static bool IsKnown(string key) => Fixed.Contains(key) || Family().IsMatch(key);

    // One alternative to a family, in the order of the classes that form them.
    [GeneratedRegex(
        @"^(?:Element\d+\w+|Opponent\d+(?:Time|Points)|Tyre\d+(?:Type|RubberAmount)|EventTyreIndex\w+"
            + @"|car\d+livery\d+(?:materialType)?|LiveryIndexOfCarID\d+|selectedLiveryCar\d+"
            + @"|Stars.+|RECORDBiomGroup\d+StageSeed.+|DevelopmentPointsForCar\d+|UnlockedByFans.+"
            + @"|Sponsor\d+repair(?:Time|Cost)Red|Mechanic\d+\w+|UnlockedMechanicIndex\d+|\w+PowerupForCar\d+"
            + @"|HasBoughtPowerupLevel\d+ForPart\d+ForCar\d+|CarWithID\d+isOwned"
            + @"|SetupActive(?:Tarmac|Gravel)ForClass\d+\w*|Selected\w+ForClass\d+|\w+\d+Value\d+ForClass\d+"
            + @"|PressureForTyre\d+|AereoPart\d+Damage|\w+(?:Damage|Usury)|BiomGroup\d+SavedStage\d+"
            + @"|.+Pacenote\d+(?:NodeIndex|PacenoteElement\d+Type)|OfflineDaily\w+|HasDoneOffline\w+|TUTORIAL_\w+"
            + @"|\w+MapPosition[xy](?:Acc)?)$",
        RegexOptions.CultureInvariant
    )]
    private static partial Regex Family();
}
