namespace Korvath.Game.Career;

/// <summary>The makers' pages. Each is named in the configuration by its own name in lower case, under "links".</summary>
public enum Link
{
    Instagram,
    Website,
    Youtube,
    Discord,
    TikTok,
    Rating,
}

/// <summary>Money that is paid once for spreading the word.</summary>
public sealed record LinkReward(string id, int money, Link? link)
{
    public static readonly LinkReward YoutubeForCash = new("orvel.yt", 1000, Link.Youtube);
    public static readonly LinkReward shareForCash = new("orvel.share", 1000, null);
    public static readonly LinkReward RateForCash = new("orvel.rt", 2000, Link.Rating);
}

public sealed class InternetLinks(App app, MoneyManager moneyManager)
{
    /// <summary>Null when the link is not set, or is no web address.</summary>
    public Uri? target(Link link) =>
        Uri.TryCreate(
            new Configuration(app).text("links", link.ToString().ToLowerInvariant()),
            UriKind.Absolute,
            out var uri
        ) && uri.Scheme is "http" or "https"
            ? uri
            : null;

    public void open(Link link)
    {
        if (target(link) is { } uri)
            app.System.OpenLink(uri);
    }

    public bool isPaid(LinkReward reward) => app.Values.Load(reward.id, 0, 1, 0) == 1;

    public void claim(LinkReward reward)
    {
        if (!isPaid(reward))
            moneyManager.addMoney(reward.money);
        app.Values.Save(reward.id, 1);
        if (reward.link is Link link)
            open(link);
    }
}
