/*
 * Builds the coops and a separate object for each state of a chicken, so a chicken changes state
 * by being replaced. PickUp destroys a loose one and puts a carried one in the stickman's hands;
 * ChikkenCreator adds a penned one when a chicken is brought home. Carried, Penned and Feathers
 * are handed out as factories, so they take no arguments and leave the placing to their caller.
 * Tags and layers decide who reacts: a loose chicken has the chicken tag and the sensed layer, a
 * carried one has neither.
 */
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Chicken;

/// <summary>The coops, the chickens loose, carried and penned, and the puff of feathers when one changes hands.</summary>
public static class ChickenLayout
{
    private const string Art = "party_arena/chicken/";
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    public static SceneObject Coop(SceneObject parent, int seat, Vector2 at)
    {
        var coop = new SceneObject("Home" + Seat.ColorNames[seat], parent)
        {
            Tag = ChikkenPlayer.HomeTag,
            Layer = ChikkenPlayer.IgnoreRaycast,
            Position = at,
        };
        // The hut stands on the outer side, the pen faces the middle.
        var side = at.X < 0 ? -1 : 1;
        var look = coop.ShowSprite(Art + "coop_" + Colours[seat], order: -12);
        (look.Size, look.FlipX) = (new Vector2(StreetField.HomeSize), side < 0);
        coop.AddSprite("Mark", Seat.Marks[seat], side * 0.82f, 0.3f, order: -8).Size = new Vector2(0.7f);
        // The trigger stops 0.2 short of the picture on each side, so brushing the coop's edge
        // doesn't count as coming home.
        coop.Add<BoxCollider>(area => (area.Size, area.IsTrigger) = (new Vector2(StreetField.HomeSize - 0.4f), true));
        // Shifted against side, towards the middle: a coop at negative X has its pen at +0.55.
        // ChikkenCreator places penned chickens at this point.
        var pen = coop.AddChild("Pen", -side * 0.55f, 0);
        coop.Add<SoundSource>();
        coop.Add<ChikkenCreator>(home => (home.Count, home.ChikkenPrefab, home.ChikkenTransform, home.ChikkenSound) = (seat, Penned, pen, "party_delivery"));
        return coop;
    }

    /// <summary>Twenty places between the streets, in three loose rows.</summary>
    public static IEnumerable<Vector2> LoosePlaces()
    {
        for (var index = 0; index < ChickenGameController.AllChickens; index++)
        {
            // The index runs through the three rows before moving on a column, and remainders add
            // a small fixed scatter, so the layout is the same each time. Index 7 gives row 1,
            // column 2: x = -10.5 + 6.6 + 1.6 + 0.48 = -1.82 and y = 0 - 0.05 = -0.05. The count
            // comes from AllChickens, the number that ends the round early.
            var row = index % 3;
            var column = index / 3;
            var x = -10.5f + (column * 3.3f) + (row == 1 ? 1.6f : 0) + (((index * 7) % 5) * 0.12f);
            var y = (row - 1) * 1.25f + (((index * 3) % 4) - 1.5f) * 0.1f;
            yield return new Vector2(x, y);
        }
    }

    public static SceneObject Loose(SceneObject parent, Vector2 at)
    {
        var chicken = new SceneObject("Chicken", parent) { Tag = ChikkenPlayer.ChickenTag, Layer = ChickenArena.ChickenLayer, Position = at };
        // Taken from the place, not from dice, so each spot keeps its angle. At x = -10.5 the
        // remainder is -133.5, as C# keeps the sign.
        chicken.Rotation = (at.X * 47) % 360;
        chicken.Add<CircleCollider>().Radius = 0.34f;
        var look = chicken.AddSprite("Look", Art + "chicken", order: 3);
        look.Size = new Vector2(0.95f);
        // A pause of 1.3 to 2.4 s before the peck, varied by place so the flock doesn't nod in
        // step; x = -10.5 gives 1.8. Adding 11 keeps the remainder positive for the places above,
        // the lowest of which is -10.5.
        var peck = 1.3f + ((at.X + 11) % 1.1f);
        look.Object.AutoPlay(new Clip("Peck", loops: true)
            .Animate("", Channels.Rotation, (0, 0), (peck, 0), (peck + 0.12f, 14), (peck + 0.3f, -10), (peck + 0.45f, 0), (peck + 1.1f, 0)));
        return chicken;
    }

    /// <summary>A chicken in a stickman's hands: no tag and off the bots' sensing layer, so nobody chases it.</summary>
    public static SceneObject Carried()
    {
        var chicken = new SceneObject("CarriedChicken") { Layer = ChikkenPlayer.IgnoreRaycast };
        chicken.Add<CircleCollider>().Radius = 0.3f;
        chicken.AddSprite("Look", Art + "chicken", order: 7).Size = new Vector2(0.95f);
        chicken.AutoPlay(new Clip("Flap", loops: true).Animate("Look", Channels.ScaleX, (0, 1), (0.15f, 1.12f), (0.3f, 1)));
        chicken.Add<MyChikkenScript>();
        return chicken;
    }

    /// <summary>A chicken brought home, settling somewhere in the straw of the pen.</summary>
    public static SceneObject Penned()
    {
        var chicken = new SceneObject("PennedChicken");
        // The scatter goes on the child, because ChikkenCreator sets the position of the chicken
        // itself afterwards and would overwrite it there.
        var spot = new Vector2(Dice.Range(-0.55f, 0.55f), Dice.Range(-0.9f, 0.9f));
        var look = chicken.AddSprite("Look", Art + "chicken", spot.X, spot.Y, order: -6);
        (look.Size, look.Object.Rotation) = (new Vector2(0.8f), Dice.Range(0f, 360f));
        chicken.AutoPlay(new Clip("Land").Animate("Look", Channels.Scale, (0, 1.6f), (0.2f, 0.9f), (0.32f, 1)));
        return chicken;
    }

    public static SceneObject Feathers()
    {
        var puff = new SceneObject("Feathers");
        puff.AddParticles("Burst", new ParticleStyle
        {
            Sprites = [Art + "feather"],
            Burst = 8,
            Life = (0.5f, 0.9f),
            Speed = (1.5f, 3.5f),
            Size = (0.3f, 0.5f),
            Spin = (-300, 300),
            Drag = 3,
        }, order: 20).Play();
        // Outlasts the longest feather life of 0.9 s, so none vanishes in mid-air.
        puff.DestroyAfter(1);
        return puff;
    }
}
