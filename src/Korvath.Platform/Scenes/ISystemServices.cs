namespace Korvath.Platform.Scenes;

/// <summary>What the game asks of the operating system.</summary>
public interface ISystemServices
{
    /// <summary>Milliseconds from some moment; seeds the draws that must differ from run to run.</summary>
    int TickCount { get; }

    /// <summary>The text on the clipboard; empty when there is none.</summary>
    string Clipboard { get; }

    /// <summary>Without it every web request fails at once, and nothing is sent.</summary>
    bool HasNetwork { get; }

    /// <summary>The local time of day, which only the log shows; null where there is no clock to read.</summary>
    TimeSpan? TimeOfDay { get; }

    void CopyToClipboard(string text);

    /// <summary>Opens an http or https address in the system's browser.</summary>
    void OpenLink(Uri link);
}

/// <summary>No operating system at all: it notes what was asked of it, and its ticks repeat from run to run.</summary>
public sealed class HeadlessSystem(int firstTick = 0) : ISystemServices
{
    private int tick = firstTick;

    public int TickCount => tick += 7919;
    public string Clipboard { get; private set; } = "";
    public bool HasNetwork { get; set; }
    public TimeSpan? TimeOfDay { get; set; }
    public List<Uri> OpenedLinks { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
