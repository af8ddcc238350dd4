using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>Picks the sun and the few lamps that light a frame.</summary>
internal sealed class Lights
{
    // What a white surface that faces a light of intensity 1 sends back, before tone mapping.
    private const float Daylight = 1.45f;

    // Makes up for the fall-off at a third of a lamp's range.
    private const float LampGain = 2.25f;

    private record struct Lamp(Light Light, Vector3 Position, Vector3 Energy, int Merged);

    private readonly List<Lamp> lamps = [];
    private readonly List<Lamp> dark = [];
    private readonly List<float> ranks = [];
    private int slots;

    /// <summary>Kept when the sun goes out, since the sky still glows on that side.</summary>
    public Vector3 ToSun { get; private set; } = Vector3.UnitY;

    public bool SunShines { get; private set; }
    public Texture? Pattern => lamps.Count > 0 ? lamps[0].Light.Pattern : null;

    /// <summary>
    /// A slot stays in the shaders once it has been needed, so that a blinking lamp does not swap them. Dark lamps in
    /// reach, such as the exhaust's flame between pops, hold slots too: when they light up, their shaders are compiled.
    /// </summary>
    public Features Features =>
        (Features)(((1L << slots) - 1) * (long)Features.Lamp0) | (Pattern != null ? Features.Pattern : Features.None);

    public void Reset() => (slots, ToSun) = (0, Vector3.UnitY);

    public void Gather(Scene scene, Vector3 eye, float far, ref ViewUniforms values)
    {
        lamps.Clear();
        dark.Clear();
        values.SunLight = default;
        foreach (Light light in scene.All<Light>())
        {
            Vector3 energy = ViewUniforms.Linear(light.Color).AsVector3() * (light.Intensity * Daylight);
            if (light.Kind == LightKind.Sun)
                (ToSun, values.SunLight) = (-light.Owner.Forward, new Vector4(energy, 0));
            else if (Vector3.Distance(light.Owner.Position, eye) < far + light.Range)
                Add(light.Intensity > 0 ? lamps : dark, light, energy * LampGain);
        }
        SunShines = values.SunLight != default;
        values.ToSun = new Vector4(ToSun, 0);

        ranks.Clear();
        foreach (Lamp lamp in lamps)
            ranks.Add(-lamp.Energy.Length() * lamp.Light.Range / (Vector3.Distance(lamp.Position, eye) + 10));
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(lamps));
        slots = Math.Clamp(lamps.Count + dark.Count, slots, ViewUniforms.MaxLamps);
    }

    public void Describe(Vector3 eye, ref ViewUniforms values)
    {
        values.LampLight = default;
        for (int i = 0; i < Math.Min(lamps.Count, ViewUniforms.MaxLamps); i++)
        {
            (Light light, Vector3 position, Vector3 energy, _) = lamps[i];
            float halfAngle = light.SpotAngle * Scalar.DegToRad / 2;
            float edge = light.Kind == LightKind.Spot ? MathF.Cos(halfAngle) : -3;
            values.LampPosition[i] = new Vector4(position - eye, 1 / light.Range);
            values.LampAxis[i] = new Vector4(light.Owner.Forward, edge);
            values.LampLight[i] = new Vector4(energy, 2 / (1 - edge));
            if (i > 0)
                continue;
            values.PatternRight = new Vector4(light.Owner.Right * 0.5f / MathF.Tan(halfAngle), 0);
            values.PatternUp = new Vector4(light.Owner.Up * 0.5f / MathF.Tan(halfAngle), 0);
        }
    }

    // A pair of headlights is lit as one lamp between them: half the work, and nobody can tell.
    private static void Add(List<Lamp> lamps, Light light, Vector3 energy)
    {
        Vector3 position = light.Owner.Position;
        foreach (ref Lamp other in CollectionsMarshal.AsSpan(lamps))
        {
            bool twin =
                (other.Light.Kind, other.Light.Range, other.Light.Pattern) == (light.Kind, light.Range, light.Pattern)
                && Vector3.DistanceSquared(other.Position, position) < 4
                && Vector3.Dot(other.Light.Owner.Forward, light.Owner.Forward) > 0.97f;
            if (!twin)
                continue;
            other.Merged++;
            other.Position = Vector3.Lerp(other.Position, position, 1f / other.Merged);
            other.Energy += energy;
            return;
        }
        lamps.Add(new Lamp(light, position, energy, 1));
    }
}
