/*
 * Holds the fixed texts under which values lie in the settings store. The text is the key, not the
 * constant's name, so changing one leaves values already saved under the old text unread.
 */
namespace Korvath.Game.Run;

/// <summary>Settings-store keys of the player and of the game's flow.</summary>
public static class RunKeys
{
    public const string SelectedCar = "SelectedCar";
    public const string PlayerName = "PlayerName";
    public const string PlayerFlag = "PlayerFlag";
    public const string CodriverIndex = "CodriverIndex";
    public const string HasBoughtFirstCar = "HasBoughtFirstCar";
    public const string HasDoneTutorial = "TUTORIAL_HasDoneTutorial";
    public const string HasDoneFirstStageDialogue = "TUTORIAL_HasDoneFirstStageDialogue";
    public const string Invitation = "SCRIPTED_Invitation";
    public const string EnableSmallRoads = "SCRIPTED_EnableSmallRoads";
    public const string Wrecked = "SCRIPTED_Wrecked";
}
