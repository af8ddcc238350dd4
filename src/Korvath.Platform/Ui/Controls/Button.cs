/*
 * Builds a clickable control from a row of icon, caption and key cap, and paints a plate that
 * depends on style and state. Pointer, keys and shortcut all arrive at OnActivate, which raises
 * Clicked. Update runs each frame while the button is visible: it decides whether the key cap
 * shows and swaps the ink of menu lines as they light up or go dark, so Paint only reads the
 * colours it finds.
 */
using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

public enum ButtonStyle
{
    Normal,

    /// <summary>Filled with the accent: the one action that a page leads to.</summary>
    Primary,

    /// <summary>No plate until it is pointed at.</summary>
    Quiet,

    /// <summary>A line of a menu: large, flush left, on a slanted accent bar while it is chosen.</summary>
    Menu,
}

/// <summary>A button with a caption, an icon or both; or, made without them, a plate around any content.</summary>
public class Button : Control
{
    private const float MenuHeight = 72;

    private readonly Row face;
    private readonly KeyCap keyCap;
    /// <summary>
    /// The caption's colour from before a menu line was lit; null while it is not lit, which also
    /// makes it the record of which ink is in place.
    /// </summary>
    private Color? restingInk;

    public Button(string text = "", Action? clicked = null, Icon? icon = null)
    {
        Clicked = clicked;
        Symbol = new Image(icon, 30) { Visible = icon != null, Color = Theme.Text };
        Caption = new Label(text, Theme.Action);
        keyCap = new KeyCap(this);
        face = Add(new Row(12, Symbol, Caption, keyCap) { Justify = Align.Centre }.Filling());
        // Goes through the property, which hides an empty caption and sets the padding, so the row
        // must exist by now.
        Text = text;
        if (text.Length == 0 && icon != null)
            Width = Theme.ControlHeight;
    }

    public event Action? Clicked;

    public Label Caption { get; }
    public Image Symbol { get; }

    public string Text
    {
        get => Caption.Text;
        set
        {
            (Caption.Text, Caption.Visible) = (value, value.Length > 0);
            // Without a caption the side padding would only squeeze the icon or the content placed
            // inside.
            face.Padding = new Insets(Caption.Visible ? 24 : 0, 0);
        }
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            Restyle(ref field, value);
            Caption.Color = Symbol.Color = value == ButtonStyle.Primary ? Theme.Ink : Theme.Text;
            if (value != ButtonStyle.Menu)
                return;
            (face.Justify, Caption.Style, Caption.Width) = (Align.Start, Theme.Heading, Length.Fill);
            (Symbol.Margin, Height) = (new Insets(6, 0, 8, 0), MenuHeight);
        }
    }

    /// <summary>Marks the chosen one of a group: a tab, a list entry.</summary>
    public bool Selected
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Shows the shortcut even on a button without a caption.</summary>
    public bool NamesKey { get; init; }

    /// <summary>
    /// Also makes the button the place where the focus starts when its page first opens.
    /// </summary>
    public Button Primary()
    {
        (Style, DefaultFocus) = (ButtonStyle.Primary, true);
        return this;
    }

    public Button Styled(ButtonStyle style)
    {
        Style = style;
        return this;
    }

    public Button On(Key key, Key pad = Key.None)
    {
        Shortcut = new Shortcut(key, pad);
        return this;
    }

    public override string ToString() => Name.Length > 0 ? Name : Text;

    protected internal override void OnActivate()
    {
        Sound(UiCue.Click);
        Clicked?.Invoke();
    }

    protected internal override void Update(float seconds)
    {
        base.Update(seconds);
        // Checked every frame because the text depends on the device last used, and a shortcut may
        // have no name on one of them.
        keyCap.Visible = (Caption.Visible || NamesKey) && keyCap.Text.Length > 0;
        // Equal means that the ink already matches the state, so the swap below happens once per
        // change and not once per frame.
        if (Style != ButtonStyle.Menu || IsLit == restingInk.HasValue)
            return;
        // On lighting up, the dark ink goes on and the present colour is stored; on going dark,
        // the stored colour returns and the store empties. A caption colour set in between is
        // therefore lost.
        var ink = restingInk ?? Theme.Ink;
        restingInk = IsLit ? Caption.Color : null;
        Caption.Color = Symbol.Color = ink;
    }

    protected override void Paint(Painter painter, Rect area)
    {
        // Pressed wins over lit, and only a primary button brightens when lit.
        var accent =
            IsPressed ? Theme.Bronze
            : IsLit && Style == ButtonStyle.Primary ? Theme.AccentBright
            : Theme.Accent;
        if (Style == ButtonStyle.Primary)
            painter.Fill(area, accent, Theme.Radius);
        else if (Style == ButtonStyle.Menu && IsLit)
            painter.Slanted(area, accent);
        else if (Style == ButtonStyle.Normal || IsLit || IsPressed || Selected)
            painter.Fill(area, Plate, Theme.Radius);

        // The marks of a selected button go over the plate, so they must be painted after it.
        if (!Selected)
            return;
        painter.Fill(area, Theme.Accent.Faded(0.2f), Theme.Radius);
        painter.Fill(area with { Y = area.Bottom - 5, Height = 5 }, Theme.Accent, 2);
    }

    protected override void PaintOver(Painter painter, Rect area)
    {
        // A menu line already shows its focus by the slanted bar.
        if (ShowsFocus && Style != ButtonStyle.Menu)
            painter.Outline(area, Style == ButtonStyle.Primary ? Theme.Text : Theme.Accent, 3, Theme.Radius);
    }

    /// <summary>Names the button's shortcut on the device that the player last used.</summary>
    private sealed class KeyCap : Widget
    {
        private static readonly TextStyle Lettering = new(Font.Bold, 17, Theme.Text);
        private readonly Button owner;

        public KeyCap(Button owner) => (this.owner, Width, Height, Visible) = (owner, Length.Auto, 28, false);

        /// <summary>
        /// Worked out at each call, so it follows a changed shortcut or device; off a canvas it
        /// names the keyboard's key.
        /// </summary>
        public string Text => owner.Shortcut.Describe(Canvas?.UsesGamepad ?? false);

        /// <summary>
        /// Lettering 20 wide gives a cap of 36, while a single narrow letter still gets 28, as wide
        /// as the cap is high.
        /// </summary>
        protected override Vector2 MeasureContent(float room) => new(MathF.Max(Lettering.Measure(Text) + 16, 28), 0);

        protected override void Paint(Painter painter, Rect area)
        {
            // Taken from the caption at paint time, so the cap follows the ink swap of a lit menu
            // line.
            var ink = owner.Caption.Color.Faded(0.65f);
            painter.Outline(area, ink, 1.5f, 5);
            painter.Text(Text, area.Centre, Lettering with { Color = ink }, Align.Centre);
        }
    }
}
