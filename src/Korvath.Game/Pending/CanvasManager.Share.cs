/*
 * Takes a text to share and returns at once, changing nothing.
 */
namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    public void offerShare(string text) { }
}
