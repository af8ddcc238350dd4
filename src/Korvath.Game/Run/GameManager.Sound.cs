namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public Music musicScript => state.music;

    public void turnOnOffMusic(bool on) => musicScript.audioSource.Enabled = on;
}
