namespace Korvath.Lab.Garage;

/// <summary>Does what a careful player does between the runs of a career, by the garage's pages.</summary>
public sealed class TeamManager(HeadlessGame game)
{
    /// <summary>Less damage than this is not worth a mechanic's time.</summary>
    private const float Scratch = 0.001f;

    private RepairPort? served;

    public int Services { get; private set; }
    public int PartsRepaired { get; private set; }
    public int MechanicsHired { get; private set; }
    public int UpgradesBought { get; private set; }

    /// <summary>In the garage: fills every open place in the team, and buys and fits each part's next level.</summary>
    public void Prepare()
    {
        game.Press("Mechanics");
        for (int slot = 1; slot <= MechanicTeam.Slots; slot++)
        {
            if (game.Find($"Slot {slot}") == null)
                continue;
            game.PressAll($"Slot {slot}", "Contract 1", "Hire 1");
            MechanicsHired++;
        }
        game.PressAll("Back", "Upgrades");
        foreach (Powerup part in game.Manager.playerCar.powerupManager.levels.Keys)
        {
            game.PressAll($"{part}", "Level", "Buy or select");
            if (game.Find("Select") is not { } bought)
                continue;
            game.Press(bought);
            UpgradesBought++;
        }
        game.Press("Back");
    }

    /// <summary>In an event's service park, once a visit: fresh tyres, a saved setup, and what repairs there is time for.</summary>
    public void Serve()
    {
        if (game.Manager.serviceScript.repairPort is not { } port || port == served)
            return;
        Services++;
        game.Press("Tyres");
        // Once round the compounds ends on the freshest set of the one that was fitted.
        foreach (int _ in game.Manager.tyreMenu.sets)
            game.Press("Set");
        game.PressAll("Back", "Setup", "RadiatorOpening -", "RadiatorOpening +", "Save", "Back");
        if (!port.isConfirmed)
            Repair(port);
        served = game.Manager.serviceScript.repairPort;
    }

    private void Repair(RepairPort port)
    {
        game.Press("Repair");
        foreach (RepairRow row in port.rows.Where(row => row.originalDamage > Scratch))
        {
            // A minute is kept in hand, since the clock runs while the plan is made.
            if (port.actualOverallTime + row.repairable.job.minutes * row.originalDamage > port.allowedTime - 1)
                continue;
            game.Press(game.Find(row.repairable.name)!, along: 0.99f);
            PartsRepaired++;
        }
        game.PressAll("Confirm", "Confirm repairs");
    }
}
