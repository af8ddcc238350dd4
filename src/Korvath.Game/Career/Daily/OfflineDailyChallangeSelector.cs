namespace Korvath.Game.Career;

/// <summary>The daily menu: which of its two events may be started, and the bet on the owners' event.</summary>
public sealed class OfflineDailyChallangeSelector(GameManager gameManager)
{
    private const int OpeningBet = 1000;

    private readonly MoneyManager moneyManager = gameManager.moneyManager;

    public readonly Button ownerEventBTN = new("Place a bet", icon: Icons.Money);
    public readonly Button invitationalEventBTN = new(
        "Accept",
        gameManager.playOfflineDailyInvitationalEvent,
        Icons.Flag
    );
    public readonly Label ownerRequirement = new();
    public readonly Label invitationalRequirement = new();
    public readonly Label betText = new();
    public readonly Button continueBTN = new("Bet and start", icon: Icons.Flag);

    /// <summary>Its minimum is the smallest bet.</summary>
    public required Slider betSlider { get; init; }

    public int betMoney { get; private set; }

    public void initialize()
    {
        setBet(OpeningBet);
        offer(ownerEventBTN, ownerRequirement, obstacleTo(gameManager.ownersEvent) ?? wrongCar());
        offer(invitationalEventBTN, invitationalRequirement, obstacleTo(gameManager.invitationalEvent));
    }

    public void setBet(float wanted)
    {
        int money = moneyManager.getPlayerMoney();
        betSlider.Value = MathF.Min(wanted, money);
        betMoney = (int)betSlider.Value;
        betText.Text = $"{betMoney}";
        bool affordable = money >= betSlider.Min;
        continueBTN.Visible = continueBTN.Interactable = affordable;
        betText.Color = affordable ? Color.White : Color.Red;
    }

    /// <summary>Takes the bet and starts its event in one, so that neither happens without the other.</summary>
    public void saveBetMoney()
    {
        gameManager.run.betMoney = betMoney;
        moneyManager.removeMoney(betMoney);
        gameManager.settings.SetInt(DailyKeys.BetAtStake, betMoney);
        gameManager.playOfflineDailyOwnersEvent();
    }

    private static void offer(Button button, Label requirement, string? obstacle) =>
        (button.Interactable, requirement.Text) = (obstacle == null, obstacle ?? "");

    private string? obstacleTo(DailyEvent daily) =>
        gameManager.worldTime.currentDate == "" ? "Loading..."
        : daily.isDoneToday ? "Come back tomorrow!"
        : null;

    // The card names the car's class beside it, and many cars carry their class in their name.
    private string? wrongCar() =>
        gameManager.ownersEvent.car is var car && car.carID != gameManager.run.selectedCarId
            ? $"Required Car: {car.carName}"
            : null;
}
