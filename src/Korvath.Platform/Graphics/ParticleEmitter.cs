namespace Korvath.Platform.Graphics;

/// <summary>
/// Throws particles along its object's +z; once out they live in world space. Pairs of numbers are the least and the
/// greatest of a random value.
/// </summary>
public sealed class ParticleEmitter : Component, ILateUpdate
{
    public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Life)
    {
        /// <summary>0 at birth, 1 at death.</summary>
        public float Age { get; set; }
    }

    private readonly RandomStream random = new(1);
    private Particle[] particles = [];
    private int count;
    private float owed;
    private Vector3? lastPosition;

    /// <summary>Its texture (null for a soft puff), colour, and whether it is additive or unlit.</summary>
    public Material? Material { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10;
    public int MaxParticles { get; set; } = 200;

    /// <summary>The colour of new particles; they fade in quickly and out slowly.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Seconds.</summary>
    public Vector2 Lifetime { get; set; } = Vector2.One;

    /// <summary>Metres a second.</summary>
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>Metres across at birth.</summary>
    public Vector2 Size { get; set; } = new(0.3f);

    /// <summary>Size at death over size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees by which a particle may leave the axis.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>The size of the box in which particles are born, in the object's axes.</summary>
    public Vector3 Box { get; set; }

    /// <summary>World velocity added to new particles: wind, or a share of a car's speed.</summary>
    public Vector3 AddedVelocity { get; set; }

    /// <summary>Metres a second squared, downwards; negative for smoke that rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Above 0, a particle is a streak as long as its path past the camera in so many seconds.</summary>
    public float Stretch { get; set; }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => IsPlaying = true;

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Throws a burst, playing or not.</summary>
    public void Emit(int amount)
    {
        for (int i = 0; i < amount && App.Rendering.Watched; i++)
            Spawn(Owner.Position);
    }

    public void LateUpdate()
    {
        if (!App.Rendering.Watched)
            return;
        float seconds = Time.Delta;
        Advance(seconds);
        if (!IsPlaying)
        {
            lastPosition = null;
            return;
        }

        // Births are spread along the way travelled, or a fast car would leave a row of separate clumps.
        var position = Owner.Position;
        owed += Rate * seconds;
        int due = (int)owed;
        owed -= due;
        for (int i = 0; i < due; i++)
            Spawn(Vector3.Lerp(lastPosition ?? position, position, (i + 1f) / due));
        lastPosition = position;
    }

    // Two wheels must not throw the same stones.
    protected override void Created() => random.Seed(Scene.All<ParticleEmitter>().Version);

    protected override void Activated() => Scene.All<ParticleEmitter>().Add(this);

    protected override void Deactivated()
    {
        Scene.All<ParticleEmitter>().Remove(this);
        count = 0;
        lastPosition = null;
    }

    private void Advance(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= 1)
                particle = particles[--count];
        }
    }

    private void Spawn(Vector3 origin)
    {
        if (count >= MaxParticles)
            return;
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread) * MathF.Sqrt(random.Value()));
        var (up, right) = MathF.SinCos(random.Range(0f, MathF.Tau));
        var offset = Box * random.InCube() / 2;
        var rotation = Owner.Rotation;
        particles[count++] = new Particle(
            origin + Vector3.Transform(offset, rotation),
            Vector3.Transform(new Vector3(right * sin, up * sin, cos), rotation) * Between(Speed) + AddedVelocity,
            Color,
            Between(Size),
            random.Range(0f, MathF.Tau),
            Between(Lifetime)
        );
    }

    private float Between(Vector2 range) => random.Range(range.X, range.Y);
}
