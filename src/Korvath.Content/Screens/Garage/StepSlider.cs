namespace Korvath.Content.Screens;

/// <summary>A slider between a minus and a plus button. The arrow keys take the same steps as the buttons.</summary>
internal class StepSlider(float min, float max, float stride, Action<float> changed) : Slider(min, max, changed)
{
    // Decimal steps add up inexactly, and one that lands on an end of the range must still be taken.
    private const float Tolerance = 0.01f;

    /// <summary>The slider in a row with its buttons.</summary>
    public Row WithButtons() => new Row(0, StepButton(-1, Icons.Minus), this, StepButton(1, Icons.Plus)).Grow();

    protected override bool OnStep(Vector2 direction)
    {
        if (direction.X != 0 && Take((int)direction.X))
            Sound(UiCue.Step);
        return direction.X != 0;
    }

    /// <summary>
    /// A step that would leave the range stops at its end, so that an end which the steps do not land on is still
    /// reached; at the end itself the step is not taken.
    /// </summary>
    private bool Take(int direction)
    {
        float target = Value + direction * stride;
        float slack = stride * Tolerance;
        return Change(
            target < Min + slack ? Min
            : target > Max - slack ? Max
            : MathF.Round(target, 5)
        );
    }

    private Button StepButton(int direction, Icon icon)
    {
        var button = new Button(icon: icon) { Name = $"{Name} {(direction < 0 ? '-' : '+')}", Focusable = false };
        button.Symbol.Sized(22, 22);
        button.Clicked += () =>
        {
            Focus();
            Take(direction);
        };
        return button.Sized(44, 40);
    }
}
