using Korvath.Content.Skies;

namespace Korvath.Content.Screens;

/// <summary>The small parts that the daily events' and the open challenge's screens share.</summary>
internal static class DailyKit
{
    private const float PostcardHeight = 290;

    /// <summary>A view of a stage's region, under the region's flag and the stage's name.</summary>
    public static Widget Postcard(GameManager gameManager, int regionIndex, string seed)
    {
        BiomGroupPreset region = gameManager.catalogue.Roads.biomGroups[regionIndex];
        Texture view = Horizons.Postcards[regionIndex];
        var picture = new Drawing(
            (painter, area) =>
            {
                float height = MathF.Max(area.Height, area.Width * view.Height / view.Width);
                painter.PushClip(area);
                painter.Picture(
                    view.Image,
                    Rect.Around(area.Centre, new(height * view.Width / view.Height, height)),
                    Color.White
                );
                painter.Pop();
            }
        );
        var caption = new Column(
            -4,
            new Label(
                $"{region.name}, {(region.gravelSetup ? "gravel" : "tarmac")}",
                Theme.Overline with
                {
                    Shadow = true,
                }
            ),
            new Label($"SS {StageNames.randomName(seed, region)}", Theme.Heading with { Shadow = true })
        );
        return new Widget(
            picture,
            Kit.Shade(Anchors.Bottom, 130, 0.8f),
            new Row(16, CareerKit.Flag(region.flag, 78), caption).At(Anchors.BottomLeft, 20, -12)
        ).Tall(PostcardHeight);
    }

    /// <summary>Stands where a postcard would, while there is no stage to show.</summary>
    public static Panel NoPostcard(Icon icon, string text) =>
        new Panel(Notice(icon, new Label(text))) { Color = Theme.Well }.Filling();

    public static Column Notice(Icon icon, Label text) =>
        new Column(
            12,
            new Image(icon, 56).Tinted(Theme.Muted),
            text.Tinted(Theme.Muted).Wrapped().Aligned(Align.Centre)
        )
        {
            Align = Align.Centre,
        }.At(Anchors.Centre);

    /// <summary>One day of the reward ladder.</summary>
    /// <param name="scale">1 for the menu's row of all seven.</param>
    public static Panel Rung(IReadOnlyList<DailyReward> ladder, int day, bool lit, float scale = 1)
    {
        (Icon icon, Color colour, string unit) = ladder[day].kind switch
        {
            RewardKind.Money => (Icons.Money, CareerKit.MoneyColor, "money"),
            RewardKind.Fans => (Icons.People, Theme.Accent, "fans"),
            _ => (Icons.Upgrade, CareerKit.DevelopmentColor, "dev. points"),
        };
        var content = new Column(
            2 * scale,
            new Label($"Day {day + 1}", Theme.Overline with { Size = 19 * scale }).Tinted(
                lit ? Theme.Accent : Theme.Muted
            ),
            new Image(icon, 34 * scale).Tinted(colour),
            new Label($"+{ladder[day].amount}", Theme.Figure with { Size = 26 * scale }),
            new Label(unit, Theme.Small with { Size = 17 * scale })
        )
        {
            Align = Align.Centre,
        };
        return new Panel(content.Filling().Padded(4, 10 * scale))
        {
            Color = lit ? Theme.Accent.Faded(0.18f) : Theme.Well,
            Border = lit ? Theme.Accent : Color.Clear,
        };
    }

    /// <summary>Calls back as soon as a widget is on screen, and again in each frame in which a value has changed.</summary>
    public static void Follow<T>(this Widget widget, Func<T> value, Action<T> changed)
    {
        (bool isKnown, T? known) = (false, default);
        widget.Ticked += _ =>
        {
            T now = value();
            if (isKnown && EqualityComparer<T>.Default.Equals(now, known))
                return;
            (isKnown, known) = (true, now);
            changed(now);
        };
    }
}
