/*
 * Paints one livery from start to finish and photographs the steps. The local `Snap` makes its
 * presses, waits and takes a single picture, while presses made outside it go unseen. It is one
 * unbroken session, in which the later pictures need the livery painted and saved by the earlier
 * steps.
 */
namespace Korvath.Lab.Tour;

/// <summary>The livery editor at work, from its start page to the saved livery on the car.</summary>
internal sealed class LiveryShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("livery-editor", Paint)];

    private static void Paint(Studio studio)
    {
        HeadlessGame game = studio.Game(HeadlessGame.Owning(6));
        void Snap(string suffix, params string[] presses)
        {
            foreach (string press in presses)
                game.Press(press);
            game.Wait(1);
            studio.Snap(game.App.Scene, suffix);
        }

        game.OpenLiveryEditor();
        Snap("1-start");
        game.Press("Paint");
        game.MixColour(0.6f, 1, 0.7f);
        Snap("2-body", "Place");
        foreach (string press in new[] { "Decals", "Both sides", "Decal Flames" })
            game.Press(press);
        // Width and colour are set before "Place", which fixes the decal with them; the second
        // decal then gets its own.
        game.Press(game.Find("Width")!, 0.9f);
        game.MixColour(0.1f, 1, 1);
        game.Press("Place");
        game.Press(game.Find("Width")!, 0.35f);
        game.MixColour(0, 0, 1);
        Snap("3-decal", "Decal KORVATH");
        game.Press("Place");
        Snap("4-save", "Left", "Save");
        // The save page must be open to take the name, and the name must be typed before "Save
        // livery" is pressed.
        game.Type("Livery name", "Firebrand");
        Snap("5-saved", "Save livery");
        Snap("6-selector", "Ok", "Back");
        Snap("7-browser", "Livery editor", "My liveries", "Saved livery");
    }
}
