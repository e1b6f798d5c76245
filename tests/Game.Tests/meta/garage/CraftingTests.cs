/*
 * Follows a gadget's craft from payment to delivery, with the game's calendar moved by hand
 * instead of waiting. Buying takes the rubies, starts a countdown and leaves one pending reminder.
 * The gadget counts as owned only when the countdown has run out, and a video shortens it. The
 * constructor saves 2500 rubies before the game starts, enough for the purchases made here.
 */
using Skidfray.Meta.Garage;
using Skidfray.Offline.Services;
using Skidfray.Services.Notifications;

namespace Skidfray.Tests.Meta.Garage;

public class CraftingTests : GarageTest
{
    /// <summary>
    /// An index from zero, so this gadget is the one behind the button named "5".
    /// </summary>
    private const int Regenerator = 4;

    public CraftingTests()
        : base(() => Progress.shop.currency = 2500)
    {
    }

    /// <summary>
    /// The time left to each pending reminder, worked out anew against the clock on every
    /// enumeration.
    /// </summary>
    private static IEnumerable<TimeSpan> Reminders =>
        ((StoredNotifications)RunState.Get<INotifications>()).Pending.Select(entry => entry.due - Clock.UtcNow);

    [Fact]
    public void APaidCraftIsSavedAtOnceAndGrantedOnlyWhenItsTimeIsReallyUp()
    {
        OpenGarage();
        game.Click("5");
        game.Click("Buy");
        var minutes = View.GadgetVideoTimesMin[Regenerator];
        // The clock may have moved a little since the purchase, so up to 0.01 of a minute, or 0.6
        // seconds, may be missing.
        Assert.InRange(Assert.Single(Reminders).TotalMinutes, minutes - 0.01, minutes);

        // Killed before the garage closes: the rubies are gone and the craft goes on.
        game.Restart(GarageCatalog.TestScene, quitFirst: false);
        // The craft cost 2000 of the 2500 rubies.
        Assert.Equal(500, Progress.shop.currency);
        Assert.False(Progress.shop.Car.boughtGadgets[Regenerator]);

        // With exactly an hour left, the countdown reads as a round number but is not done.
        game.Calendar.Now += TimeSpan.FromMinutes(minutes - 60);
        OpenGarage();
        game.Click("GadgetsTab");
        game.Wait(1.5f);
        Assert.Matches("^(59|60):", View.GadgetVideoTimers[Regenerator].Text);
        Assert.False(Model.Car(0).OwnsGadget(Regenerator));

        game.Calendar.Now += TimeSpan.FromMinutes(60);
        game.Wait(1.5f);
        Assert.True(Progress.shop.Car.boughtGadgets[Regenerator]);
        Assert.Equal("BOUGHT", View.gadgetsBtns[Regenerator].Face().Label.Text);
        Assert.Empty(Reminders);
    }

    [Fact]
    public void AGadgetThatCraftsCannotBePaidForAgainNorItsCraftRestarted()
    {
        OpenGarage();
        game.Click("1");
        game.Click("Buy");
        game.Wait(0.5f);
        var paid = (Progress.shop.currency, Progress.shop.Gadget1Time);
        // The clock moves on so that a craft started again would not store the same time as the
        // paid one.
        game.Calendar.Now += TimeSpan.FromMinutes(5);

        // The first pass stays in the same visit to the garage; the second closes and reopens it,
        // so the lock must also hold when the page is built from the save.
        foreach (var reopened in new[] { false, true })
        {
            if (reopened)
            {
                CloseGarage();
                OpenGarage();
            }

            Assert.False(Eyes.CanClick("1"));
            Assert.True(View.GadgetTimerBoxes[0].IsActive);

            // Nor by the model, should a confirmation have been left open.
            Model.OnGadgetClick(View.gadgetsBtns[0].Object);
            Model.Buy();
            game.Wait(0.5f);
            Assert.Equal(paid, (Progress.shop.currency, Progress.shop.Gadget1Time));
        }
    }

    [Fact]
    public void AVideoTakesHalfAnHourOffACraft()
    {
        OpenGarage();
        game.Click("1");
        game.Click("Buy");
        game.Wait(0.5f);
        var before = View.CraftLeft(0);
        game.Click("Video1");
        game.Wait(4.5f);

        // The 4.5 seconds of waiting are 0.075 of a minute, which fits within the tolerance of
        // 0.1.
        Assert.InRange((before - View.CraftLeft(0)).TotalMinutes, 29.9, 30.1);
    }
}
