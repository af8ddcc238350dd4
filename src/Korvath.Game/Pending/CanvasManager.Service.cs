/*
 * Opens the service screen by asking showOnly for the service canvas.
 */
namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    public void InitializeService() => showOnly(serviceCanvas);
}
