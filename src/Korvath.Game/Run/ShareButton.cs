namespace Korvath.Game.Run;

/// <summary>Puts a boast on the clipboard, for the player to paste wherever they like.</summary>
public sealed class ShareButton(GameManager gameManager)
{
    /// <summary>The result to boast of; without one the message is a plain challenge.</summary>
    public string shareText = "";

    public void ShareText()
    {
        string player = gameManager.settings.GetString(RunKeys.PlayerName);
        string message =
            shareText.Length > 0
                ? $"{player} drove an awesome time: {shareText} Can you beat him?"
                : "Can you beat me in this rally simulator?";
        if (gameManager.internetLinks.target(Link.Rating) is { } storePage)
            message += $" Drive for free: {storePage}";
        gameManager.App.System.CopyToClipboard(message);
        gameManager.App.Notices.Enqueue("Copied to the clipboard. Paste it wherever you want to share it.");
    }
}
