namespace Korvath.Game.Run;

/// <summary>The object names by which a car knows the triggers that it drives through.</summary>
public static class TriggerNames
{
    public const string Start = "START";
    public const string Split = "SplitTrigger";
    public const string Finish = "FINISH";
    public const string Stop = "STOP";
    public const string Penalty = "PENALTY";
    public const string Checkpoint = "CHECKPOINT";
    public const string Pacenote = "PacenoteTrigger";
}
