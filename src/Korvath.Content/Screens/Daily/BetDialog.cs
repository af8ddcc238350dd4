/*
 * Builds the dialog for betting on an event, and the row of payouts by place. The menu holds the
 * amount and supplies the slider, the text and the continue button; Build arranges and wires them,
 * and keeps the payouts and the note in step with the bet. Odds takes the payout as a function, so
 * it can show figures from another source too.
 */
namespace Korvath.Content.Screens;

/// <summary>The bet on the owners' event, with what each place would return.</summary>
internal static class BetDialog
{
    private const float SmallestBet = 500;
    private const float LargestBet = 10000;
    private const float BetStep = 100;

    /// <summary>
    /// The grid takes its column count from this list, so a place added here stays in the same
    /// single row.
    /// </summary>
    private static readonly (int Position, string Name)[] Places =
    [
        (1, "1st"),
        (2, "2nd"),
        (3, "3rd"),
        (4, "4th"),
        (7, "7th"),
        (10, "10th"),
    ];

    public static Slider NewSlider() =>
        new(SmallestBet, LargestBet)
        {
            Name = "Bet",
            Step = BetStep,
            DefaultFocus = true,
        };

    public static Widget Build(OfflineDailyChallangeSelector menu)
    {
        var odds = new Column(0);
        var cancel = new Button("Cancel");
        Label note = Kit.Note("");
        Widget dialog = Kit.Dialog(
            "Your bet",
            980,
            new Row(20, new Image(Icons.Money, 72).Tinted(CareerKit.MoneyColor), menu.betText.Styled(Theme.Display))
            {
                Justify = Align.Centre,
            },
            menu.betSlider,
            odds,
            note,
            new Row(Theme.Gap, cancel, menu.continueBTN.Styled(ButtonStyle.Primary)) { Justify = Align.End }
        );
        // Cancel and Back share the same Hide, so both leave without saving the bet.
        cancel.Clicked += dialog.Back = dialog.Hide;
        menu.betSlider.Changed += menu.setBet;
        // The dialog hides first and the bet is saved after it. The cast gives + a delegate to
        // work on, as two bare method names cannot be added.
        menu.continueBTN.Clicked += (Action)dialog.Hide + menu.saveBetMoney;
        // Both values that the content depends on are read together. Affordability is taken from
        // the continue button's visibility, so hiding that button for any other reason would also
        // bring up the note about money.
        dialog.Follow(
            () => (menu.betMoney, affordable: menu.continueBTN.Visible),
            bet =>
            {
                odds.Replace(Odds(position => $"{Bet.payout(bet.betMoney, position)}"));
                note.Text = bet.affordable
                    ? "The bet is taken now. There are no restarts, and giving up on the stage loses it."
                    : "You can't afford the smallest bet.";
            }
        );
        return dialog;
    }

    /// <summary>A row of places with what each returns.</summary>
    public static Grid Odds(Func<int, string> payout) =>
        new(Places.Length, 8, Places.Select(place => Place(place.Position, place.Name, payout(place.Position))));

    private static Panel Place(int position, string name, string payout)
    {
        bool podium = position <= EventReward.PodiumPlaces;
        // Only podium places are turned into a medal index; the others take the muted colour
        // without that lookup.
        Color colour = podium ? CareerKit.MedalColors[Stars.forPosition(position)] : Theme.Muted;
        var content = new Column(
            8,
            Kit.Overline(name).Tinted(colour),
            new Image(podium ? Icons.Trophy : Icons.Flag, 34).Tinted(colour),
            new Label(payout, Theme.Figure with { Size = 30 })
        )
        {
            Align = Align.Centre,
        };
        return new Panel(content.Filling().Padded(4, 12)) { Color = Theme.Well };
    }
}
