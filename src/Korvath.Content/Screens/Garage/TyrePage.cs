/*
 * Builds the tyre page, where the player picks a place on the car and then a tyre from the stock
 * to fill it. The tyre menu holds the state: the page keeps no copy of the chosen wheel, the
 * fitted tyres, the pressures or the spares, but reads them back through Live refreshes and passes
 * input on to the menu. Focus goes back and forth, from a place to the stock and from a selected
 * tyre back to its place. The places must exist before the spares selector is built, because its
 * first refresh already switches them on and off.
 */
namespace Korvath.Content.Screens;

/// <summary>The wheels and spares on the left, the stock beside them. A whole set is one step of a selector.</summary>
internal sealed class TyrePage
{
    private const float PressureStep = 0.1f;

    // csharpier-ignore
    private static readonly string[] SlotNames = ["Front left", "Front right", "Rear left", "Rear right", "Spare 1", "Spare 2"];

    private readonly GameManager gameManager;
    private readonly TyreMenu menu;
    private readonly HelpCard help = new();
    /// <summary>
    /// In the order of SlotNames, wheels first and then spares, so that an index here is also the
    /// slot number that the menu is asked about.
    /// </summary>
    private readonly Button[] slots;
    private readonly Button[] stock;

    /// <summary>
    /// The menu is assigned before any widget is built, since Live refreshes a widget as soon as it
    /// is attached and those refreshes question the menu.
    /// </summary>
    public TyrePage(GameManager gameManager, Action close)
    {
        (this.gameManager, menu) = (gameManager, gameManager.tyreMenu);
        gameManager.canvasManager.enterTyreCamMode(true);
        slots = [.. SlotNames.Select(Slot)];
        stock = [.. menu.tyres.Select(StockEntry)];

        Page = new Page("Tyres", close, "Service park");
        Page.Corner.Add(Forecast.Chips(gameManager));
        var car = new Column(10, Stations.GroupTitle("On the car"), SetSelector(), new Grid(2, 10, slots));
        car.With(Pressure(), Spares());
        var list = new Column(10, Stations.GroupTitle("Stock"), new ScrollView(new Column(6, stock)));
        Page.Body.With(
            new Panel(new Row(24, car.Wide(540), list.Filling()) { Align = Align.Start }.Filling())
                .Padded(20)
                .Sized(Stations.PanelWidth, Length.Fill),
            help.At(Anchors.TopRight)
        );
    }

    public Page Page { get; }

    private static string Rubber(Tyre tyre) => $"{tyre.rubberAmount * 100:0}%";

    private string NameOf(int type) => Compounds.Name(gameManager, type);

    private void Advise(int type, string more = "") => help.Say(NameOf(type), Compounds.Advice(type) + more);

    private ArrowSelector SetSelector()
    {
        var selector = new ArrowSelector
        {
            Name = "Set",
            DefaultFocus = true,
            Interactable = menu.sets.Count > 0,
        };
        selector.Focused += Explain;
        selector.Stepped += step =>
        {
            List<int> sets = [.. menu.sets];
            // Stepping starts from the compound on the front left wheel, so a mixed set has a
            // starting point too. With three sets and that compound at index 2, a step of +1 gives
            // 3, which wraps to 0.
            menu.selectSet(sets[Scalar.Wrap(sets.IndexOf(menu.tyreOn(0)!.type) + step, sets.Count)]);
            Explain();
        };
        selector.Live(_ => selector.Text = menu.fittedSet is int type ? $"4 × {NameOf(type)}" : "Mixed set");
        return selector.Sized(Length.Fill, Theme.ControlHeight);

        void Explain() => Advise(menu.tyreOn(0)!.type, " Each step fits the four freshest of a compound.");
    }

    private Button Slot(string name, int slot)
    {
        var button = new Button("", () => Choose(slot)) { Name = name };
        Label detail = Stations.Live(() => Detail(slot), Theme.Strong with { Size = 23 });
        var words = new Column(
            0,
            Kit.Overline(name),
            Stations.Live(() => menu.tyreOn(slot) is { } tyre ? NameOf(tyre.type) : "None", Theme.Small),
            detail
        );
        button.Add(new Row(12, Compounds.Symbol(() => menu.tyreOn(slot)?.type, 72), words.Grow()).Filling().Padded(14));
        help.Explains(button, name, "Choose this place, and then a tyre from the stock to put on it.");
        return button.Tall(144).Live(_ => button.Selected = menu.selectedWheel == slot);
    }

