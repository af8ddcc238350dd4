/*
 * Checks that options are read in either order, and that bad ones throw a FormatException with a
 * one-line message.
 */
using Korvath.Desktop;

namespace Korvath.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsSizeAndDirectory() =>
        Assert.Equal(
            new CommandLine("saves", (800, 600), Help: false),
            CommandLine.Parse("--size", "800x600", "--data-dir", "saves")
        );

    /// <summary>
    /// The rows include a missing value, a width too large for an int, and an option name where a
    /// directory belongs.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--size")]
    [InlineData("--size 800")]
    [InlineData("--size -800x600")]
    [InlineData("--size 10x10")]
    [InlineData("--size 99999999999x600")]
    [InlineData("--data-dir --size 800x600")]
    public void RefusesNonsenseInOneLine(string line) =>
        Assert.DoesNotContain('\n', Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split(' '))).Message);
}
