/*
 * Makes the bank game's objects for BankArena: the four banks at setup, and boxes, sparks and
 * coins through factories called during play. Tags and layers set a box's state: one on the ground
 * can be sensed, while a carried one is a separate object on another layer. The short effects
 * remove themselves once their animation is over.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;

namespace Skidfray.PartyArena.Bank;

/// <summary>The banks, the money boxes lying, carried and taken, and the coins that fly when a box is lost.</summary>
public static class BankLayout
{
    private const string Art = "party_arena/bank/";
    /// <summary>
    /// In seat order, as Bank picks the sprite by seat number.
    /// </summary>
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    /// <summary>Where money boxes turn up: eight spots between the streets, none in line with a bank's door.</summary>
    public static readonly Vector2[] Spots =
    [
        new(-10.5f, 0.9f), new(-7.5f, -0.9f), new(-3.6f, 1), new(-1.2f, -0.8f), new(1.2f, 0.8f), new(3.6f, -1), new(7.5f, 0.9f),
        new(10.5f, -0.9f),
    ];

    public static SceneObject Bank(SceneObject parent, int seat, Vector2 at)
    {
        var bank = new SceneObject("Home" + Seat.ColorNames[seat], parent)
        {
            Tag = ChikkenPlayer.HomeTag,
            Layer = ChikkenPlayer.IgnoreRaycast,
            Position = at,
        };
        // Banks in the upper half are flipped, and their mark moves to the other side to match.
        var look = bank.ShowSprite(Art + "bank_" + Colours[seat], order: -12);
        (look.Size, look.FlipY) = (new Vector2(StreetField.HomeSize), at.Y > 0);
        bank.AddSprite("Mark", Seat.Marks[seat], 0, at.Y > 0 ? 0.55f : -0.55f, order: -8).Size = new Vector2(0.75f);
        // A trigger, so stickmen can walk in; it lies 0.2 inside the picture on each side.
        bank.Add<BoxCollider>(area => (area.Size, area.IsTrigger) = (new Vector2(StreetField.HomeSize - 0.4f), true));
        // Must come before the till, whose OnCreate looks for a SoundSource on this object.
        bank.Add<SoundSource>();
        // The till scores for this seat, whoever brings the box.
        bank.Add<AddMoneyCountScript>(till => (till.Count, till.ChikkenSound) = (seat, "party_cash_in"));
        return bank;
    }

    /// <summary>A money box on the ground: tagged for the stickmen, on the layer the bots sense.</summary>
    public static SceneObject MoneyBox()
    {
        var box = new SceneObject("MoneyBox") { Tag = ChikkenPlayer.ChickenTag, Layer = BankArena.MoneyLayer };
        box.Add<BoxCollider>().Size = new Vector2(0.8f, 0.7f);
        var look = box.AddSprite("Look", Art + "moneybox", order: 3);
        look.Size = new Vector2(1.05f, 0.9f);
        // Animates the picture alone, so the collider has its full size from the start.
        look.Object.AutoPlay(new Clip("Drop").Animate("", Channels.Scale, (0, 0.2f), (0.18f, 1.2f), (0.3f, 1)));
        // Invisible for 1.4 s, then a flash that peaks at 1.6 s and is gone at 1.8 s, over and
        // over.
        box.AddSprite("Glint", Art + "glint", 0.32f, 0.26f, order: 4).Object.AutoPlay(
            new Clip("Glint", loops: true).Animate("", Channels.Scale, (0, 0), (1.4f, 0), (1.6f, 0.45f), (1.8f, 0)));
        return box;
    }

    /// <summary>A box in a stickman's hands: no tag and off the bots' sensing layer.</summary>
    public static SceneObject Carried()
    {
        var box = new SceneObject("CarriedMoney") { Layer = ChikkenPlayer.IgnoreRaycast };
        box.Add<BoxCollider>().Size = new Vector2(0.7f, 0.6f);
        box.AddSprite("Look", Art + "moneybox", order: 7).Size = new Vector2(0.95f, 0.8f);
        box.Add<MyMoneyScript>();
        return box;
    }

    public static SceneObject Spark()
    {
        var spark = new SceneObject("Spark");
        var look = spark.AddSprite("Look", Art + "spark", order: 20);
        look.Size = new Vector2(1.6f);
        look.Object.AutoPlay(new Clip("Flash").Animate("", Channels.Scale, (0, 0.3f), (0.15f, 1.1f), (0.35f, 0.6f))
            .Animate("", Channels.Opacity, (0, 1), (0.2f, 1), (0.35f, 0)));
        // Just past the clip's 0.35 s, when the spark has already faded out.
        spark.DestroyAfter(0.4f);
        return spark;
    }

    public static SceneObject Coins()
    {
        var coins = new SceneObject("Coins");
        coins.AddParticles("Burst", new ParticleStyle
        {
            Sprites = [Art + "coin"],
            Burst = 7,
            Life = (0.5f, 0.8f),
            Speed = (2, 4.5f),
            Size = (0.3f, 0.42f),
            Spin = (-200, 200),
            Drag = 2.5f,
        }, order: 20).Play();
        // The coins burst at once and live at most 0.8 s, so none is cut off in flight.
        coins.DestroyAfter(1);
        return coins;
    }
}
