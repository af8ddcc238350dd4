/*
 * Builds the table of repairable parts, each with its group, label, damage key, repair job and a
 * hint for the player. Engine parts, gearbox and lights are written out, while Differential and
 * Axle build the entries that repeat by position. The whole table is made once, when the static
 * fields are set. GarageContent passes it on together with the separate job for body parts.
 */
namespace Korvath.Content.Garage;

/// <summary>What can be repaired, and how long it takes. The shortest service lasts fifteen minutes.</summary>
internal static class Repairs
{
    /// <summary>
    /// Group names are shared constants, so that parts of one group carry exactly the same text.
    /// </summary>
    private const string Engine = "Engine";
    private const string Drive = "Drivetrain";

    public static readonly RepairJob BodyPart = new(2, 15, Skill.Bodywork);

    // csharpier-ignore
    public static readonly RepairablePart[] Parts =
    [
        new(Engine, "Engine",   Part("engine"),   new(25, 40, Skill.Engine), "A damaged engine loses up to half its power, and a ruined one stops."),
        new(Engine, "Radiator", Part("radiator"), new(8, 25, Skill.Engine),  "A damaged radiator cools badly: the engine may overheat and stop."),
        new(Engine, "Turbo",    Part("turbo"),    new(12, 20, Skill.Engine), "A damaged turbo gives less boost, and gives it later."),
        new(Drive, "Transmission", Part("transmission"), new(18, 43, Skill.Transmission), "A damaged gearbox is slow to change, and its ratios go astray."),
        Differential("Front", 0),
        Differential("Centre", 2),
        Differential("Rear", 1),
        .. Axle("Front"),
        .. Axle("Rear"),
        new("Body", "Lights", Part("light"), new(3, 15, Skill.Bodywork), "Broken lights matter only after dark. Look at the itinerary."),
    ];

    /// <summary>
    /// Turns a key into the damaged part it names. Keys are identifiers and not text for the
    /// player.
    /// </summary>
    private static DamagedPart Part(string key) => DamagedPart.Named(key);

    /// <summary>
    /// The place appears only in the label; the index makes the key. The table lists front, centre
    /// and rear, but their keys are diff0, diff2 and diff1.
    /// </summary>
    private static RepairablePart Differential(string place, int index) =>
        new(
            Drive,
            $"{place} differential",
            Part($"diff{index}"),
            new(12, 43, Skill.Diffs),
            "A damaged differential no longer shares the drive out as it was set to."
        );

    // csharpier-ignore
    private static IEnumerable<RepairablePart> Axle(string end)
    {
        // The end's name serves as label and as key: "Front" also makes antirollbarFront and the F
        // of each corner. Rewording it for the player would change the keys too.
        string group = $"{end} axle";
        yield return new(group, $"{end} anti-roll bar", Part($"antirollbar{end}"), new(6, 38, Skill.Antirollbar), "A damaged bar lets its end of the car roll, which upsets the balance.");
        foreach (string side in new[] { "left", "right" })
        {
            // First letters of end and side, the latter in upper case: "Front" and "left" give FL,
            // hence FLbrakes, FLspring and FLdamper. Each axle yields seven parts, the bar and
            // three for each side.
            string corner = $"{end[0]}{char.ToUpperInvariant(side[0])}";
            yield return new(group, $"{end} {side} brake",  Part($"{corner}brakes"), new(4, 25, Skill.Suspensions), "A damaged brake bites less, and pulls the car to the other side.");
            yield return new(group, $"{end} {side} spring", Part($"{corner}spring"), new(5, 35, Skill.Suspensions), "A damaged spring lets its corner sag and hit the ground.");
            yield return new(group, $"{end} {side} damper", Part($"{corner}damper"), new(5, 37, Skill.Suspensions), "A damaged damper lets its wheel bounce, and a bouncing wheel has no grip.");
        }
    }
}
