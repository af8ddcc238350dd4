namespace Korvath.Game.Car;

// The car's state between the stages of an event.
public sealed partial class Damage
{
    public bool isLoaded { get; private set; }

    public void saveDamage()
    {
        App.Log.Write($"DAMAGE SAVED{engineDamage}");
        foreach (DamagedPart part in DamagedPart.Of(car))
        {
            App.Settings.SetFloat(part.damageKey, part.damage(car));
            App.Settings.SetFloat(part.usuryKey, part.usury(car));
        }
        foreach (var (n, part) in car.body.detachableParts.Index())
            App.Settings.SetFloat(bodyPartKey(n), part.broken ? 1 : 0);
    }

    /// <summary>Restores what was saved, however often it is called.</summary>
    public void loadDamage()
    {
        App.Log.Write("DAMAGE LOADED");
        isLoaded = true;
        if (App.Settings.Has(DamagedPart.Engine.damageKey))
        {
            foreach (DamagedPart part in DamagedPart.Of(car))
            {
                part.damage(car) = App.Settings.GetFloat(part.damageKey, 0, 1, fallback: 0);
                part.usury(car) = App.Settings.GetFloat(part.usuryKey, 0, 1, fallback: 1);
            }
            showStoredDamage();
        }
        foreach (var (n, part) in car.body.detachableParts.Index())
            part.restore(App.Settings.GetFloat(bodyPartKey(n)) == 1);
    }

    public static void deleteDamageSaves(App app)
    {
        app.Log.Write("DAMAGE DELETED");
        foreach (DamagedPart part in DamagedPart.All)
        {
            app.Settings.Delete(part.damageKey);
            app.Settings.Delete(part.usuryKey);
        }
        for (int n = 0; app.Settings.Has(bodyPartKey(n)); n++)
            app.Settings.Delete(bodyPartKey(n));
    }

    private static string bodyPartKey(int n) => $"AereoPart{n}Damage";

    /// <summary>Gives the damage values their effects, as if each had come from a single hit.</summary>
    private void showStoredDamage()
    {
        // The engine takes this over at its next step; until then its full power may still be adjusted to the air.
        // Even a dead one is coaxed back to life between stages, or the car could never reach the next service.
        vc.engine.actualMaxPowerWithDamage = powerAfter(engineDamage);
        vc.engine.radiatorIntact = 1 - radiatorDamage;
        slowTurbo(turbo.turboDamage);
        if (lightDamage >= BrokenLens)
            carLight.Pattern = car.body.brokeLightCookie;
        if (radiatorDamage > LeakingRadiator || engineDamage > SteamingEngine)
            putSteam();
    }
}
