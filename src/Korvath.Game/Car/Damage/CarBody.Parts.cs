namespace Korvath.Game.Car;

public sealed partial class CarBody
{
    /// <summary>The parts that can come loose, in the order of their stored state.</summary>
    public IReadOnlyList<DetachablePart> detachableParts =>
        field ??= [.. carParts.Select(part => part.Owner.Get<DetachablePart>()).OfType<DetachablePart>()];

    public void checkDetachablePartsIfShouldDamage(bool on)
    {
        foreach (DetachablePart part in detachableParts)
            part.shouldDamage = on;
    }

    /// <summary>Fixes every part to the body. They still know whether they are broken, for the repair to count.</summary>
    public void disableDetachableParts()
    {
        foreach (DetachablePart part in detachableParts)
            part.Enabled = false;
    }
}
