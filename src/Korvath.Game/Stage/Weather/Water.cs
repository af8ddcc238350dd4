namespace Korvath.Game.Stage;

/// <summary>A puddle or ford, on the object with its trigger. It drags at every wheel that is in it.</summary>
/// <param name="minMaxScale">The object's height scale when empty and when full.</param>
/// <param name="waterLevel">0..1.</param>
public sealed class Water(MinMax minMaxScale, float waterLevel) : Component, ITriggerListener
{
    public float WaterLevel => waterLevel;

    public void TriggerEnter(Collider other) => TriggerStay(other);

    public void TriggerStay(Collider other) => other.Owner.Get<WheelVisual>()?.wheel.WaterPuddleAmount = WaterLevel;

    protected override void Created() =>
        Owner.LocalScale = Owner.LocalScale.WithY(Scalar.Lerp(minMaxScale.Min, minMaxScale.Max, WaterLevel));
}
