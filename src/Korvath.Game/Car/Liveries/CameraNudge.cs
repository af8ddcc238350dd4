namespace Korvath.Game.Car;

/// <summary>Slides the editor's camera sideways and up on its orbit, to aim at what the orbit alone can't reach.</summary>
public sealed class CameraNudge : Component, IUpdate
{
    // Metres a second, and metres.
    private const float Speed = 0.3f;
    private const float ReturnSpeed = 0.6f;
    private const float Centred = 0.1f;
    private static readonly Vector2 Least = new(-2);
    private static readonly Vector2 Most = new(3);

    private bool resetCamPos;

    /// <summary>The sum of the directions whose buttons are held.</summary>
    public Vector2 held { get; set; }

    public void Reset() => resetCamPos = true;

    public void Update()
    {
        Vector2 offset = Vector2.Clamp(Owner.LocalPosition.AsVector2() + held * Speed * Time.RealDelta, Least, Most);
        if (resetCamPos)
        {
            var step = new Vector2(ReturnSpeed * Time.RealDelta);
            offset -= Vector2.Clamp(offset, -step, step);
            resetCamPos = MathF.Abs(offset.X) >= Centred || MathF.Abs(offset.Y) >= Centred;
        }
        Owner.LocalPosition = new Vector3(offset, 0);
    }
}
