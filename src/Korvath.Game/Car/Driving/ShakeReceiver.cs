/*
 * Adds a noise-driven offset to the owner's local pose each frame and takes the previous frame's
 * offset back out, so that other code can go on moving the object in between.
 */
namespace Korvath.Game.Car;

/// <summary>Shakes its object, on top of wherever it stands, by a trauma that fades within a second.</summary>
public sealed class ShakeReceiver : Component, IUpdate
{
    private const float Frequency = 25;

    public float TraumaExponent = 1;

    /// <summary>Degrees and metres at full trauma.</summary>
    public Vector3 MaximumAngularShake = new(5),
        MaximumTranslationShake = new(0.75f);

    private float _trauma;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation = Quaternion.Identity;

    public void InduceStress(float stress) => _trauma = Scalar.Clamp01(_trauma + stress);

    public void Update()
    {
        // Without trauma one more pass still runs, to take out the last offset.
        if (_trauma == 0 && _lastPosition == Vector3.Zero && _lastRotation.IsIdentity)
            return;
        float shake = MathF.Pow(_trauma, TraumaExponent);
        Vector3 position = MaximumTranslationShake * noise(0) * shake;
        Quaternion rotation = Rotations.Euler(MaximumAngularShake * noise(3) * shake);
        Owner.LocalPosition += position - _lastPosition;
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * _lastRotation.Inverted() * rotation);
        (_lastPosition, _lastRotation) = (position, rotation);
        // Decay is negative stress: a trauma of 0.4 is gone after 0.4 seconds.
        InduceStress(-Time.Delta);
    }

    /// <summary>
    /// Rows 0 to 2 move the position and 3 to 5 the rotation, so no two axes share a row.
    /// </summary>
    private Vector3 noise(int row)
    {
        double t = Time.Now * Frequency;
        return new Vector3(Noise.Perlin(row, t), Noise.Perlin(row + 1, t), Noise.Perlin(row + 2, t)) * 2 - Vector3.One;
    }
}
