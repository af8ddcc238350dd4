/*
 * Photographs the stage picker, with a new and a curated stage, and the pacenote editor, each in a
 * game of its own.
 */
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

internal sealed class PickerShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("stage-picker", Picker), new("pacenote-editor", Editor)];

    private static void Picker(Studio studio)
    {
        HeadlessGame game = studio.Game();
        game.State.run.hasDoneTapToStart = true;
        game.Open(SceneIndex.Hub);
        game.Press("Free stage");
        game.Wait(1);
        studio.Snap(game.App.Scene, "new");
        game.Press("France");
        game.Press("Stage");
        game.Wait(1);
        studio.Snap(game.App.Scene, "curated");
    }

    private static void Editor(Studio studio)
    {
        HeadlessGame game = studio.Game();
        // Set before the stage opens, so that it starts as a recce, where the notes can be edited.
        game.State.runningEvent.isInRecky = true;
        new StageChoice(7, "5").Open(game);
        game.Press("Edit notes");
        game.Press("Node");
        // The label is built from the constant, so it follows the call if its number changes.
        game.Press($"Call {Calls.DontCut}");
        game.Wait(1);
        studio.Snap(game.App.Scene);
    }
}
