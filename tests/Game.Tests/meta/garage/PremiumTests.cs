/*
 * Exercises the garage's premium page, where one button buys, equips or takes off the item on
 * show. ShowStep turns the page to an item, a click on PremiumBuy acts on it, and the tests
 * compare the save, the garage's model and the button's text. Cars are known by index: 0 is the
 * main car, 1 the tank and 2 the harvester. Several tests set ownership or arena wins in the save
 * before OpenGarage, because opening is when the garage takes them in.
 */
using Skidfray.Meta.Garage;

namespace Skidfray.Tests.Meta.Garage;

public class PremiumTests : GarageTest
{
    /// <summary>
    /// Positions on the premium page as View.currentStep counts them, not values of PremiumItem.
    /// </summary>
    private const int HarvesterStep = 0;
    private const int TankStep = 1;
    private const int AntigravsStep = 3;

    private static string ButtonText => View.premiumBtn.Face().Label.Text;

    /// <summary>
    /// One ruby short of the price is the edge that must fail, leaving 19999 rubies and car 0; at
    /// 20000 the rubies drop to 0 and car 1 becomes active.
    /// </summary>
    [Theory]
    [InlineData(19999, false)]
    [InlineData(20000, true)]
    public void TheTankCostsTwentyThousandOfTheGaragesOwnRubies(int rubies, bool sold)
    {
        Progress.shop.currency = rubies;
        OpenGarage();
        ShowStep(TankStep);
        game.Click("PremiumBuy");
        game.Wait(0.5f);

        Assert.Equal(sold, Progress.shop.Cars[1].bought);
        Assert.Equal(sold ? (0, 1) : (rubies, 0), (Progress.shop.currency, Progress.shop.activeCar));
    }

    [Fact]
    public void RubiesThatReachTheSaveBehindTheGaragesBackCannotPayForATank()
    {
        OpenGarage();
        // Set after the garage has opened, so the garage's own count does not include these rubies
        // and the purchase must be refused.
        Progress.shop.currency = 20000;
        ShowStep(TankStep);
        game.Click("PremiumBuy");
        game.Wait(0.5f);

        Assert.False(Progress.shop.Cars[1].bought);
        Assert.True(Model.Coins >= 0);
    }

    [Fact]
    public void TheHarvesterIsBoughtEquippedAndTakenOffBackToTheMainCar()
    {
        Progress.shop.currency = 20000;
        Progress.shop.Cars[1].bought = true;
        // The tank is active at first, which shows that taking the harvester off leads to car 0
        // and not back to the car used before.
        Progress.shop.activeCar = 1;
        OpenGarage();
        ShowStep(HarvesterStep);
        game.Click("PremiumBuy");
        // The harvester took all 20000 rubies.
        Assert.Equal((2, true, 0), (Progress.shop.activeCar, Progress.shop.EqipHarwester, Progress.shop.currency));
        Assert.Equal("UNEQUIP", ButtonText);

        game.Click("PremiumBuy");
        Assert.Equal((0, false), (Progress.shop.activeCar, Progress.shop.EqipHarwester));
        Assert.Equal("EQUIP", ButtonText);
    }

    [Fact]
    public void FourWonArenasGiveTheTankSoTakingItOffIsFree()
    {
        Progress.shop.currency = 100;
        (Progress.levels.winArena1, Progress.levels.winArena2, Progress.levels.winArena3, Progress.levels.winArena4) = (true, true, true, true);
        OpenGarage();
        // Opening the garage is enough to put the tank in the bay, with no purchase.
        Assert.Equal(1, Model.CurrentCar);
        Assert.True(Model._premiumCar!.Object.IsActive);

        ShowStep(TankStep);
        Assert.Equal("UNEQUIP", ButtonText);
        game.Click("PremiumBuy");
        // The tank stays owned after it is taken off, and the 100 rubies are untouched.
        Assert.Equal((100, 0, true), (Progress.shop.currency, Progress.shop.activeCar, Progress.shop.Cars[1].bought));
    }

    [Fact]
    public void TheArenasTankTakesTheBayOnceAndLeavesTheHarvesterSwitchHonest()
    {
        var shop = Progress.shop;
        (shop.BuyHarwester, shop.EqipHarwester, shop.activeCar, shop.Cars[2].bought) = (true, true, 2, true);
        (Progress.levels.winArena1, Progress.levels.winArena2, Progress.levels.winArena3, Progress.levels.winArena4) = (true, true, true, true);
        OpenGarage();
        // The save had the harvester equipped; opening with four wins puts the tank in its place
        // and must also clear the harvester's flag, or its button would offer to take off a car
        // that is not there.
        Assert.Equal((1, false, 1), (Model.CurrentCar, shop.EqipHarwester, shop.NowSelectCarNeedForMe));

        // The harvester is not in the bay, so its button offers to put it there, and does.
        ShowStep(HarvesterStep);
        Assert.Equal("EQUIP", ButtonText);
        game.Click("PremiumBuy");
        Assert.Equal((2, true), (Progress.shop.activeCar, Progress.shop.EqipHarwester));

        game.Click("ClosePremium");
        game.Wait(1.3f);
        CloseGarage();
        OpenGarage();
        // On the second opening the wins are still in the save, but the player's choice of the
        // harvester stands.
        Assert.Equal(2, Model.CurrentCar);
    }

