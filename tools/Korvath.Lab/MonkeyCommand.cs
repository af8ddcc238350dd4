/*
 * Runs the monkey on a fresh game, for 1000 actions unless told otherwise, and reports the
 * actions, screens and faults as one line.
 */
namespace Korvath.Lab;

internal sealed class MonkeyCommand : ILabCommand
{
    public string Name => "monkey";
    public string[] Options => ["--seed", "--actions"];

    public void Run(Arguments arguments, Report report)
    {
        // The same seed sets the starting data, the game's first tick and the monkey's choices.
        int seed = arguments.Number<int>("--seed") ?? 1;
        // Even seeds begin with a new installation, odd ones in the garage.
        using var game = new HeadlessGame(seed % 2 == 0 ? null : SavedGames.CarOwner, firstTick: seed);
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
