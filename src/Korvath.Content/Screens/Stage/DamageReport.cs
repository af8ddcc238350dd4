using Korvath.Content.Garage;

namespace Korvath.Content.Screens;

/// <summary>One line of the damage page: a part, how broken it is, and which way it pulls the car, if it does.</summary>
/// <param name="damage">0 intact to 1 broken.</param>
/// <param name="atWheel">The part sits at a wheel: such lines stand in a column of their own.</param>
internal sealed record DamageLine(
    string group,
    string name,
    float damage,
    string figure,
    string? pull = null,
    bool atWheel = false
);

/// <summary>The damage page's lines, in the repair planner's groups and order, under the names the damage page uses.</summary>
internal static class DamageReport
{
    private static readonly string[] Corners = ["FL", "FR", "RL", "RR"];

    private static readonly Dictionary<string, string> Names = new()
    {
        ["light"] = "Light",
        ["engine"] = "Engine",
        ["radiator"] = "Radiator",
        ["turbo"] = "Turbo",
        ["transmission"] = "Transmission",
        ["antirollbarFront"] = "Antirollbar front",
        ["antirollbarRear"] = "Antirollbar rear",
        ["diff0"] = "Front diff",
        ["diff1"] = "Rear diff",
        ["diff2"] = "Center diff",
        ["brakes"] = "brake",
        ["damper"] = "damper",
        ["spring"] = "spring",
    };

    public static IEnumerable<DamageLine> Of(CarManager car) =>
        Repairs.Parts.Where(part => part.part.isFittedTo(car)).SelectMany(part => Lines(car, part));

    private static IEnumerable<DamageLine> Lines(CarManager car, RepairablePart repairable)
    {
        DamagedPart part = repairable.part;
        float damage = part.damage(car);
        int corner = Array.IndexOf(Corners, part.key[..2]);
        if (corner < 0)
        {
            yield return new(repairable.group, Names[part.key], damage, Percent(damage));
            yield break;
        }

        WheelController wheel = car.vc.wheels[corner];
        var (side, across) = wheel.Side < 0 ? ("left", "right") : ("right", "left");
        string item = Names[part.key[2..]];
        string? pull = item == "brake" && wheel.brakeLeaks ? $"pulls to the {across} when braking" : null;
        yield return new(repairable.group, $"{Capital(side)} {item}", damage, Percent(damage), pull, true);
        // The wheel itself is named only when it drags; the damper is the last of its corner's parts.
        if (item == "damper" && wheel.drags)
        {
            string state =
                wheel.detached ? "Lost"
                : wheel.distorted ? "Bent"
                : "Drags";
            yield return new(repairable.group, $"{Capital(side)} wheel", 1, state, $"pulls to the {side}", true);
        }
    }

    private static string Percent(float damage) => $"{damage * 100:0}%";

    private static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
