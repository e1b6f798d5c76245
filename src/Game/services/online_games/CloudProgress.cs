/*
 * Gathers the progress records into one object that can be written as XML and uploaded. OfCurrent
 * points the fields at the live records and ToBytes serializes them, so the bytes show the
 * progress at the moment ToBytes runs, including changes made after OfCurrent.
 */
using System.Text;

namespace Skidfray.Services.OnlineGames;

/// <summary>The whole progress as a cloud save holds it.</summary>
public sealed class CloudProgress
{
    /// <summary>
    /// Each field starts as a fresh record. A field added here also needs its line in OfCurrent, or
    /// the save would carry the defaults in its place.
    /// </summary>
    public Progress.Levels levels = new();
    public Progress.Review review = new();
    public Progress.Settings settings = new();
    public Progress.Shop shop = new();
    public Progress.PackInfo packInfo = new();
    public Progress.Notification notification = new();
    public Progress.AchievementsProgress achievementsProgress = new();
    public Progress.Achievements achievements = new();
    public Progress.GameEnergy gameEnergy = new();
    public Progress.Notifications notifications = new();

    public CloudProgress()
    {
    }

    /// <summary>Takes the current records themselves, not copies.</summary>
    public static CloudProgress OfCurrent() => new()
    {
        levels = Progress.levels,
        review = Progress.review,
        settings = Progress.settings,
        shop = Progress.shop,
        packInfo = Progress.packInfo,
        notification = Progress.notification,
        achievementsProgress = Progress.achievementsProgress,
        achievements = Progress.achievements,
        gameEnergy = Progress.gameEnergy,
        notifications = Progress.notifications,
    };

    /// <summary>As it would be uploaded: its XML in UTF-8.</summary>
    public byte[] ToBytes() => Encoding.UTF8.GetBytes(XML.Serialize(this));
}
