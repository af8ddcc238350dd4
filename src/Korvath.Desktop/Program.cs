/*
 * Starts the game and turns how it ended into an exit code. Main parses the options and either
 * prints the usage or hands over to Play, which owns the App and the window for the whole run.
 * Play returns null or a message, and Main sends that message to standard error and an alert.
 */
using System.Globalization;
using Korvath.Content;
using Korvath.Desktop.Windowing;
using Korvath.Platform.Storage;

namespace Korvath.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] arguments)
    {
        // Set before anything is parsed or formatted, so that numbers use a decimal point whatever
        // the system's language, on threads started later too.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CommandLine options;
        try
        {
            options = CommandLine.Parse(arguments);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error.Message);
            return Misused;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        string? trouble = Play(options);
        if (trouble == null)
            return 0;
        Console.Error.WriteLine(trouble);
        Window.Alert(trouble);
        return Failed;
    }

    /// <summary>Runs the game until its window closes. Returns what went wrong, in words for the player, or null.</summary>
    private static string? Play(CommandLine options)
    {
        App? app = null;
        try
        {
            app = new App(options.DataDirectory, new DesktopSystem(), Korvath.Game.SavedKeys.IsKnown);
            GameContent.Launch(app);
            // Scoped to the try, so the window is disposed before a catch block builds its message
            // and before the finally disposes the App.
            using var window = new GameWindow(app, options.Size.Width, options.Size.Height);
            while (window.Frame()) { }
            return null;
        }
        catch (Exception error) when (error is DataDirectoryException or DisplayException)
        {
            return error.Message;
        }
        catch (Exception error)
        {
            // When the App's own constructor threw, app is still null and there is no log to write
            // to.
            app?.Log.Write(error.ToString());
            return $"Korvath has to stop: {error.Message}\nYour saved progress is safe. The log is in {options.DataDirectory}.";
        }
        finally
        {
            app?.Dispose();
        }
    }
}
