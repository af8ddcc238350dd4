/*
 * Holds the shared line drawings, each made once as an Icon that only stores its path text.
 * Parsing waits until Painter.Icon first reads the drawing; it then scales the 24-unit grid to the
 * target area, fills the solid part and strokes the lines on top, 2 units wide with round ends, in
 * one colour. A lone unnamed argument is therefore stroked, while a second one, or one named
 * solid, is filled. Coordinates grow right and down, and strokes reach 1 unit beyond their path,
 * so points need that much room at the grid's edge.
 */
using static Korvath.Platform.Ui.Icon;

namespace Korvath.Platform.Ui;

// csharpier-ignore
public static class Icons
{
    public static readonly Icon Left = new("M15 5L8 12L15 19");
    public static readonly Icon Right = new("M9 5L16 12L9 19");
    public static readonly Icon Up = new("M5 15L12 8L19 15");
    public static readonly Icon Down = new("M5 9L12 16L19 9");
    public static readonly Icon Plus = new("M12 5V19M5 12H19");
    public static readonly Icon Minus = new("M5 12H19");
    public static readonly Icon Check = new("M4.5 13L9.5 18L19.5 6.5");
    public static readonly Icon Close = new("M6 6L18 18M18 6L6 18");
    public static readonly Icon Play = new(solid: "M7 4L20 12L7 20z");
    /// <summary>
    /// Lowercase commands are relative, capitals absolute: the first bar runs from x 6 by 4.5 to
    /// 10.5, then H6 returns to its left side.
    /// </summary>
    public static readonly Icon Pause = new(solid: "M6 4h4.5v16H6zM13.5 4H18v16h-4.5z");
    public static readonly Icon Forward = new(solid: "M3 6L12 12L3 18zM12 6L21 12L12 18z");
    public static readonly Icon Rewind = new(solid: "M21 6L12 12L21 18zM12 6L3 12L12 18z");
    /// <summary>
    /// The arc flags "1 1" take the long way round, clockwise. The arrowhead's corner at (4, 9.5)
    /// sits beside the arc's start.
    /// </summary>
    public static readonly Icon Restart = new("M5 9A7.8 7.8 0 1 1 4.5 14M4 4V9.5H9.5");
    /// <summary>
    /// Restart mirrored by x = 24 - x, so 5 becomes 19. Mirroring also reverses the arc, hence the
    /// sweep flag 0.
    /// </summary>
    public static readonly Icon Turn = new("M19 9A7.8 7.8 0 1 0 19.5 14M20 4V9.5H14.5");
    public static readonly Icon Exit = new("M11 4H4V20H11M10 12H21M17 8L21 12L17 16");
    public static readonly Icon Lock = new("M8 11V8a4 4 0 0 1 8 0V11", "M5 11H19V21H5z");
    public static readonly Icon Star = new(
        solid: "M12 2L15 8.6L22.2 9.4L16.8 14.3L18.3 21.4L12 17.8L5.7 21.4L7.2 14.3L1.8 9.4L9 8.6z"
    );
    /// <summary>
    /// The stem runs from 14 to 19, into both the bowl, which reaches down to 15, and the base,
    /// which starts at 18.5, so no gap shows.
    /// </summary>
    public static readonly Icon Trophy = new(
        "M7 5H3.5Q3.5 11 8 11.5M17 5H20.5Q20.5 11 16 11.5M12 14V19",
        "M6.5 3H17.5V9a5.5 6 0 0 1 -11 0zM7 18.5H17V21.5H7z"
    );
    public static readonly Icon Medal = new("M7 3L11 10M17 3L13 10", Ring(12, 15.5f, 6));
    /// <summary>
    /// The filled squares are 4 units wide and shift by 4 in the middle row, which makes the
    /// chequers.
    /// </summary>
    public static readonly Icon Flag = new(
        "M4 22V4H20V16H4",
        "M4 4h4v4H4zM12 4h4v4h-4zM8 8h4v4H8zM16 8h4v4h-4zM4 12h4v4H4zM12 12h4v4h-4z"
    );
    /// <summary>
    /// Ring's data closes itself, so more can be appended as long as it begins with its own M.
    /// </summary>
    public static readonly Icon Clock = new(Ring(12, 13.5f, 8) + "M12 9V13.5L15 15M9.5 2H14.5");
    public static readonly Icon Calendar = new("M4 5H20V21H4zM4 10H20M8 2.5V6M16 2.5V6", "M7 13h4v4H7z");
    /// <summary>
    /// Each T mirrors the control point before it: (12, 6.5) about (9.7, 8.7) gives (7.4, 10.9).
    /// Moving the first one bends the whole S.
    /// </summary>
    public static readonly Icon Money = new(
        Ring(12, 12, 9.5f) + "M15 9Q12 6.5 9.7 8.7T12 12T14.3 15.3T9 15M12 5.5V7.5M12 16.5V18.5"
    );
    /// <summary>
    /// The head ends at 11.7 and the shoulders start at 13.5; only that gap separates them in a
    /// single colour.
    /// </summary>
    public static readonly Icon Person = new(solid: Ring(12, 7.5f, 4.2f) + "M4 21Q4 13.5 12 13.5T20 21z");
    public static readonly Icon People = new(
        solid: Ring(8.5f, 8, 3.6f)
            + Ring(17, 9, 2.8f)
            + "M1.5 20Q1.5 13 8.5 13T15.5 20zM17 20Q17 16 15 13.7Q22.5 12.5 22.5 20z"
    );
    public static readonly Icon Wrench = new(
        solid: "M3 18.2L11 10.2A6 6 0 0 1 18.5 2.8L15 6.3L15.5 8.5L17.7 9L21.2 5.5A6 6 0 0 1 13.8 13L5.8 21A2 2 0 0 1 3 18.2z"
    );
    public static readonly Icon Sliders = new(
        "M3 6H21M3 12H21M3 18H21",
        Ring(8, 6, 2.8f) + Ring(16, 12, 2.8f) + Ring(10, 18, 2.8f)
    );
    public static readonly Icon Cog = new(
        Ring(12, 12, 6.5f)
            + Ring(12, 12, 2)
            + "M12 2.5V5M12 19V21.5M2.5 12H5M19 12H21.5M5.3 5.3L7 7M17 17L18.7 18.7M5.3 18.7L7 17M17 7L18.7 5.3"
    );
    /// <summary>
    /// The sill stops at 4 and resumes at 10 because the wheel's ring spans 4.6 to 9.4.
    /// </summary>
    public static readonly Icon Car = new(
        "M4 17H2V13L6 11.5L9 7H17L21.5 12V17H20M10 17H14M6 11.5H20" + Ring(7, 17, 2.4f) + Ring(17, 17, 2.4f)
    );
    public static readonly Icon Wheel = new(Ring(12, 12, 9.5f) + "M3 11H21M12 12V21", Ring(12, 12, 3.2f));
    public static readonly Icon Tyre = new(Ring(12, 12, 9.5f) + Ring(12, 12, 5), Ring(12, 12, 1.6f));
    /// <summary>
    /// Control points may lie off the grid: with x at -1 between ends at 3.5, the curve only
    /// reaches 1.25.
    /// </summary>
    public static readonly Icon Handbrake = new(
        Ring(12, 12, 7.5f)
            + "M10.3 16V8.2H12.4a2.3 2.3 0 0 1 0 4.6H10.3M3.5 5.5Q-1 12 3.5 18.5M20.5 5.5Q25 12 20.5 18.5"
    );
    public static readonly Icon Engine = new(
        "M6 9H9L10 7H15L17 10H19V9H22V17H19V16H17L15 19H9L6 16zM2 10V16M2 13H6M10 4H16M13 4V7"
    );
    public static readonly Icon Fuel = new(
        "M5 21V4H14V21M3 21H16M14 12H16.5V17a1.75 1.75 0 0 0 3.5 0V8L17.5 5.5",
        "M5 4H14V10H5z"
    );
    /// <summary>
    /// The large-arc flag picks the sweep over the top, up to about y 3; with 0 it would be a
    /// shallow bow.
    /// </summary>
    public static readonly Icon Gauge = new("M5 19A9.5 9.5 0 1 1 19 19M12 13L16.5 8", Ring(12, 13, 2.2f));
    public static readonly Icon Road = new("M8.5 3L3 21M15.5 3L21 21M12 4V6.5M12 10.5V13.5M12 17.5V21");
    public static readonly Icon Cone = new("M10.5 3.5H13.5L18 20H6zM3 20.5H21M8.8 10H15.2M7.5 15H16.5");
    public static readonly Icon Target = new(Ring(12, 12, 9.5f) + Ring(12, 12, 5.2f), Ring(12, 12, 2));
    public static readonly Icon NoSignal = new(
        "M2.5 9.5Q12 1.5 21.5 9.5M6.5 14Q12 9.5 17.5 14M4.5 3L20 21",
        Ring(12, 18.5f, 1.7f)
    );
    public static readonly Icon Globe = new(Ring(12, 12, 9.5f) + "M2.5 12H21.5M12 2.5Q4 12 12 21.5Q20 12 12 2.5");
    /// <summary>
    /// The control points stand straight below the half circle's ends, at x 5 and 19, so the sides
    /// join it without a kink.
    /// </summary>
    public static readonly Icon Pin = new("M12 21.5Q5 14 5 9.5a7 7 0 0 1 14 0Q19 14 12 21.5z", Ring(12, 9.5f, 2.6f));
    public static readonly Icon Bolt = new(solid: "M14 2L4.5 14H11L9.5 22L19.5 9.5H13z");
    public static readonly Icon Upgrade = new("M5 12L12 5L19 12M5 19L12 12L19 19");
    public static readonly Icon Brush = new(
        "M20.5 3.5L12 13",
        "M10.5 12.5L13 15Q12.5 21.5 3 21Q6 19 6.2 16.5T10.5 12.5z"
    );
    public static readonly Icon Pencil = new("M4 20L5 15L16 4L20 8L9 19zM13.5 6.5L17.5 10.5");
    public static readonly Icon Bin = new("M4 6.5H20M9 6V3.5H15V6M6 7L7 21H17L18 7M10 11V17M14 11V17");
    public static readonly Icon Save = new("M6 3.5H18V21L12 16L6 21z");
    public static readonly Icon Share = new(
        "M6 12L18 5.5M6 12L18 18.5",
        Ring(5.5f, 12, 3.2f) + Ring(18, 5.5f, 3.2f) + Ring(18, 18.5f, 3.2f)
    );
    public static readonly Icon Dice = new(
        "M4 4H20V20H4z",
        Ring(8.5f, 8.5f, 1.6f) + Ring(12, 12, 1.6f) + Ring(15.5f, 15.5f, 1.6f)
    );
    public static readonly Icon Camera = new("M2.5 7H15.5V17H2.5z", "M16 12L22.5 7V17z");
    public static readonly Icon Drone = new("M2 7H9M15 7H22M5.5 7V11H18.5V7M9 15L7 19M15 15L17 19", "M8 10H16V15.5H8z");
    public static readonly Icon Viewer = new(
        "M2.5 7H21.5V18H15L12 15L9 18H2.5z",
        Ring(7.5f, 12, 2) + Ring(16.5f, 12, 2)
    );
    public static readonly Icon Eye = new("M2 12Q12 0 22 12Q12 24 2 12z", Ring(12, 12, 3.2f));
    public static readonly Icon Screen = new("M3 4.5H21V16.5H3zM8 20.5H16M12 17V20");
    public static readonly Icon Chart = new("M3 3V21H21M7 16L11 10L15 13L20 6");
    /// <summary>
    /// Strokes half a unit long become bullets through their round ends.
    /// </summary>
    public static readonly Icon List = new("M9 6H21M9 12H21M9 18H21M4 6H4.5M4 12H4.5M4 18H4.5");
    public static readonly Icon Move = new(
        "M12 3V21M3 12H21M9 6L12 3L15 6M9 18L12 21L15 18M6 9L3 12L6 15M18 9L21 12L18 15"
    );
    public static readonly Icon Speaker = new("M16 9Q18 12 16 15M18.5 6Q23 12 18.5 18", "M3 9H7L12.5 4V20L7 15H3z");
    public static readonly Icon Speech = new("M3.5 4.5H20.5V16H11L6.5 20.5V16H3.5zM8 10.2H16");
    public static readonly Icon Info = new(Ring(12, 12, 9.5f) + "M12 11V17", Ring(12, 7.4f, 1.4f));
    public static readonly Icon Warning = new("M12 3L22 20.5H2zM12 9.5V14", Ring(12, 17.2f, 1.3f));
    public static readonly Icon Sun = new(
        "M12 2V4.5M12 19.5V22M2 12H4.5M19.5 12H22M5 5L6.7 6.7M17.3 17.3L19 19M5 19L6.7 17.3M17.3 6.7L19 5",
        Ring(12, 12, 4.8f)
    );
    public static readonly Icon Cloud = new("M7 18.5A4.5 4.5 0 0 1 6.5 9.5A6 6 0 0 1 18 10.5A4 4 0 0 1 17.5 18.5z");
    public static readonly Icon Drop = new(solid: "M12 2.5Q19 11 19 15a7 7 0 0 1 -14 0Q5 11 12 2.5z");
    public static readonly Icon Snow = new(
        "M12 2.5V21.5M3.8 7.2L20.2 16.8M3.8 16.8L20.2 7.2M9.5 4L12 6.5L14.5 4M9.5 20L12 17.5L14.5 20"
    );
    /// <summary>
    /// From a neck 5 wide, the large arc of radius 4.3 swells into the bulb, centred near y 17.5,
    /// where the filled dot sits.
    /// </summary>
    public static readonly Icon Thermometer = new(
        "M9.5 14V5a2.5 2.5 0 0 1 5 0V14a4.3 4.3 0 1 1 -5 0z",
        Ring(12, 17.4f, 2)
    );
}
