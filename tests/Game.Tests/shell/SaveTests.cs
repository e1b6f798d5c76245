/*
 * Puts saved progress through restarts of the game and checks what comes back. A test either
 * changes the records through Progress or plants raw text and numbers with Prefs, then restarts
 * and reads again. Restarting with quitFirst false leaves out the quit, so such a test sees what
 * was stored before that point. ChangeEveryField and Leaves walk the records by reflection: the
 * first alters them in place, the second flattens them into a list that can be compared.
 */
using System.Collections;

namespace Skidfray.Tests.Shell;

public class SaveTests : ShellTest
{
    /// <summary>
    /// The part between the plus signs is also the root element of the stored XML; the range test
    /// splits the key to get it.
    /// </summary>
    private const string ShopKey = "Progress+Shop+p_shop";

    /// <summary>
    /// A property rather than a stored array, so that each use fetches the objects Progress holds
    /// at that moment. A kept array would still point at the records from before a restart.
    /// </summary>
    private static object[] Records =>
    [
        Progress.shop, Progress.levels, Progress.packInfo, Progress.review, Progress.settings, Progress.gameEnergy,
        Progress.notifications, Progress.notification, Progress.achievements, Progress.achievementsProgress,
    ];

    [Fact]
    public void ASaveSurvivesARestartFieldForField()
    {
        // Set before the bulk change, which appends to the text; the last assertion therefore
        // checks only how it starts.
        Progress.levels.Pack(3).Level(7).tickets = "120|480";
        Progress.levels.SendRetention();
        Progress.notifications.Add(5, "fuel");
        // An empty list has no leaves to compare, so one entry is added to bring the fields of its
        // element type into the check.
        Progress.settings.AllFriendsinFB.Add(new FriendScore());
        Array.ForEach(Records, ChangeEveryField);
        // The bulk change adds 17 to each int, which pushes indexes such as activeCar out of
        // range, and loading would reset them. These assignments bring them back to values that
        // survive but still differ from zero.
        var shop = Progress.shop;
        (shop.activeCar, shop.carForGarage, shop.NowSelectCarNeedForMe, shop.LimitOfferIndex) = (2, 1, 2, 3);
        foreach (var car in shop.Cars)
        {
            (car.id, car.healthActLev, car.turboActLev, car.wheelsActLev, car.engineActLev, car.weaponActLev) = (1, 2, 3, 4, 5, 1);
        }

        (Progress.levels.active_level, Progress.levels.arena_level) = (7, 10);
        // ToList takes the snapshot now. Left lazy, the query would run after the restart and
        // compare the loaded records with themselves.
        var before = Records.SelectMany(Leaves).ToList();

        Restart();

        Assert.Equal(before, Records.SelectMany(Leaves));
        // A pack that was never touched stays null, rather than being filled in by saving or
        // loading.
        Assert.Null(Progress.levels._pack[2]);
        Assert.StartsWith("120|480", Progress.levels.Pack(3).Level(7).tickets);
    }

    [Fact]
    public void TheKeysAreTheStoredOnes()
    {
        Progress.Save();

        // Order does not matter here, but strict makes an additional Progress key fail as well as
        // a missing one. A renamed key would leave records stored under the former name unread.
        Assert.Equivalent(
            new[]
            {
                ShopKey, "Progress+Levels+p_levels", "Progress+PackInfo+p_Info", "Progress+Review+p_review",
                "Progress+Settings+p_settings", "Progress+GameEnergy+p_energy", "Progress+Notifications+p_notifications",
                "Progress+Notification+p_notification", "Progress+Achievements+p_achievements",
                "Progress+AchievementsProgress+p_achievementProgress",
            },
            game.Runtime.Platform.Preferences.Entries.Keys.Where(key => key.StartsWith("Progress", StringComparison.Ordinal)),
            strict: true);
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("pause")]
    [InlineData("accessor")]
    public void AChangeIsStoredWithoutQuitting(string trigger)
    {
        Progress.shop.currency = 70;
        // The accessor case assigns the property to itself: the value stays the same, and it is
        // the setter that has to store the record.
        Action save = trigger switch
        {
            "scene" => () => game.Open(GameDriver.EmptyScene),
            "pause" => () => game.Runtime.SetPaused(true),
            _ => () => Progress.shop = Progress.shop,
        };

        save();
        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        Assert.Equal(70, Progress.shop.currency);
    }

