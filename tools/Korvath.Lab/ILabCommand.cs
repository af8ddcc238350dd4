namespace Korvath.Lab;

internal interface ILabCommand
{
    string Name { get; }

    /// <summary>The options that the command takes, such as "--seeds".</summary>
    string[] Options { get; }

    void Run(Arguments arguments, Report report);
}
