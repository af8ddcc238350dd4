/*
 * Builds two separate things: the hub's community page, with its paid offers and links, and the
 * closing thanks dialog. Add hangs a hidden holder on the hub's root and fills it through Lay,
 * which drops whatever has no link target and sizes the card to what remains. Offer makes one tile
 * that claims its reward and then redraws itself from InternetLinks, where the paid state is kept.
 * BuildThanks only stores its dialog in specialThanksCanvas and leaves showing it to others.
 */
namespace Korvath.Content.Screens;

/// <summary>The makers' pages and the rewards for spreading the word; and their thanks at the end of the career.</summary>
internal static class CommunityPage
{
    private const float WideWidth = 1300;
    private const float NarrowestWidth = 520;

    // csharpier-ignore
    private static readonly (string Title, Link Link, Icon Icon)[] Pages =
    [
        ("Web site", Link.Website, Icons.Globe), ("Videos", Link.Youtube, Icons.Play), ("Clips", Link.TikTok, Icons.Screen),
        ("Photos", Link.Instagram, Icons.Camera), ("Chat", Link.Discord, Icons.Speech), ("Store page", Link.Rating, Icons.Star),
    ];

    // An offer that leads to a page is made only while that page's link is set.
    // csharpier-ignore
    private static readonly (string Title, LinkReward Reward, Icon Icon)[] Rewards =
    [
        ("Watch our videos", LinkReward.YoutubeForCash, Icons.Play),
        ("Tell a friend", LinkReward.shareForCash, Icons.Share),
        ("Rate the game", LinkReward.RateForCash, Icons.Star),
    ];

    /// <summary>Adds the page to the hub, hidden; it takes itself away when it is left.</summary>
    public static Widget Add(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var screen = hub.root.Add(Widget.Hidden());
        // Leaving runs the two joined delegates in order: the holder is removed first, then the
        // garage is shown again. A later visit therefore needs a new call to Add.
        return screen.With(Lay(gameManager, (Action)screen.Remove + hub.garageCanvas.Show));
    }

    public static void BuildThanks(GameManager gameManager)
    {
        var close = new Button("Thank you").Primary();
        Widget thanks = Kit.Dialog(
            "Special thanks",
            980,
            new Image(Icons.Trophy, 180).Tinted(Theme.Gold).Wide(Length.Fill),
            Kit.Paragraph(
                "You have driven the World Crown to its last stage. To the crew who worked through the nights, to the "
                    + "marshals who stood in the rain, and most of all to you, for playing: thank you."
            ),
            new Row(0, close) { Justify = Align.End }
        );
        // The assignment yields its own value, so the button and the dialog's Back get the same
        // Hide handler.
        close.Clicked += thanks.Back = thanks.Hide;
        gameManager.canvasManager.specialThanksCanvas = gameManager.canvasManager.root.Add(thanks);
    }

    private static Page Lay(GameManager gameManager, Action back)
    {
        InternetLinks links = gameManager.internetLinks;
        var page = new Page("Community", back, "Velmora Racing", dim: true);
        page.Corner.Add(CareerKit.Counters(gameManager));
        var addresses = Pages
            .Where(p => links.target(p.Link) != null)
            .Select(p => new Button(p.Title, () => links.open(p.Link), p.Icon))
            .ToList();
        // A reward without a link passes the first test and is kept; one with a link needs a
        // target for it.
        var offers = Rewards
            .Where(r => r.Reward.link is not { } link || links.target(link) != null)
            .Select(r => Offer(gameManager, r.Title, r.Reward, r.Icon))
            .ToList();
        // Three tiles to a row; with fewer offers and no pages the card narrows, so that no tile stands in an empty row.
        int columns = addresses.Count > 0 ? 3 : offers.Count;
        // The card takes a third of WideWidth per column, but no less than NarrowestWidth: three
        // columns give 1300, two about 867, and one would give 433 and is raised to 520.
        page.Body.Add(
            new Column(
                24,
                Kit.Card(Kit.Heading("Spread the word"), new Grid(columns, Theme.Gap, offers)),
                addresses.Count > 0
                    ? Kit.Card(Kit.Heading("Find us"), new Grid(3, Theme.Gap, addresses))
                    : new Spacer().Hidden()
            )
                .Wide(Math.Max(WideWidth * columns / 3, NarrowestWidth))
                .At(Anchors.Centre)
        );
        return page;
    }

    private static Button Offer(GameManager gameManager, string title, LinkReward reward, Icon icon)
    {
        InternetLinks links = gameManager.internetLinks;
        var pay = new Label("", Theme.Figure);
        // Made without an action, because the click handler below needs Update, and Update needs
        // the finished tile.
        Button tile = Kit.Tile(title, "Paid once", new Row(16, new Image(icon, 44).Tinted(Theme.Accent), pay), null);
        void Update() =>
            (pay.Text, tile.Interactable) = links.isPaid(reward) ? ("Paid", false) : ($"+{reward.money}", true);

        tile.Clicked += () =>
        {
            // The claim goes before Update, which asks isPaid again to decide whether the tile
            // turns to "Paid" and stops taking clicks. A reward with no link opens the share text
            // as well.
            links.claim(reward);
            if (reward.link == null)
                gameManager.shareButton.ShareText();
            Update();
        };
        Update();
        return tile;
    }
}
