namespace Korvath.Platform.Audio;

/// <summary>The echo of a hard-walled space: four delays of unrelated lengths that feed each other.</summary>
public sealed class Reverb
{
    private const float Damping = 0.35f;
    private const float DiffusionFeedback = 0.6f;
    private static readonly Vector4 WallSeconds = new(0.0371f, 0.0479f, 0.0613f, 0.0797f);

    private readonly DelayLine[] walls = new DelayLine[4];
    private readonly DelayLine[] diffusers;
    private readonly Vector4 feedback;

    /// <param name="decaySeconds">Time in which the echo falls by 60 dB.</param>
    public Reverb(int sampleRate, float decaySeconds)
    {
        for (int i = 0; i < walls.Length; i++)
            walls[i] = new((int)(WallSeconds[i] * sampleRate), Damping);
        feedback = Vector4.Exp(WallSeconds * (MathF.Log(0.001f) / decaySeconds));
        diffusers = [new((int)(0.0051f * sampleRate)), new((int)(0.0127f * sampleRate))];
    }

    /// <summary>The echo alone, left and right.</summary>
    public Vector2 Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Output;
            float fed = input + delayed * DiffusionFeedback;
            diffuser.Push(fed);
            input = delayed - fed * DiffusionFeedback;
        }

        var heard = new Vector4(walls[0].Output, walls[1].Output, walls[2].Output, walls[3].Output) * feedback;
        float shared = (input - Vector4.Sum(heard)) / 2;
        for (int i = 0; i < walls.Length; i++)
            walls[i].Push(heard[i] + shared);
        return new(heard.X - heard.Z, heard.Y - heard.W);
    }
}
