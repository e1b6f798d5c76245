/*
 * Handles what a colour stickman touches. Walking over a tile tints it and writes BlockName into
 * the tile's name, and that name is the only record of who owns it. Touching a colour box counts
 * the tiles bearing that name, adds them to the score and resets them; a rocket box launches
 * rockets instead. Either box must first pass Take, which also tells the controller, and is
 * destroyed last by Finish.
 */
using System.Globalization;
using Skidfray.Party;

namespace Skidfray.PartyArena.Colour;

/// <summary>Bumps, boxes and the floor: what a stickman's touches do.</summary>
public sealed partial class ColorPlayer : IContactEnterListener, ITriggerEnterListener
{
    public const string TileTag = "ColorBlock";
    public const string CashedName = "colorBlock";
    public const string ColorBoxTag = "Finish";
    public const string RocketBoxTag = "Rocket";

    private static ColorGameController? Controller => Camera.Main?.Object.Get<ColorGameController>();

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == Party.Seats.Seat.Tag)
        {
            // Points from the touch back to this body; normalised, the push is equally strong
            // however near the touch was, and a zero offset has no direction to normalise.
            var away = Object.Position - contact.Point;
            if (away != Vector2.Zero)
            {
                rb?.AddForce(Vector2.Normalize(away) * force);
            }
        }
        else if (other.Tag == ColorBoxTag && Take(other, rocket: false))
        {
            Source?.PlayOneShot(GetColor);
            CashIn();
            Finish(other);
        }
        else if (other.Tag == RocketBoxTag && Take(other, rocket: true))
        {
            if (RocketPrefabPrefab?.Invoke() is { } rockets)
            {
                (rockets.Position, rockets.Rotation) = (Object.Position, 0);
            }

            Finish(other);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == TileTag && other.Object.Get<SpriteView>() is { } tile)
        {
            tile.Tint = MyColor;
            // Overwrites any earlier owner's name, so a tile counts for whoever crossed it last.
            other.Object.Name = BlockName;
        }
    }

    // A box that someone else took in this very step is gone already, so it is used up once.
    private static bool Take(SceneObject box, bool rocket)
    {
        if (!box.Exists())
        {
            return false;
        }

        OptionsIntro.Jolt();
        // The box's name is its spawn point's name, which BoxGone uses to free that point.
        Controller?.BoxGone(box.Name, rocket);
        return true;
    }

    private void CashIn()
    {
        var count = 0;
        foreach (var tile in Stage.FindAllByTag(TileTag).Where(tile => tile.Name == BlockName))
        {
            tile.Get<SpriteView>()?.Tint = BlockColor;
            // Renamed, the tile counts again only after someone repaints it.
            tile.Name = CashedName;
            count++;
        }

        // Once the round is over the tiles are still reset and the number still shown, but the
        // score stays as it was.
        if (i is >= 0 and < Party.Seats.Seat.Count && Controller is { IsGameOver: false } match)
        {
            match.ColorCount[i] += count;
        }

        if (CountTextPrefab?.Invoke() is { } text)
        {
            text.Position = Object.Position;
            text.FindChild("Text")?.Get<TextView>()?.Text = "+" + count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Finish(SceneObject box)
    {
        if (SparkPrefab?.Invoke() is { } spark)
        {
            (spark.Position, spark.Rotation) = (box.Position, box.Rotation);
        }

        box.Destroy();
    }
}