    /// <summary>
    /// The three texts fail in different ways: cut off in the middle, a word where a number
    /// belongs, and the wrong root element.
    /// </summary>
    [Theory]
    [InlineData("<Shop><currency>12")]
    [InlineData("<Shop><currency>12</currency><activeCar>tank</activeCar></Shop>")]
    [InlineData("<Levels/>")]
    public void AGarbledRecordLosesOnlyItselfAndItsTextIsKept(string garbled)
    {
        Progress.levels.tickets = 4;
        Progress.Save();
        // The second round damages the record again. The text set aside must still be the one from
        // the first round, so a later failure may not overwrite it.
        foreach (var text in new[] { garbled, "a later accident" })
        {
            Prefs.SetString(ShopKey, text);
            game.Restart(GameDriver.EmptyScene, quitFirst: false);
            Progress.Save();
        }

        Assert.Equal((0, 4), (Progress.shop.currency, Progress.levels.tickets));
        Assert.Equal(garbled, Prefs.GetString(ShopKey + SavedField.SetAsideSuffix));
    }

    /// <summary>
    /// Each row gives a key, the fields to plant, a reader and the expected value. The reader is a
    /// delegate because Progress and Clock must be read after the restart, not when the table is
    /// built. The casts matter: expected values are boxed, and a boxed int 1 does not equal a boxed
    /// byte 1. Some rows overflow their type, such as 300 for a byte, which must give the default 1
    /// and not the wrapped 44. In the bossesDestroyed row, -4 becomes 0 and the array is also
    /// filled up to four entries.
    /// </summary>
    public static TheoryData<string, string, Func<object>, object> OutOfRange => new()
    {
        { ShopKey, "<activeCar>99</activeCar>", () => Progress.shop.activeCar, 0 },
        { ShopKey, "<activeCar>-1</activeCar>", () => Progress.shop.Car.id, 0 },
        { ShopKey, "<LimitOfferIndex>5</LimitOfferIndex>", () => Progress.shop.LimitOfferIndex, 0 },
        { ShopKey, "<Cars><CarInfo><id>7</id><engineActLev>6</engineActLev></CarInfo></Cars>", () => (Progress.shop.Cars[0].id, Progress.shop.Cars[0].engineActLev), (0, 0) },
        { ShopKey, "<MissionReward>-2</MissionReward><currency>-5</currency>", () => (Progress.shop.MissionReward, Progress.shop.currency), (-1, 0) },
        { ShopKey, "<ActiveMissionType>Flying</ActiveMissionType>", () => Progress.shop.ActiveMissionType, Progress.MissionType.None },
        { ShopKey, "<activeCar>4294967296</activeCar>", () => Progress.shop.activeCar, 0 },
        { "Progress+Levels+p_levels", "<active_pack>300</active_pack>", () => Progress.levels.active_pack, (byte)1 },
        { ShopKey, "<Cars><CarInfo /><CarInfo><id>1</id><healthActLev>-1</healthActLev></CarInfo></Cars>", () => (Progress.shop.Cars[1].id, Progress.shop.Cars[1].healthActLev), (1, 0) },
        { ShopKey, "<Gadget2Time>9999-12-31T00:00:00</Gadget2Time>", () => Progress.shop.Gadget2Time, DateTime.MinValue },
        { ShopKey, "<Gadget3Time>2031-01-01T00:00:00</Gadget3Time>", () => Progress.shop.Gadget3Time == Clock.UtcNow, true },
        { ShopKey, "<timeForShow>9999-12-31T23:59:59</timeForShow>", () => Progress.shop.timeForShow ?? "", "" },
        { "Progress+Levels+p_levels", "<active_pack>9</active_pack><active_level>0</active_level>", () => (Progress.levels.active_pack, Progress.levels.active_level), ((byte)1, (byte)1) },
        { "Progress+Levels+p_levels", "<Max_Active_Level>200</Max_Active_Level><arena_pack>0</arena_pack>", () => (Progress.levels.Max_Active_Level, Progress.levels.arena_pack), ((byte)1, (byte)1) },
        { "Progress+Levels+p_levels", "<tickets>-3</tickets><BestScoreArena2>NaN</BestScoreArena2>", () => (Progress.levels.tickets, Progress.levels.BestScoreArena2), (0, 0f) },
        { "Progress+Achievements+p_achievements", "<bossesDestroyed><int>1</int><int>-4</int></bossesDestroyed>", () => string.Join(',', Progress.achievements.bossesDestroyed), "1,0,0,0" },
        { "Progress+GameEnergy+p_energy", "<energy>-10</energy>", () => Progress.gameEnergy.energy, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AValueOutOfItsRangeTakesItsDefaultWithAWarningAndTheRestIsKept(string key, string fields, Func<object> read, object expected)
    {
        // A value in another record, to show that a bad field in one leaves its neighbours alone.
        Progress.notifications.Add(5, "fuel");
        Progress.Save();
        var root = key.Split('+')[1];
        // The same four good fields go into whichever root is used. A record picks up those it
        // knows and skips the others, so one template serves all the rows.
        Prefs.SetString(key, $"<{root}><fuelSpend>3</fuelSpend><turboBoost>3</turboBoost><total_starts>3</total_starts><isInfinite>true</isInfinite>{fields}</{root}>");

        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        Assert.Equal(expected, read());
        Assert.Contains(LogTexts, text => text.Contains($"The saved record {key} holds", StringComparison.Ordinal));
        // Reads the good field that belongs to this root. The energy record has a bool instead of
        // a number, so true is mapped to 3 to fit the same assertion.
        Assert.Equal(3, root switch
        {
            "Shop" => Progress.shop.turboBoost,
            "Levels" => Progress.levels.total_starts,
            "Achievements" => Progress.achievements.fuelSpend,
            _ => Progress.gameEnergy.isInfinite ? 3 : 0,
        });
        Assert.Equal(5, Progress.notifications.GetNotificationId("fuel"));
        // The test does not save after the restart, so the bad text can only be gone if loading
        // wrote the corrected record back.
        Assert.DoesNotContain(fields, Prefs.GetString(key), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("SelectedCar", 4)]
    [InlineData("SelectedLevel", -1)]
    [InlineData("Coins", -30)]
    [InlineData("Engine2", 99)]
    [InlineData("Fuel0", -1)]
    [InlineData("BestDistance1", -5)]
    [InlineData("RedPlayerCount", -2)]
    [InlineData("TournamentLevelCount", 9)]
    public void ANumberOfTheOtherGamesOutOfItsRangeIsForgottenWithAWarningAndTheRestIsKept(string key, int value)
    {
        // Two good numbers are planted first. In the SelectedCar row the next write replaces one
        // of them, which is why that row later expects 0, the result for a forgotten key, while
        // the others expect 2.
        Prefs.SetInt("SelectedCar", 2);
        Prefs.SetInt("Speed3", 2);
        Prefs.SetInt(key, value);

        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        Assert.False(Prefs.Has(key));
        Assert.Equal((2, key == "SelectedCar" ? 0 : 2), (Prefs.GetInt("Speed3"), Prefs.GetInt("SelectedCar")));
        Assert.Contains(LogTexts, text => text.Contains($"The saved number {key} = {value}", StringComparison.Ordinal));
    }

    [Fact]
    public void AnOldRecordGetsNewFieldsAndRoomForTheSupertank()
    {
        // Four flags stand for a record with one entry too few; the fifth must be added as false
        // without disturbing the others.
        var four = string.Concat(Enumerable.Repeat("<boolean>true</boolean>", 4));
        Prefs.SetString(ShopKey, $"<Shop><Cars><CarInfo><premiumBougth>{four}</premiumBougth></CarInfo></Cars></Shop>");

        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        Assert.Equal([true, true, true, true, false], Progress.shop.Car.premiumBougth);
        Assert.Equal("0", Progress.shop.timerForFortune);
        // Parses the stored text itself, so lengthening the array in memory alone would not pass.
        Assert.Equal(5, XML.Deserialize<Progress.Shop>(Prefs.GetString(ShopKey))!.Car.premiumBougth.Length);
    }

    [Theory]
    [InlineData("Progress+Levels+p_levels", "<Levels><_pack /></Levels>")]
    [InlineData("Progress+Levels+p_levels", "<Levels><_pack><PackInfo><_level /></PackInfo><PackInfo /></_pack></Levels>")]
    [InlineData(ShopKey, "<Shop><currency>12</currency><Cars /></Shop>")]
    [InlineData(ShopKey, "<Shop><activeCar>2</activeCar><Cars><CarInfo><boughtGadgets /><premiumEquipped /></CarInfo></Cars></Shop>")]
    [InlineData("Progress+Achievements+p_achievements", "<Achievements><bossesDestroyed /></Achievements>")]
    public void AReadableRecordWithShortArraysIsLengthenedAndKeepsWhatItHeld(string key, string shortened)
    {
        Prefs.SetString(key, shortened);

        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        // Reaches for the last world and its arena level, an access that needs the shortened
        // arrays to have been lengthened.
        Assert.False(Progress.levels.Pack(GameConstants.WORLDS_COUNT).Level(GameConstants.ARENA_LEVEL).isOpen);
        Assert.Equal(shortened.Contains("<currency>12") ? 12 : 0, Progress.shop.currency);
        Assert.All(Progress.shop.Cars, car => Assert.Equal(
            (GameConstants.GADGETS_COUNT, GameConstants.PREMIUM_COUNT),
            (car.boughtGadgets.Length, car.premiumEquipped.Length)));
        // Assert.All passes on an empty array, so the number of cars needs its own check.
        Assert.Equal(3, Progress.shop.Cars.Length);
        Assert.Equal(GameConstants.WORLDS_COUNT, Progress.achievements.bossesDestroyed.Length);
        Assert.NotEqual(shortened, Prefs.GetString(key));
    }

    [Fact]
    public void AResetWipesAllThreeGamesButVideosStayOnOffer()
    {
        Progress.shop.currency = 900;
        Prefs.SetInt("Coins", 5);

        Progress.Reset();

        // After the wipe VideoAppear has to read 1, not 0 like the other numbers.
        Assert.Equal((0, false, 1), (Progress.shop.currency, Prefs.Has("Coins"), GlobalValue.VideoAppear));
    }

    [Fact]
    public void ArraysAreStoredAsTextAndAnUnreadableOneCountsAsAbsent()
    {
        PrefsExtend.SetBoolArray("flags", [true, false]);
        PrefsExtend.SetVector3("point", new Vector3(0.5f, -2, 3));
        PrefsExtend.SetIntArray("ints", [1, 2]);
        Prefs.SetString("broken", "1|x");
        Prefs.SetString("lines", "a\n\nb");

        // An empty array is refused with false and leaves the earlier value in place, so the key
        // still reads as 1 and 2 below.
        Assert.False(PrefsExtend.SetIntArray("ints", []));
        Assert.Equal(("True|False", "0.5|-2|3"), (Prefs.GetString("flags"), Prefs.GetString("point")));
        // The stored length wins over the requested 10; the default and the size count only when
        // nothing readable is there, as with the three sevens below.
        Assert.Equal([1, 2], PrefsExtend.GetIntArray("ints", 0, 10));
        Assert.Equal([7, 7, 7], PrefsExtend.GetIntArray("broken", 7, 3));
        Assert.Equal(["a", "", "b"], PrefsExtend.GetStringArray("lines"));
        // The key holds two parts, 1|2, where a vector needs three, so the result is zero.
        Assert.Equal(Vector3.Zero, PrefsExtend.GetVector3("ints"));
    }

    /// <summary>
    /// Strings are matched before IEnumerable, or they would be split into characters. Structs are
    /// kept whole and compared by value. The recursion has no guard against cycles, so records must
    /// form a tree.
    /// </summary>
    private static IEnumerable<object?> Leaves(object? value) => value switch
    {
        null or string or ValueType => [value],
        IEnumerable items => items.Cast<object?>().SelectMany(Leaves),
        _ => value.GetType().GetFields().SelectMany(field => Leaves(field.GetValue(value))),
    };

    private static void ChangeEveryField(object record)
    {
        // Static fields are skipped, since constants cannot be set by reflection. A null field is
        // treated as empty text, so only string fields may be null here.
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(record, Changed(field.GetValue(record) ?? ""));
        }
    }

    /// <summary>
    /// Lists and nested objects are altered in place and returned as the same instance; simple
    /// values come back as new ones for the caller to store. A null list entry stays null.
    /// </summary>
    private static object? Changed(object? value)
    {
        if (value is IList items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i] = Changed(items[i]);
            }
        }
        else if (value is not (null or string or ValueType))
        {
            ChangeEveryField(value);
        }

        // The text suffix holds characters that XML must escape and a letter outside ASCII. The
        // added ticks come to 12.3456789 seconds, so a date has to keep all seven decimals to
        // compare equal.
        return value switch
        {
            bool flag => !flag,
            int number => number + 17,
            byte number => (byte)(number + 2),
            float number => number + 0.1f,
            string text => text + " <ü&>",
            DateTime date => (date == DateTime.MinValue ? Clock.UtcNow : date).AddTicks(123_456_789),
            Progress.MissionType => Progress.MissionType.Rubis,
            _ => value,
        };
    }
}
