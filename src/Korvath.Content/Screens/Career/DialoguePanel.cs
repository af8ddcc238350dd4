/*
 * Shows whatever message the Dialogue currently holds, as a modal panel over the scene. Build adds
 * one hidden panel and subscribes to dialogue.changed; a null message hides it, any other gets a
 * new card from Card, locked until a short delay has passed. The buttons and the Back action only
 * call resumeTime or accept on the Dialogue, so the panel closes when that raises changed with
 * null, not by itself.
 */
using Korvath.Content.Career;

namespace Korvath.Content.Screens;

/// <summary>The speaker's portrait and words, low on the screen so that what they speak of stays in view.</summary>
internal static class DialoguePanel
{
    private const float PortraitSize = 330;
    private const float SettleSeconds = 0.4f;

    public static void Build(GameManager gameManager)
    {
        Dialogue dialogue = gameManager.canvasManager.dialogue;
        var panel = new Widget
        {
            Name = "Dialogue",
            Layer = Layers.Dialog,
            Modal = true,
            Entrance = Entrance.Fade,
            Visible = false,
        };
        gameManager.canvasManager.root.Add(panel);
        dialogue.changed += message =>
        {
            panel.Visible = message != null;
            // Clears the previous message's Back action, so that it cannot close the new message
            // during the delay.
            panel.Back = null;
            if (message == null)
                return;
            var card = Card(dialogue, message);
            card.Interactable = false;
            panel.Replace(new Panel { Color = Theme.Scrim.Faded(0.6f), Radius = 0 }.Filling(), card);
            // A key or a click meant for the screen behind must not answer a message that has only just appeared.
            gameManager.After(
                Wait.RealSeconds(SettleSeconds),
                () =>
                {
                    // Each message starts its own timer. If B replaces A after 0.2 seconds, A's
                    // timer ends at 0.4, finds another message and does nothing; B's card is
                    // unlocked by its own timer at 0.6.
                    if (dialogue.message != message)
                        return;
                    card.Interactable = true;
                    // Without a close label the message can't be backed out of, and the player has
                    // to use the offer's button.
                    panel.Back = message.closeLabel == null ? null : dialogue.resumeTime;
                }
            );
        };
    }

    private static Panel Card(Dialogue dialogue, DialogueMessage message)
    {
        var speaker = new Row(16, Kit.Heading(message.nameText).Tinted(Theme.Accent));
        if (message.rival is { } rival)
            speaker.Add(CareerKit.Flag(rival.flag, 54));

        var foot = new Row(Theme.Gap);
        if (message.payment is { } payment)
            foot.Add(Amount(payment));
        foot.Add(new Spacer().Tall(1));
        Button? close = message.closeLabel is { } label ? foot.Add(new Button(label, dialogue.resumeTime)) : null;
        Button? accept = message.offer is { } offer ? foot.Add(new Button(offer.label, dialogue.accept)) : null;
        (accept ?? close)!.Primary().Wide(accept == null ? 200 : Length.Auto);

        var words = new Label(message.contentText, Theme.Body with { Size = 32 }).Wrapped().Tall(Length.Fill);
        var card = new Row(
            0,
            new Image(PortraitOf(message.speaker), PortraitSize, PortraitSize),
            new Column(8, speaker, words, foot).Sized(Length.Fill, PortraitSize).Padded(36, 24)
        );
        // Alpha is forced to 1 so that the scene doesn't show through behind the words.
        return new Panel(card.Filling()) { Color = Theme.Panel with { A = 1 }, Border = Theme.Line }
            .Padded(10)
            .Wide(1460)
            .At(Anchors.Bottom, y: -130);
    }

    private static Row Amount(Payment payment)
    {
        // Anything but Money is shown as development points, with the upgrade icon and a fixed
        // caption in place of sideText.
        bool money = payment.currency == Currency.Money;
        var amount = new Row(
            12,
            new Image(money ? Icons.Money : Icons.Upgrade, 40).Tinted(
                money ? CareerKit.MoneyColor : CareerKit.DevelopmentColor
            ),
            new Label($"+{payment.amount}", Theme.Figure).Tinted(Color.Yellow),
            new Label(money ? payment.sideText : "development points", Theme.Small)
        );
        // The calculation ends in the mechanics' share.
        if (payment.sideText.Length > 0)
            amount.Add(new Image(Icons.Wrench, 22).Tinted(Theme.Muted));
        return amount;
    }

    /// <summary>
    /// Speakers not listed, rivals among them, fall through to the rival's portrait.
    /// </summary>
    private static Texture PortraitOf(Speaker speaker) =>
        speaker switch
        {
            Speaker.Sponsor => Portraits.Sponsor,
            Speaker.Instructor => Portraits.Instructor,
            Speaker.Mechanic => Portraits.Mechanic,
            Speaker.Marshall => Portraits.Marshal,
            _ => Portraits.Rival,
        };
}
