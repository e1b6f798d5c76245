using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Ninja;

/// <summary>The tags and layers by which the dojo tells the four teams, their weapons, hazards and boxes apart.</summary>
public static class NinjaTeams
{
    public const string HazardTag = "Hazard";
    public const string BoxTag = "Box";
    public const string WeaponSuffix = "Weapon";
    public const string BoxLayer = "NinjaBox";
    public const string WallLayer = "NinjaWall";

    public static readonly string[] Tags = ["RedTeam", "BlueTeam", "GreenTeam", "YellowTeam"];

    /// <summary>Each team's body parts and weapons lie on a layer of their own, so that a bot can look for the others.</summary>
    public static readonly string[] Layers = ["NinjaRed", "NinjaBlue", "NinjaGreen", "NinjaYellow"];

    /// <summary>A team's thrown stars fly through their own thrower.</summary>
    public static readonly string[] StarLayers = ["StarRed", "StarBlue", "StarGreen", "StarYellow"];

    public static string WeaponTag(int seat) => Tags[seat] + WeaponSuffix;

    public static bool IsWeaponTag(string tag) => Array.Exists(Tags, team => team + WeaponSuffix == tag);

    /// <summary>What a bot looks for: the boxes, whose stars do its fighting. It wanders while none is near.</summary>
    public static LayerMask Targets => LayerMask.Of(BoxLayer);

    /// <summary>Stars pass each other and their thrower; everything else stops them. The rules last the run, so once.</summary>
    public static void KeepStarsApart()
    {
        var rules = RunState.Of<StarRules>();
        if (rules.AreSet)
        {
            return;
        }

        rules.AreSet = true;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            CollisionMatrix.Ignore(StarLayers[seat], Layers[seat]);
            foreach (var other in StarLayers)
            {
                CollisionMatrix.Ignore(StarLayers[seat], other);
            }
        }
    }

    private sealed class StarRules
    {
        public bool AreSet;
    }
}
