namespace Skidfray.Shell.Saves;

/// <summary>
/// The player's saved progress in the car game. Change a sub-record in place and it is stored at the next scene load, pause or
/// quit; assign it to its accessor and it is stored at once. After paying or giving something, call <see cref="Save(SaveType)"/>.
/// </summary>
public sealed partial class Progress : ProgressBase<Progress>
{
    private readonly SavedField<Shop> p_shop = new("Progress+Shop", nameof(p_shop));
    private readonly SavedField<Levels> p_levels = new("Progress+Levels", nameof(p_levels));
    private readonly SavedField<PackInfo> p_Info = new("Progress+PackInfo", nameof(p_Info));
    private readonly SavedField<Review> p_review = new("Progress+Review", nameof(p_review));
    private readonly SavedField<Settings> p_settings = new("Progress+Settings", nameof(p_settings));
    private readonly SavedField<GameEnergy> p_energy = new("Progress+GameEnergy", nameof(p_energy));
    private readonly SavedField<Notifications> p_notifications = new("Progress+Notifications", nameof(p_notifications));
    private readonly SavedField<Notification> p_notification = new("Progress+Notification", nameof(p_notification));
    private readonly SavedField<Achievements> p_achievements = new("Progress+Achievements", nameof(p_achievements));
    private readonly SavedField<AchievementsProgress> p_achievementProgress =
        new("Progress+AchievementsProgress", nameof(p_achievementProgress));

    /// <summary>Raised at the end of <see cref="Reset"/>, for those who keep something in the preference store.</summary>
    public static event Action WasReset
    {
        add => RunState.Of<Listeners>().wasReset += value;
        remove => RunState.Of<Listeners>().wasReset -= value;
    }

    public enum SaveType
    {
        Shop,
        Levels,
        Settings,
        Review,
    }

    public override IReadOnlyList<SavedField> Fields =>
    [
        p_shop, p_levels, p_Info, p_review, p_settings, p_energy, p_notifications, p_notification, p_achievements,
        p_achievementProgress,
    ];

    public static Shop shop
    {
        get
        {
            var record = instance.p_shop.Value;
            record.UpdateProgress();
            return record;
        }
        set => instance.p_shop.Replace(value);
    }

    public static Levels levels
    {
        get => instance.p_levels.Value;
        set => instance.p_levels.Replace(value);
    }

    public static PackInfo packInfo
    {
        get => instance.p_Info.Value;
        set => instance.p_Info.Replace(value);
    }

    public static Review review
    {
        get => instance.p_review.Value;
        set => instance.p_review.Replace(value);
    }

    public static Settings settings
    {
        get => instance.p_settings.Value;
        set => instance.p_settings.Replace(value);
    }

    public static GameEnergy gameEnergy
    {
        get => instance.p_energy.Value;
        set => instance.p_energy.Replace(value);
    }

    public static Notifications notifications
    {
        get => instance.p_notifications.Value;
        set => instance.p_notifications.Replace(value);
    }

    public static Notification notification
    {
        get => instance.p_notification.Value;
        set => instance.p_notification.Replace(value);
    }

    public static Achievements achievements => instance.p_achievements.Value;

    public static AchievementsProgress achievementsProgress => instance.p_achievementProgress.Value;

    /// <summary>
    /// Marks where a screen has paid, given or changed something of the player's: every sub-record is stored, and the save
    /// reaches the disk before the frame is shown, so that a kill right after it neither loses it nor lets it be paid again.
    /// </summary>
    public static void Save(SaveType type)
    {
        Save();
        Prefs.SaveNow();
    }

    /// <summary>Wipes everything that any of the three games has stored.</summary>
    public static void Reset()
    {
        Prefs.DeleteAll();
        instance.ClearAllFields();
        RunState.Of<Listeners>().wasReset?.Invoke();
    }

    public static void SetActiveLevel(byte level) => levels.active_level = level;

    /// <summary>Unlocks the level after the active one, and its world.</summary>
    public static void OpenNextLevel()
    {
        var record = levels;
        if (record.active_level < GameConstants.LEVELS_PER_WORLD)
        {
            record.Pack().Level(record.active_level + 1).isOpen = true;
        }
        else if (record.active_pack < GameConstants.WORLDS_COUNT)
        {
            var nextWorld = record.Pack(record.active_pack + 1);
            nextWorld.isOpen = true;
            nextWorld.Level(1).isOpen = true;
        }
        else
        {
            WarnLastLevelWon();
        }
    }

    /// <summary>Moves on after a win. The furthest level only ever rises.</summary>
    public static void SetNextLevel()
    {
        var record = levels;
        if (record.active_level < GameConstants.LEVELS_PER_WORLD)
        {
            if (shop.endlessLevel)
            {
                return;
            }

            record.active_level++;
        }
        else if (record.active_pack < GameConstants.WORLDS_COUNT)
        {
            record.active_pack++;
            record.active_level = 1;
        }
        else
        {
            record.Win_36_Lvl = true;
            WarnLastLevelWon();
            return;
        }

        int reached = Utilities.LevelNumberGlobal(record.active_level, record.active_pack);
        if (reached > Utilities.LevelNumberGlobal(record.Max_Active_Level, record.Max_Active_Pack))
        {
            record.Max_Active_Pack = record.active_pack;
            record.Max_Active_Level = record.active_level;
        }
    }

    private static void WarnLastLevelWon() => Log.Warning("The last level is won.");

    private sealed class Listeners
    {
        public Action? wasReset;
    }
}
