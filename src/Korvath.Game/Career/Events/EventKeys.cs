namespace Korvath.Game.Career;

/// <summary>Settings-store keys of the running event and championship.</summary>
public static class EventKeys
{
    public const string ElementCount = "EventElementCount";
    public const string CurrentElement = "CurrentEventElement";
    public const string CurrentEvent = "CurrentEvent";
    public const string CurrentObjective = "CurrentObjectiveIndex";
    public const string Car = "EventCar";

    /// <summary>The current element's stage is counted, and only the service after it is left.</summary>
    public const string StageDriven = "EventStageDriven";

    /// <summary>Its presence marks a running championship.</summary>
    public const string ChampionshipRound = "CurrenChampionshipEventIndex";
    public const string Championship = "CurrentChampionship";

    public const string PlayerTime = "PlayerTime";
    public const string PlayerPoints = "PlayerPoints";
    public const string Challanger = "ChallangerOpponent";
    public const string HasBeatenChallanger = "HasBeatenChallangerOpponent";

    // The finished event's outcome, kept until its podium is left.
    public const string FinalPosition = "EventFinalPosition";
    public const string AddedFans = "EventAddedFans";

    public const string ConsecutiveWins = "ConsecutiveWins";
    public const string CareerPage = "CareerPage";
    public const string CareerContentPositionX = "CareerContentPositionX";

    public const string HasDonePowerStageDialogue = "TUTORIAL_HasDonePowerStageDialogue";
    public const string HasDoneShakedownDialogue = "TUTORIAL_HasDoneShakedownDialogue";
    public const string HasDoneHillclimbDialogue = "TUTORIAL_HasDoneHillclimbDialogue";

    private static readonly string[] Slots = ["FL", "FR", "RL", "RR", "S1", "S2"];

    public static string Element(int index, string field) => $"Element{index}{field}";

    public static string OpponentTime(int opponent) => $"Opponent{opponent}Time";

    public static string OpponentPoints(int opponent) => $"Opponent{opponent}Points";

    public static string TyreType(int tyre) => $"Tyre{tyre}Type";

    public static string TyreRubber(int tyre) => $"Tyre{tyre}RubberAmount";

    public static string TyreOnSlot(int slot) => "EventTyreIndex" + Slots[slot];

    /// <summary>Deletes a numbered family of keys, from 0 up to the first that is missing.</summary>
    internal static void DeleteAll(this SettingsStore settings, Func<int, string> key)
    {
        for (int i = 0; settings.Has(key(i)); i++)
            settings.Delete(key(i));
    }
}
