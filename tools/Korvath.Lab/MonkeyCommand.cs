namespace Korvath.Lab;

internal sealed class MonkeyCommand : ILabCommand
{
    public string Name => "monkey";
    public string[] Options => ["--seed", "--actions"];

    public void Run(Arguments arguments, Report report)
    {
        int seed = arguments.Number<int>("--seed") ?? 1;
        using var game = new HeadlessGame(firstTick: seed);
        var monkey = new Monkey(game, seed);
        monkey.Play(arguments.Number<int>("--actions") ?? 1000);
        report.Line(
            new
            {
                actions = monkey.Actions,
                screens = monkey.Screens,
                faults = monkey.Faults,
            }
        );
    }
}
