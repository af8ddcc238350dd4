namespace Korvath.Content.Screens;

public static partial class Kit
{
    /// <summary>The game's name with its stripes, at any size of type.</summary>
    public static Row Wordmark(float size) =>
        new(
            size * 0.16f,
            Stripes(size * 0.98f),
            new Column(
                -size * 0.24f,
                new Label("Korvath", Theme.Display with { Size = size, Shadow = true }),
                new Label("S T A G E   R A L L Y", Theme.Overline with { Size = size * 0.22f, Shadow = true })
            )
        );
}
