/*
 * Shows a dialog whenever the reward manager reports a paid day. Build subscribes to that report,
 * and Lay makes a new dialog for it, which removes itself on closing; its "Collect" button pays
 * nothing.
 */
namespace Korvath.Content.Screens;

/// <summary>The invitational's reward, between yesterday's and tomorrow's.</summary>
internal static class DailyRewardDialog
{
    private const float SideWidth = 210;
    private const float PopSeconds = 0.5f;

    /// <summary>
    /// Call this once for a manager: a second call would subscribe again and put up two dialogs for
    /// one reward.
    /// </summary>
    public static void Build(GameManager gameManager)
    {
        OfflineDailyInvitationalRewardManager rewards = gameManager.canvasManager.tableScript.dailyRewardManager;
        rewards.paid += day => gameManager.canvasManager.root.Add(Lay(rewards.rewardTypeAmount, day)).Show();
    }

    private static Widget Lay(IReadOnlyList<DailyReward> ladder, int day)
    {
        // Beyond either end of the ladder a spacer of the same width takes the rung's place, so
        // today's stays in the middle. On day 0, for instance, the left side asks for -1.
        Widget Beside(int other) =>
            (
                other >= 0 && other < ladder.Count
                    ? DailyKit.Rung(ladder, other, lit: false, scale: 1.4f)
                    : (Widget)new Spacer().Tall(1)
            ).Wide(SideWidth);

        var close = new Button("Collect").Primary().Wide(240);
        Panel today = DailyKit.Rung(ladder, day, lit: true, scale: 2.5f).Wide(340);
        Widget dialog = Kit.Dialog(
            "Daily reward",
            920,
            new Row(24, Beside(day - 1), today, Beside(day + 1)) { Justify = Align.Centre }.Padded(0, 16),
            new Row(
                Theme.Gap,
                Kit.Note(
                        day + 1 < ladder.Count
                            ? "Come back tomorrow for the next one."
                            : "This is the top: it is yours again on every further day in a row."
                    )
                    .Grow(),
                close
            )
        );
        // The assignment yields the delegate, so the button and the dialog's own way back both
        // remove it.
        close.Clicked += dialog.Back = dialog.Remove;
        dialog.Shown += () => today.Animate(PopSeconds, share => today.Zoom = float.Lerp(0.6f, 1, share));
        return dialog;
    }
}
