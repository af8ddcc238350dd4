namespace Korvath.Game.Car;

/// <summary>Finds a value of a car, to read or to write.</summary>
public delegate ref float CarValue(CarManager car);

/// <summary>A mechanical part that breaks and wears, and where its two values live.</summary>
/// <param name="key">The stem of its two keys in the settings store.</param>
/// <param name="fitted">Whether a car has the part; every car has it without this.</param>
public sealed record DamagedPart(string key, CarValue damage, CarValue usury, Func<CarManager, bool>? fitted = null)
{
    public static readonly DamagedPart Engine = new(
        "engine",
        c => ref c.damage.engineDamage,
        c => ref c.vc.engine.usury
    );

    // csharpier-ignore
    public static readonly IReadOnlyList<DamagedPart> All =
    [
        new("light", c => ref c.damage.lightDamage, c => ref c.damage.lightUsury),
        Engine,
        new("radiator", c => ref c.damage.radiatorDamage, c => ref c.vc.engine.usuryRadiator),
        new("turbo", c => ref c.vc.engine.forcedInduction.turboDamage, c => ref c.vc.engine.forcedInduction.usury,
            c => c.vc.engine.forcedInduction.Fitted),
        new("transmission", c => ref c.vc.transmission.transmissonDamage, c => ref c.vc.transmission.usury),
        .. new[] { "Front", "Rear" }.Select(antirollbar),
        .. Enumerable.Range(0, 3).Select(differential),
        .. new[] { "FL", "FR", "RL", "RR" }.SelectMany(corner),
    ];

    public string damageKey => $"{key}Damage";
    public string usuryKey => $"{key}Usury";

    /// <summary>The parts that a car has: only these are damaged, stored and shown.</summary>
    public static IEnumerable<DamagedPart> Of(CarManager car) => All.Where(part => part.isFittedTo(car));

    public static DamagedPart Named(string key) => All.Single(part => part.key == key);

    public bool isFittedTo(CarManager car) => fitted?.Invoke(car) ?? true;

    private static DamagedPart antirollbar(string end, int i) =>
        new($"antirollbar{end}", c => ref c.vc.wheelGroups[i].antirollbarDamage, c => ref c.vc.wheelGroups[i].usury);

    private static DamagedPart differential(int i) =>
        new(
            $"diff{i}",
            c => ref c.vc.differentials[i].diffDamage,
            c => ref c.vc.differentials[i].usury,
            c => c.hasDifferential(i)
        );

    private static DamagedPart[] corner(string name, int i) =>
        [
            new($"{name}brakes", c => ref c.vc.wheels[i].brakeDamage, c => ref c.vc.wheels[i].usuryBrake),
            new($"{name}damper", c => ref c.vc.wheels[i].damperDamage, c => ref c.vc.wheels[i].usuryDamper),
            new($"{name}spring", c => ref c.vc.wheels[i].springDamage, c => ref c.vc.wheels[i].usurySpring),
        ];
}
