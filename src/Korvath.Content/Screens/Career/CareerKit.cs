using Korvath.Content.Crew;

namespace Korvath.Content.Screens;

/// <summary>The small parts that the career's screens share.</summary>
internal static class CareerKit
{
    public static readonly Color MoneyColor = Theme.Good;
    public static readonly Color DevelopmentColor = Theme.Info;

    /// <summary>Indexed by stars.</summary>
    public static readonly Color[] MedalColors = [Theme.Track, Theme.Bronze, Theme.Silver, Theme.Gold];

    /// <summary>A number that names no flag shows the first.</summary>
    public static Image Flag(int? index, float width = 42) =>
        new(index is int i ? Flags.All.ElementAtOrDefault(i) ?? Flags.All[0] : null, width, width * 2 / 3);

    public static Image Flag(EventPreset preset, float width = 42) => Flag(preset.biomGroups[0].flag, width);

    /// <summary>Earned stars take the colour of their medal.</summary>
    public static Row StarRow(int earned, float size = 28)
    {
        Row stars = Kit.Stars(earned, size);
        foreach (Image star in stars.Children.Take(earned).Cast<Image>())
            star.Color = MedalColors[earned];
        return stars;
    }

    /// <summary>The player's money and fans, kept up to date.</summary>
    public static Row Counters(GameManager gameManager)
    {
        MoneyManager wallet = gameManager.moneyManager;
        Label moneyText = new(),
            fanText = new();
        void Update() => (moneyText.Text, fanText.Text) = ($"{wallet.getPlayerMoney()}", $"{wallet.getPlayerFans()}");

        Update();
        wallet.changed += Update;
        return new Row(Theme.Gap, Kit.Chip(Icons.Money, moneyText), Kit.Chip(Icons.People, fanText));
    }

    /// <summary>A bar that fills from its middle: green to the right, red to the left.</summary>
    public static Column MoodBar(float mood) =>
        new(
            8,
            new Row(
                0,
                new Label("Unhappy", Theme.Small),
                new Spacer(),
                Kit.Overline("Mood"),
                new Spacer(),
                new Label("Delighted", Theme.Small)
            ),
            new Drawing(
                (painter, area) =>
                {
                    float reach = area.Width / 2 * Math.Clamp(mood, -1, 1);
                    Rect filled = area with { X = area.Centre.X + MathF.Min(reach, 0), Width = MathF.Abs(reach) };
                    painter.Fill(area, Theme.Track, 3);
                    painter.Fill(filled, mood < 0 ? Theme.Bad : Theme.Good, 3);
                    painter.Fill(Rect.Around(area.Centre, new(3, area.Height + 10)), Theme.Text);
                }
            ).Tall(16)
        );

    /// <summary>Builds a screen's content afresh whenever the screen is shown.</summary>
    public static void FillWhenShown(this Widget screen, Func<Widget> content) =>
        screen.Shown += () => screen.Replace(content());

    public static void Replace(this Widget holder, params IEnumerable<Widget> content)
    {
        holder.Clear();
        holder.With(content);
    }

    public static string Count(int count, string noun) => $"{count} {noun}{(count == 1 ? "" : "s")}";
}
