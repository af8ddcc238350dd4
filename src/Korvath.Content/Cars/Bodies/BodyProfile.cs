namespace Korvath.Content.Cars;

/// <summary>One end of a lower body or a cabin, in metres.</summary>
/// <param name="Height">Of the lid, on the centre line.</param>
/// <param name="Run">How far the top of the wall stands back from its foot.</param>
/// <param name="Depth">How far along the car the rounding of the corners reaches.</param>
/// <param name="Squareness">The superellipse's exponent: 2 is round, 8 a box.</param>
internal readonly record struct BodyEnd(float Height, float Run, float Depth, float Squareness);

/// <summary>The few curves that make a kind of body, in metres; <see cref="BodyDimensions"/> give its size.</summary>
/// <param name="Cowl">How far behind the front axle the windscreen begins.</param>
/// <param name="Belt">The height of the lower body there.</param>
/// <param name="Screen">The cabin's front; its height is the drop from the roof's highest point.</param>
/// <param name="Back">The cabin's rear, likewise.</param>
/// <param name="Deck">The length of the lid behind the cabin. With next to none, the whole tail opens.</param>
/// <param name="Tumble">How far the side windows lean in.</param>
/// <param name="Softness">The radius of the edges.</param>
/// <param name="DoorEnd">Where the door ends on the cabin's outline.</param>
/// <param name="GlassEnd">Where the side windows end on it.</param>
internal sealed record BodyProfile(
    BodyEnd Nose,
    BodyEnd Tail,
    float Cowl,
    float Belt,
    BodyEnd Screen,
    BodyEnd Back,
    float Deck,
    float Tumble,
    float Softness,
    float DoorEnd,
    float GlassEnd,
    bool MidEngined = false
)
{
    // csharpier-ignore
    private static readonly Dictionary<BodyKind, BodyProfile> Kinds = new()
    {
        [BodyKind.CityCar] =       new(new(0.78f, 0.09f, 0.50f, 3.0f), new(0.98f, 0.06f, 0.34f, 3.6f), 0.16f, 0.92f, new(0.035f, 0.62f, 0.40f, 2.7f), new(0.07f, 0.30f, 0, 0), 0.01f, 0.15f, 0.10f, 2.52f, 2.95f),
        [BodyKind.Hatchback] =     new(new(0.74f, 0.08f, 0.52f, 3.4f), new(0.99f, 0.06f, 0.36f, 4.2f), 0.24f, 0.92f, new(0.035f, 0.68f, 0.38f, 2.8f), new(0.07f, 0.42f, 0, 0), 0.01f, 0.16f, 0.08f, 2.48f, 2.92f),
        [BodyKind.WideHatchback] = new(new(0.74f, 0.09f, 0.60f, 3.1f), new(1.04f, 0.08f, 0.40f, 3.8f), 0.16f, 0.93f, new(0.045f, 0.82f, 0.44f, 2.7f), new(0.09f, 0.42f, 0, 0), 0.01f, 0.18f, 0.09f, 2.52f, 2.94f),
        [BodyKind.Saloon] =        new(new(0.74f, 0.06f, 0.50f, 3.8f), new(1.01f, 0.06f, 0.40f, 4.6f), 0.32f, 0.91f, new(0.025f, 0.62f, 0.36f, 2.8f), new(0.06f, 0.58f, 0.34f, 3.0f), 0.40f, 0.17f, 0.07f, 2.46f, 2.94f),
        [BodyKind.ClassicSaloon] = new(new(0.82f, 0.00f, 0.26f, 6.0f), new(0.87f, 0.02f, 0.26f, 6.0f), 0.42f, 0.89f, new(0.025f, 0.42f, 0.26f, 3.4f), new(0.05f, 0.44f, 0.24f, 3.6f), 0.62f, 0.13f, 0.05f, 2.56f, 2.92f),
        [BodyKind.Coupe] =         new(new(0.74f, 0.04f, 0.40f, 4.6f), new(0.95f, 0.05f, 0.34f, 5.0f), 0.42f, 0.88f, new(0.025f, 0.62f, 0.32f, 3.0f), new(0.07f, 0.86f, 0.30f, 3.6f), 0.24f, 0.18f, 0.06f, 2.52f, 2.86f),
        [BodyKind.Wedge] =         new(new(0.60f, 0.04f, 0.52f, 3.8f), new(0.92f, 0.00f, 0.24f, 6.0f), 0.12f, 0.78f, new(0.025f, 0.72f, 0.52f, 2.4f), new(0.03f, 0.34f, 0.20f, 4.0f), 0.86f, 0.20f, 0.05f, 2.62f, 2.66f, MidEngined: true),
        [BodyKind.Prototype] =     new(new(0.60f, 0.14f, 0.66f, 3.4f), new(0.92f, 0.03f, 0.34f, 5.0f), 0.06f, 0.82f, new(0.045f, 0.90f, 0.60f, 2.3f), new(0.12f, 0.90f, 0.50f, 2.6f), 0.42f, 0.26f, 0.09f, 2.52f, 2.56f, MidEngined: true),
        [BodyKind.Van] =           new(new(0.84f, 0.07f, 0.40f, 3.8f), new(1.02f, 0.01f, 0.18f, 7.0f), 0.20f, 0.98f, new(0.120f, 0.58f, 0.32f, 3.0f), new(0.02f, 0.07f, 0, 0), 0.01f, 0.09f, 0.07f, 2.36f, 2.36f),
    };

    public bool HasTailgate => Deck < 0.1f;

    public static BodyProfile Of(BodyKind kind) => Kinds[kind];
}
