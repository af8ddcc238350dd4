namespace Korvath.Game.Car;

/// <summary>A door, the hood or the trunk, which swings open and shut.</summary>
public sealed class Opening(BodyPart part, float openAngle) : Component, IUpdate
{
    private const float Seconds = 0.7f;

    private float share;

    public bool isOpen { get; private set; }

    public void toggle() => isOpen = !isOpen;

    public void Update()
    {
        float target = isOpen ? 1 : 0;
        if (share == target)
            return;
        share = Scalar.MoveTowards(share, target, Time.Delta / Seconds);
        part.angle = openAngle * Scalar.SmoothStep(0, 1, share);
    }
}
