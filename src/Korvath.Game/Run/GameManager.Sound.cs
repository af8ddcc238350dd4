namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    /// <summary>The co-driver at work; only a stage scene has one.</summary>
    public PacenoteReader? pacenoteReader;

    public PacenoteManager pacenoteManager => catalogue.Codrivers;
    public Music musicScript => state.music;

    public ShareButton shareButton => field ??= new ShareButton(this);

    public void turnOnOffMusic(bool on) => musicScript.audioSource.Enabled = on;
}
