namespace Korvath.Game.Stage;

/// <summary>A patch of mud or ice, on the object with its trigger. It clings to a tyre for a while afterwards.</summary>
public sealed class SnowMudDecal(bool isMud) : Component, ITriggerListener
{
    // A wheel lets any amount below 1 fade.
    private const float Leaving = 0.97f;

    public void TriggerEnter(Collider other) => coat(other, 1);

    public void TriggerStay(Collider other) => coat(other, 1);

    public void TriggerExit(Collider other) => coat(other, Leaving);

    private void coat(Collider other, float amount)
    {
        if (other.Owner.Get<WheelVisual>()?.wheel is { } wheel)
            (isMud ? ref wheel.decalMudAmount : ref wheel.decalIceAmount) = amount;
    }
}