    /// <summary>
    /// Rubber of 0.854 at 2.1 bar reads "85%  2.1 bar" on a wheel during an event. A spare, or a
    /// wheel outside an event, shows "85%" alone, and an empty place shows nothing.
    /// </summary>
    private string Detail(int slot) =>
        menu.tyreOn(slot) is not { } tyre ? ""
        : slot < TyreMenu.Wheels && gameManager.eventScript.isInEvent
            ? $"{Rubber(tyre)}  {menu.pressureOf(slot):0.0} bar"
        : Rubber(tyre);

    private void Choose(int slot)
    {
        menu.selectedWheel = slot;
        // A player pointing with the mouse keeps the focus where it is. Otherwise it jumps to the
        // first tyre that can be taken, or stays put if there is none.
        if (!Page.Canvas!.UsesGamepad && slots[slot].IsHovered)
            return;
        stock.FirstOrDefault(entry => entry.Interactable)?.Focus();
    }

    /// <summary>
    /// The index is the tyre's position in the menu's list, so the entries must keep that order.
    /// Compound and rubber are written once, when the entry is built; availability and place are
    /// refreshed.
    /// </summary>
    private Button StockEntry(Tyre tyre, int index)
    {
        var name = new Label(NameOf(tyre.type), Theme.Body with { Size = 24 });
        var place = new Label("", Theme.Overline with { Size = 18, Color = Theme.Text });
        Button entry = Kit.ListEntry(
            $"Tyre {index + 1}",
            () =>
            {
                // The chosen wheel is read after this call, so the focus follows if the menu moves
                // its choice.
                menu.selectTyre(index);
                slots[menu.selectedWheel].Focus();
            },
            Compounds.Symbol(() => tyre.type, 44),
            new Column(-4, name, place).Grow(),
            new Label(Rubber(tyre), Theme.Strong).Tinted(Stations.Health(tyre.rubberAmount))
        );
        Panel taken = entry.Add(new Panel { Color = Theme.Bad.Faded(0.6f), Layer = -1 }.Filling());
        entry.Focused += () => Advise(tyre.type);
        entry.Live(_ =>
        {
            // Set first, because the place label is shown just when the entry can't be chosen.
            entry.Interactable = menu.canSelect(index);
            place.Text = menu.slotOf(index) is int slot ? SlotNames[slot] : "Other surface";
            taken.Visible = menu.slotOf(index) != null;
            place.Visible = !entry.Interactable;
        });
        return entry.Tall(60);
    }

    private Widget Pressure()
    {
        var selector = new ArrowSelector("", step => menu.tyrePressureSelector(step * PressureStep));
        help.Explains(
            selector.Named("Pressure"),
            "Pressure",
            "For the chosen wheel, measured cold. About 2 bar grips best; more resists punctures on rough roads."
        );
        Row row = Kit.Field("Pressure, bar", selector.Wide(265)).Padded(new Insets(12, 0, 0, 0));
        row.Live(_ =>
        {
            // With a spare chosen the selector is switched off and the menu is not asked for a
            // pressure, so the last wheel's figure stays.
            selector.Interactable = menu.selectedWheel < TyreMenu.Wheels;
            if (selector.Interactable)
                selector.Text = $"{menu.pressureOf(menu.selectedWheel):0.0}";
        });
        // This widget belongs to the canvas manager and not to the page, so its content is
        // replaced rather than added to; a row from an earlier visit would otherwise remain.
        Widget holder = gameManager.canvasManager.pressureMenu.Tall(Length.Auto);
        holder.Replace(row.Wide(Length.Fill));
        return holder;
    }

    private Row Spares()
    {
        var selector = new ArrowSelector("", menu.spareTyreSelector);
        help.Explains(
            selector.Named("Spares"),
            "Spare tyres",
            "A spare is set aside: it keeps its rubber for a later service."
        );
        return Kit.Field("Spare tyres", selector.Wide(265))
            .Padded(new Insets(12, 0, 0, 0))
            .Live(_ =>
            {
                // The places after the wheels are counted from 0, so with one spare set aside the
                // first can be chosen and the second can't.
                selector.Text = $"{menu.spares}";
                foreach ((int spare, Button slot) in slots.Skip(TyreMenu.Wheels).Index())
                    slot.Interactable = spare < menu.spares;
            });
    }
}
