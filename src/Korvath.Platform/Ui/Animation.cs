/*
 * Turns elapsed time into a 0 to 1 share for the step callback and then runs done, while Stop
 * between two advances ends it without either call.
 */
namespace Korvath.Platform.Ui;

/// <summary>A running change of a widget's look; see <see cref="Widget.Animate"/>.</summary>
public sealed class Animation(float seconds, Action<float> step, Action? done)
{
    private float elapsed;

    public bool IsOver { get; private set; }

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - Scalar.Clamp01(t), 3);

    public void Stop() => IsOver = true;

    internal void Advance(float by)
    {
        if (IsOver)
            return;
        elapsed += by;
        // Settled before the division below, so a length of zero seconds gives 1 and not 0 / 0.
        IsOver = elapsed >= seconds;
        step(IsOver ? 1 : elapsed / seconds);
        if (IsOver)
            done?.Invoke();
    }
}
