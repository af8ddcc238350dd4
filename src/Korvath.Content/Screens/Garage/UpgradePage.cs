/*
 * Shows one of the car's upgrades at a time and lets the player buy or select a level of it. A
 * PowerupSelector made for this visit holds the part and level on show; the part buttons and the
 * level arrows change it, and the card's texts, stars and offer are refreshed from it. A purchase
 * turns the premiere on, and showing a part or leaving the page turns it off. The info camera is
 * switched on during construction and off in Leave, which runs before the caller's close.
 */
namespace Korvath.Content.Screens;

/// <summary>The car's four upgrades, one at a time. A purchase is celebrated under the premiere's lights.</summary>
internal sealed class UpgradePage
{
    private static readonly Color LitStar = Color.Hex(0xFFEB04);
    private static readonly Color Grey = Color.Grey(0.5f);
    /// <summary>
    /// Indexed by the level on show, so levels run from 0 to 2.
    /// </summary>
    private static readonly string[] LevelNames = ["Standard", "Level 1", "Level 2"];
    private static readonly Icon Wing = new("M7 12L8 19M17 11L16 19M5 19H19", "M2 10Q12 8 22 4V9Q12 12 2 13z");

    /// <summary>Indexed by <see cref="Powerup"/>.</summary>
    // csharpier-ignore
    private static readonly (Icon Symbol, string Effect, string Help)[] Parts =
    [
        (Icons.Engine, "Power",            "More power at every engine speed."),
        (Wing,         "Downforce",        "A bigger wing and splitter press the car down: more grip in fast bends."),
        (Icons.Gauge,  "Power on boost",   "A bigger turbo. It adds to whichever turbo map the setup uses."),
        (Icons.Cog,    "Gear change time", "Quicker changes, so that less time passes without drive."),
    ];

    private readonly CanvasManager hub;
    private readonly PowerupSelector selector;

    public UpgradePage(GameManager gameManager, Action close)
    {
        CarManager car = gameManager.playerCar;
        (hub, selector) = (gameManager.canvasManager, new PowerupSelector(car));
        hub.enterInfoCamMode(true);
        Page = new Page("Upgrades", Leave + close, car.carName);
        Page.Corner.Add(
            Kit.Chip(
                Icons.Upgrade,
                Stations.Live(() => $"{selector.developmentPoints} development points", Theme.Strong)
            )
        );
        // Goes through the whole enum, and each button looks up its symbol in Parts, so a new
        // Powerup value without a row there would fail as soon as the page is built.
        var parts = new Grid(2, 8, Enum.GetValues<Powerup>().Select(part => PartButton(car.powerupManager, part)));
        Page.Body.Add(Kit.Card(parts, Kit.Rule(), Shown(), Offer()).Wide(720));
    }

    public Page Page { get; }

    /// <summary>
    /// Looked up afresh at each use, so the refreshes that read it follow the selected part.
    /// </summary>
    private (Icon Symbol, string Effect, string Help) Part => Parts[(int)selector.selectedPowerUp];

    /// <summary>
    /// Kit.Stars is asked for none earned just to get its three images, which the refresh then
    /// colours. Levels count from 0 and the comparison includes the level itself: level 0 lights
    /// one star, level 2 lights three.
    /// </summary>
    private static Row Stars(Func<int> level, float size) =>
        Kit.Stars(0, size)
            .Live(stars =>
            {
                for (int i = 0; i < stars.Children.Count; i++)
                    ((Image)stars.Children[i]).Color = i <= level() ? LitStar : Grey;
            });

    private Button PartButton(PowerupManager upgrades, Powerup part)
    {
        // An upgrade that the car lacks has no key in levels. Its button is still shown, but
        // switched off, and its level is not asked for.
        bool fitted = upgrades.levels.ContainsKey(part);
        var words = new Column(
            2,
            new Label($"{part}", Theme.Action),
            fitted ? Stars(() => upgrades.selectedLevel(part), 22) : new Label("Not on this car", Theme.Small)
        );
        Button button = Kit.ListEntry($"{part}", () => ShowPart(part), new Image(Parts[(int)part].Symbol, 44), words);
        button.Interactable = fitted;
        return button.Tall(96).Live(_ => button.Selected = selector.selectedPowerUp == part);
    }

