using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>A key and a gamepad button that press a control wherever the focus is.</summary>
public readonly record struct Shortcut(Key Key, Key Pad = Key.None)
{
    private static readonly string[] Names = [.. Enum.GetValues<Key>().Select(NameOf)];

    public bool Includes(Key key) => key != Key.None && (key == Key || key == Pad);

    /// <summary>What is printed on the key, or on the gamepad's button.</summary>
    public string Describe(bool gamepad) => Names[(int)(gamepad ? Pad : Key)];

    private static string NameOf(Key key) =>
        key switch
        {
            Key.None => "",
            Key.Escape => "Esc",
            Key.PadSouth => "A",
            Key.PadEast => "B",
            Key.PadWest => "X",
            Key.PadNorth => "Y",
            Key.PadLeftShoulder => "LB",
            Key.PadRightShoulder => "RB",
            _ => key.ToString().Replace("Pad", ""),
        };
}
