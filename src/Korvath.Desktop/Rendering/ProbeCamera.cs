namespace Korvath.Desktop.Rendering;

/// <summary>Keeps the cube map of the nearest reflection probe: whole when it is new, then a face a frame at most.</summary>
internal sealed class ProbeCamera(GL gl, ProbeCamera.Painter paint)
{
    public delegate void Painter(in View view);

    private const int Pixels = 128;
    private const float Far = 45;

    // csharpier-ignore
    private static readonly Quaternion[] Faces =
    [
        Rotations.Yaw(90), Rotations.Yaw(-90), Rotations.Euler(-90, 0, 0), Rotations.Euler(90, 0, 0),
        Quaternion.Identity, Rotations.Yaw(180),
    ];

    private readonly RenderTarget cube = RenderTarget.Cube(gl, Pixels);
    private ReflectionProbe? pictured;
    private Vector3 takenAt;
    private int facesDue;
    private int face;

    public void Update(Surroundings around, bool whole)
    {
        ReflectionProbe? probe = around.Probe;
        whole |= probe != pictured;
        pictured = probe;
        if (probe == null)
            return;
        Vector3 position = probe.Owner.Position;
        // A garage that is rebuilt around the parked car shows in its paint even without live reflections.
        bool parked = Vector3.Distance(position, takenAt) < 1;
        if (whole || probe.Realtime || (parked && around.StillThingsChanged))
            (facesDue, takenAt) = (Faces.Length, position);
        for (int drawn = 0; facesDue > 0 && (whole || drawn == 0); drawn++, facesDue--)
        {
            face = (face + 1) % Faces.Length;
            cube.BindFace(face);
            paint(
                View.Perspective(new Pose(position, Faces[face]), 90, 1, 0.2f, Far, upsideDown: true) with
                {
                    DetailScale = 6,
                }
            );
        }
        cube.Texture!.Bind(Sampler.Probe);
    }
}
