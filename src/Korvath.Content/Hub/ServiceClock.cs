using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>The clock on the tent's back wall, which shows the time that is left of an event's service.</summary>
internal sealed class ServiceClock(GameManager gameManager) : Component, ILateUpdate
{
    private static readonly Vector3 Place = GameManager.GaragePosition.WithY(0) + new Vector3(-3.1f, 1.5f, -4.15f);

    private string shown = "";
    private SceneObject? face;

    public void LateUpdate()
    {
        string time = gameManager.serviceScript.repairPort is { isConfirmed: false } port
            ? RepairPort.returnTimeFormat(port.allowedTime)
            : "";
        if (time == shown || !App.Rendering.Watched)
            return;
        shown = time;
        face?.Destroy();
        face = time == "" ? null : Owner.Child("Clock", Place);
        if (face != null)
            Show(face, Banner(time, Theme.Bad, Theme.Ink), m => m.Board(Color.White, default, 1.5f, 0.42f));
    }
}
