namespace Korvath.Game.Run;

public sealed class TouchInputProvider(GameManager gameManager) : Component
{
    public GameManager manager => gameManager;
}
