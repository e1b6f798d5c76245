using System.Globalization;
using Skidfray.Level.Endless;

namespace Skidfray.Meta.Gallery;

/// <summary>The mission's cooldown and the draw of its kind.</summary>
public static class MissionClock
{
    private const int MaxDraws = 10;

    /// <summary>Seconds until the next mission. The cooldown is that of the world last played, not of the page shown.</summary>
    public static int SecondsLeft()
    {
        var cooldown = EndlessLevelInfo.instance.GetTimeForMis(Math.Clamp((int)Progress.levels.active_pack, 1, 4)) * 60L;
        var elapsed = Math.Min((long)(Clock.UtcNow - Progress.shop.SpecialMissionsOpenTime).TotalSeconds, int.MaxValue);
        return (int)Math.Clamp(cooldown - elapsed, int.MinValue, int.MaxValue);
    }

    /// <summary>As minutes, a colon and two-digit seconds: 125 seconds are "2:05".</summary>
    public static string Format(int seconds)
    {
        int minutes = seconds / 60;
        int rest = seconds - (60 * minutes);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes}{(rest < 10 ? ":0" : ":")}{rest}");
    }

    /// <summary>Kills, front flips, back flips, distance and rubies, a fifth of the hundred each.</summary>
    public static Progress.MissionType TypeOf(int roll) => roll switch
    {
        < 20 => Progress.MissionType.Kills,
        < 40 => Progress.MissionType.FlipFront,
        < 60 => Progress.MissionType.FlipBack,
        < 80 => Progress.MissionType.Distance,
        _ => Progress.MissionType.Rubis,
    };

    public static Progress.MissionType DrawType() => TypeOf(Dice.Range(0, 100));

    /// <summary>Another kind than the present one, unless ten draws in a row give it.</summary>
    public static Progress.MissionType DrawOtherType(Progress.MissionType present)
    {
        var drawn = DrawType();
        for (var draws = 1; draws < MaxDraws && drawn == present; draws++)
        {
            drawn = DrawType();
        }

        return drawn;
    }

    public static string? GoalKey(Progress.MissionType type) => type switch
    {
        Progress.MissionType.Kills => "Kill * enemies",
        Progress.MissionType.Distance => "Reach * meters",
        Progress.MissionType.FlipFront => "Perform * frontflips",
        Progress.MissionType.FlipBack => "Perform * backflips",
        Progress.MissionType.Rubis => "Collect * rubies",
        _ => null,
    };
}
