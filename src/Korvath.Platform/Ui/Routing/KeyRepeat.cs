namespace Korvath.Platform.Ui;

/// <summary>Fires when a key goes down, and again and again once it has been held for a moment.</summary>
internal sealed class KeyRepeat
{
    private const float FirstDelay = 0.38f;
    private const float Interval = 0.07f;

    private float wait = float.PositiveInfinity;

    public bool Fires(bool wentDown, bool isHeld, float seconds)
    {
        // A key still held from driving must not run through the menu that has just opened.
        wait = isHeld ? wait - seconds : float.PositiveInfinity;
        if (!wentDown && wait > 0)
            return false;
        wait = wentDown ? FirstDelay : Interval;
        return true;
    }
}
