namespace Korvath.Platform.Graphics;

/// <summary>An effect on the finished picture. Its strength is 0..1.</summary>
public class PostEffect(float strength)
{
    public bool Active { get; set; }
    public float Strength { get; } = strength;
}

/// <summary>Adds contrast and saturation by its strength, and tints the dark and the light tones; white is neutral.</summary>
public sealed class ColorGrading(float strength, Color shadows, Color highlights) : PostEffect(strength)
{
    public Color Shadows { get; } = shadows;
    public Color Highlights { get; } = highlights;
}

/// <summary>The effects of one scene, all off at first.</summary>
public sealed class PostProfile
{
    public PostEffect Bloom { get; init; } = new(0.4f);
    public PostEffect Vignette { get; init; } = new(0.35f);
    public PostEffect MotionBlur { get; init; } = new(0.5f);
    public ColorGrading Grading { get; init; } = new(0.3f, Color.White, Color.White);
}