    [Fact]
    public void AGiftedPartCanBeEquippedAndOneNotOwnedShowsNoPrice()
    {
        OpenGarage();
        ShowStep(AntigravsStep);
        Assert.False(View.premiumBtn.Interactable);
        Assert.Equal("NOT FOR SALE", ButtonText);

        PremiumGifts.Give(PremiumItem.Antigravs);
        // The page is already on this step, so nothing is clicked here and the button has to take
        // up the gift without a turn of the page.
        ShowStep(AntigravsStep);
        game.Click("PremiumBuy");
        Assert.True(Progress.shop.Cars[0].premiumEquipped[(int)PremiumItem.Antigravs]);
        Assert.Equal("UNEQUIP", ButtonText);
    }

    [Fact]
    public void APartEquippedWhileTheHarvesterIsInTheBaySendsItOut()
    {
        Progress.shop.currency = 20000;
        OpenGarage();
        ShowStep(HarvesterStep);
        game.Click("PremiumBuy");
        Assert.Equal(2, Progress.shop.activeCar);

        PremiumGifts.Give(PremiumItem.Antigravs);
        ShowStep(AntigravsStep);
        game.Click("PremiumBuy");
        // Parts belong to the main car, so equipping one makes car 0 active and clears the
        // harvester's flag.
        Assert.Equal((0, false), (Progress.shop.activeCar, Progress.shop.EqipHarwester));
        ShowStep(HarvesterStep);
        Assert.Equal("EQUIP", ButtonText);
    }

    [Fact]
    public void ClosingAPremiumPageOpenedDirectlyClosesTheGarageAndItsState()
    {
        Progress.shop.currency = 300;
        game.Click("OpenPremium");
        game.Until(() => Eyes.CanClick("ClosePremium"), "the premium page");
        game.Click("ClosePremium");
        game.Wait(1.5f);
        // The state goes back to the one for an open window instead of staying at Shop.
        Assert.Equal(Game.gameState.OpenWindow, Game.currentState);
        Assert.False(Model.isShopOpen);

        // Rubies earned afterwards are not overwritten by the garage's old count.
        Progress.shop.currency = 500;
        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.Equal(500, Progress.shop.currency);
    }

    [Fact]
    public void APremiumPageLeftOpenWhenTheGameEndedDoesNotCloseALaterGarage()
    {
        // Stands for a save written while the premium page was open. The garage is then opened the
        // normal way, so closing the page must lead back to it.
        Progress.shop.premiumShop = true;
        OpenGarage();
        game.Click("Premium");
        game.Wait(0.5f);
        game.Click("ClosePremium");
        game.Wait(1.3f);
        Assert.True(Model.isShopOpen);
        Assert.Equal(Game.gameState.Shop, Game.currentState);
    }

    [Fact]
    public void TheShortcutsLandOnTheSupergunAndTheMegaturbo()
    {
        OpenGarage();
        game.Click("SupergunShortcut");
        Assert.Equal((2, (int)PremiumItem.Supergun), (View.currentStep, View.currentPremium));
        Assert.False(View.supertankBenefit.Object.IsActive);
        game.Click("ClosePremium");
        game.Wait(1.3f);
        game.Click("MegaturboShortcut");
        Assert.Equal((4, (int)PremiumItem.Megaturbo), (View.currentStep, View.currentPremium));

        // One step on, the set shows what it saves.
        game.Click("PremiumRight");
        Assert.True(View.supertankBenefit.Object.IsActive);
        Assert.Contains("25%", View.supertankBenefit.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Brings up the premium page if needed and turns it to the given step; does nothing if that
    /// step is already on show.
    /// </summary>
    private void ShowStep(int step)
    {
        if (!View.premiumPanel.IsActive)
        {
            game.Click("Premium");
            game.Wait(0.5f);
        }

        // Turns only to the right, so going from step 3 to step 0 relies on the pages wrapping
        // round. A step that does not exist would keep this loop running for ever.
        while (View.currentStep != step)
        {
            game.Click("PremiumRight");
        }
    }
}
