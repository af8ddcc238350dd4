/*
 * Runs the command that the first argument names, and exits with 0, with 1 if a reported row had
 * faults, or with 2 on wrong usage.
 */
using Korvath.Lab;

// Every class that implements ILabCommand is a command.
ILabCommand[] commands =
[
    .. typeof(ILabCommand)
        .Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ILabCommand)))
        .Select(type => (ILabCommand)Activator.CreateInstance(type)!)
        .OrderBy(command => command.Name),
];

try
{
    // Without arguments the name is null and matches nothing, so this throws before args[1..]
    // could fail.
    ILabCommand command =
        commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
        ?? throw new UsageException($"Name a command: {string.Join(", ", commands.Select(c => c.Name))}.");
    var report = new Report(Console.Out);
    command.Run(new Arguments(args[1..], command.Options), report);
    return report.HasFaults ? 1 : 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
