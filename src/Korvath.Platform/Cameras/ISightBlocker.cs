namespace Korvath.Platform.Cameras;

/// <summary>
/// Something with no collider that a camera must neither stand in nor look through, such as a stage's trees. A
/// component that is one enters the scene's <c>All&lt;ISightBlocker&gt;()</c> while it is active.
/// </summary>
public interface ISightBlocker
{
    /// <summary>
    /// The share of the way from one point to another that keeps so many metres clear of it: 1 when all of it does. It
    /// is asked every frame, so it allocates nothing.
    /// </summary>
    float ClearShare(Vector3 from, Vector3 to, float clearance);
}
