/*
 * Checks the player's money, fans and owned cars, along with the rewards and locks that depend on
 * them. The tests act through MoneyManager or the menus, and several restart the game to see what
 * is read back from disk. Restart takes a callback that gets the data directory while the game is
 * down, which is where files are deleted or replaced. Wallet is looked up at each use, so after a
 * restart it belongs to the new manager.
 */
using Korvath.Lab;
using Korvath.Lab.Career;

namespace Korvath.Tests.Game.Career;

public sealed class WalletTests : IDisposable
{
    private readonly HeadlessGame game = new(app => app.Settings.SetFlag(RunKeys.HasDoneTutorial));

    private MoneyManager Wallet => game.Manager.moneyManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACarIsBoughtOnlyWithEnoughMoney()
    {
        game.Press("Start");
        game.Press("Ok");
        // The first car has to be bought, so the screen offers no way back.
        Assert.Null(game.Find("Back"));
        game.Tap(Key.Left, Key.Space);
        Assert.True(game.Shows("Not enough money"));
        game.Tap(Key.Enter);
        // The purchase is also tried without the button, since buyCurrentCar itself must refuse a
        // car that is too dear.
        game.Manager.buyCurrentCar();
        Assert.False(game.App.Settings.Has(RunKeys.HasBoughtFirstCar));

        // One step left and three right end on car 2, which costs exactly what the player has. An
        // equal sum must be enough and leaves 0.
        game.Tap(Key.Right, Key.Right, Key.Right);
        Assert.Equal(Wallet.getPlayerMoney(), game.Manager.playerCar.carCost);
        game.Tap(Key.Space, Key.Enter);
        Assert.Equal((0, true, 2), (Wallet.getPlayerMoney(), Wallet.carIsOwned(2), game.State.run.selectedCarId));
        Assert.NotNull(game.Find("Career"));
    }

    [Fact]
    public void LostSettingsCostNeitherMoneyNorCars()
    {
        Wallet.removeMoney(6000);
        Wallet.ownCar(0);
        // Money and cars are kept outside the settings files, so both survive. The flag for the
        // first car is restored from the owned car, which spares the player a second forced
        // purchase.
        game.Restart(directory => Array.ForEach(Directory.GetFiles(directory, "settings*"), File.Delete));
        Assert.False(game.App.Settings.Has(RunKeys.HasDoneTutorial));
        Assert.Equal(4000, Wallet.getPlayerMoney());
        Assert.True(Wallet.carIsOwned(0) && game.App.Settings.GetFlag(RunKeys.HasBoughtFirstCar));
    }

    [Fact]
    public void CountersNeverFallBelowNothing()
    {
        // A negative amount is ignored instead of being subtracted, and taking more than there is
        // stops at 0.
        Wallet.addMoney(-1);
        Assert.Equal(MoneyManager.OpeningMoney, Wallet.getPlayerMoney());
        Wallet.removeMoney(50000);
        Wallet.removeFans(20);
        Assert.Equal((0, 0), (Wallet.getPlayerMoney(), Wallet.getPlayerFans()));
    }

    [Fact]
    public void ADamagedPurseReadsAsNothingAndThePlayerIsTold()
    {
        Wallet.ownCar(0);
        game.Restart(directory =>
        {
            foreach (string file in new[] { "Money", "Fans" })
                File.WriteAllText(Path.Combine(directory, file), "-500", System.Text.Encoding.UTF8);
        });
        game.Wait(1);
        Assert.Equal((0, 0), (Wallet.getPlayerMoney(), Wallet.getPlayerFans()));
        Assert.True(game.Shows("Usual ones are used"));
        // Starting from 0 the sum is 300; had -500 been kept, it would be -200.
        Wallet.addMoney(300);
        Assert.Equal(300, Wallet.getPlayerMoney());
    }

    /// <summary>
    /// The reward is paid once even across a restart, whether or not a page can be opened. The
    /// https link opens at each claim, hence 2, while a file address or a malformed section opens
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"links": {"rating": "https://example.org/korvath"}}""", 2)]
    [InlineData("""{"links": {"rating": "file:///etc/passwd"}}""", 0)]
    [InlineData("""{"links": 3}""", 0)]
    public void ALinkPaysOnceAndOpensOnlyAWebAddress(string configuration, int opened)
    {
        game.Restart(directory => File.WriteAllText(Path.Combine(directory, Configuration.FileName), configuration));
        game.Manager.internetLinks.claim(LinkReward.RateForCash);
        game.Restart();
        game.Manager.internetLinks.claim(LinkReward.RateForCash);
        Assert.Equal(
            (MoneyManager.OpeningMoney + 2000, opened),
            (Wallet.getPlayerMoney(), game.System.OpenedLinks.Count)
        );
    }

    /// <summary>
    /// The number says how many linked offers appear: from 1 the rating is shown, from 2 the videos
    /// as well. A file address counts as no link. Telling a friend needs no link, so it is there in
    /// all rows.
    /// </summary>
    [Theory]
    [InlineData("""{"links": {"youtube": "https://example.org/videos", "rating": "https://example.org/store"}}""", 2)]
    [InlineData("""{"links": {"youtube": "", "rating": "https://example.org/store"}}""", 1)]
    [InlineData("""{"links": {"youtube": "file:///etc/passwd"}}""", 0)]
    [InlineData("{}", 0)]
    public void AnOfferThatOpensAPageShowsOnlyWhileItsLinkIsSet(string configuration, int linkedOffers)
    {
        game.Restart(directory => File.WriteAllText(Path.Combine(directory, Configuration.FileName), configuration));
        Shortcuts.OwnFirstCar(game.App);
        game.Press("Start");
        game.Press("Community");
        Assert.True(game.Shows("Tell a friend"));
        Assert.Equal(linkedOffers > 0, game.Shows("Rate the game"));
        Assert.Equal(linkedOffers > 1, game.Shows("Watch our videos"));
        if (linkedOffers < 2)
            return;

        game.Press("Watch our videos");
        Assert.Equal(MoneyManager.OpeningMoney + 1000, Wallet.getPlayerMoney());
        Assert.Equal(new Uri("https://example.org/videos"), Assert.Single(game.System.OpenedLinks));
    }

    /// <summary>
    /// At 50 fans the gate reports JustFreed, and the next check gives Free although the fans are
    /// back at 0. Opening it is therefore remembered and not worked out anew from the count.
    /// </summary>
    [Fact]
    public void WhatFansHaveOpenedStaysOpen()
    {
        var gate = new UnlockButtonByFans("Series", 50);
        Wallet.addFans(49);
        Assert.Equal(FanLock.Locked, gate.check(game.Manager));
        Wallet.addFans(1);
        Assert.Equal(FanLock.JustFreed, gate.check(game.Manager));
        Wallet.removeFans(50);
        Assert.Equal(FanLock.Free, gate.check(game.Manager));
    }
}