    private Column Shown()
    {
        Image symbol = new Image(null, 110).Tinted(Theme.Accent).Live(image => image.Icon = Part.Symbol);
        var level = new ArrowSelector("", selector.levelSelector) { Name = "Level", DefaultFocus = true };
        level.Live(_ => level.Text = LevelNames[selector.selectedPowerUpLevel]);
        var title = new Column(
            4,
            Stations.Live(() => $"{selector.selectedPowerUp}", Theme.Heading),
            Stars(() => selector.selectedPowerUpLevel, 44)
        );
        // A factor of 1.15 reads +15% and one of 0.8 reads -20%. The third section of the format
        // writes an unchanged figure as +0%.
        var effect = new Column(
            0,
            Stations.Live(() => Part.Effect, Theme.Overline with { Color = Theme.Muted }),
            Stations.Live(() => $"{(selector.shown.factor - 1) * 100:+0;-0;+0}%", Theme.Figure)
        )
        {
            Align = Align.End,
        };
        return new Column(
            Theme.Gap,
            new Row(24, symbol, title.Grow(), effect),
            Stations.Live(() => Part.Help, Theme.Body).Wrapped().Tall(76),
            level.Sized(Length.Fill, Theme.ControlHeight)
        );
    }

    /// <summary>
    /// The cases are tried from top to bottom, so their order matters: a level in use is caught
    /// before one that is merely owned, and whether the player can pay is asked last, once the
    /// level is known to be on offer and not yet owned.
    /// </summary>
    private Column Offer()
    {
        var button = new Button("", Select) { Name = "Buy or select" }.Tall(76);
        Label note = Kit.Note("").Tall(60);
        // The height is the button's 76, the gap of 10 and the note's 60, so the card keeps its
        // size when the button is hidden.
        return new Column(10, button, note)
            .Tall(146)
            .Live(_ =>
            {
                (button.Text, button.Caption.Color, note.Text) = selector switch
                {
                    { isChosen: true } => (
                        "Selected",
                        Grey,
                        "Podiums earn the most development points, for the car that you drove."
                    ),
                    { isOwned: true } => ("Select", Color.White, "This level is yours. Select it to have it fitted."),
                    { isOnOffer: false } => ("", Grey, $"Costs {selector.shown.cost} points, once level 1 is bought."),
                    { canAfford: true } => (
                        $"{selector.shown.cost}",
                        Color.White,
                        "Buy this level with development points."
                    ),
                    _ => (
                        $"{selector.shown.cost}",
                        Theme.Bad,
                        "Finish events in this car to earn more development points."
                    ),
                };
                // While a level is not on offer the note names its price instead of the button.
                // The icon accompanies a price, so it goes once the level is owned.
                button.Visible = selector.isOnOffer;
                (button.Symbol.Icon, button.Symbol.Visible) = (Icons.Upgrade, !selector.isOwned);
            });
    }

    private void Select()
    {
        // Read before the call, because select may buy the level. One that goes from unowned to
        // owned gets the premiere; picking a level already owned, or failing to buy, does not.
        bool wasOwned = selector.isOwned;
        selector.select();
        if (selector.isOwned && !wasOwned)
            hub.enterPremiere(true);
    }

    /// <summary>
    /// Ends a premiere left on by a purchase before asking for the info camera again, so that the
    /// next part is not shown under its lights.
    /// </summary>
    private void ShowPart(Powerup part)
    {
        selector.showPowerupButton(part);
        hub.enterPremiere(false);
        hub.enterInfoCamMode(true);
    }

    /// <summary>
    /// Turns off the premiere as well as the camera, since the player may leave straight after a
    /// purchase.
    /// </summary>
    private void Leave()
    {
        hub.enterPremiere(false);
        hub.enterInfoCamMode(false);
    }
}
