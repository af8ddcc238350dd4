namespace Korvath.Game.Garage;

/// <summary>What it takes a crew without skill to rebuild a part that is wholly broken, or to replace it.</summary>
/// <param name="skill">The skill that shortens the work.</param>
public sealed record RepairJob(float minutes, float cost, Skill skill);

/// <param name="group">The heading under which the planner lists it.</param>
/// <param name="symptom">What its damage does to the car.</param>
public sealed record RepairablePart(string group, string name, DamagedPart part, RepairJob job, string symptom);

public sealed record Nationality(int flag, IReadOnlyList<string> surnames);

public sealed class GarageCatalogue
{
    public required IReadOnlyList<RepairablePart> repairableParts { get; init; }

    /// <summary>For each broken body part.</summary>
    public required RepairJob bodyPartRepair { get; init; }

    /// <summary>Where mechanics come from. The first also takes the draws that are beyond the list.</summary>
    public required IReadOnlyList<Nationality> nationalities { get; init; }

    public required IReadOnlyList<MechanicUnlock> mechanicSlots { get; init; }
}
