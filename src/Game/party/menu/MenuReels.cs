/*
 * Builds the panels of the two drawn cups. Random settles each slot's scene while the panel is
 * being built, whereas Tanks gives each reel a RandomLevelTanks that holds the map pictures and
 * knows its slot. Both take their frames from Reel and finish in Case, which puts a CaseScript on
 * the panel and hands it the three reels in slot order.
 */
using Skidfray.Party.Cups;

namespace Skidfray.Party.Menu;

/// <summary>The two drawn cups: three reels that spin and stop on the cup's games, which then begins by itself.</summary>
internal static class MenuReels
{
    // The random cup's games are fixed; a game this build lacks gives way to a race map.
    private static readonly string[][] RandomSlots =
    [
        [PartyGames.RaceMaps[1]],
        [PartyGames.Bumper, PartyGames.RaceMaps[3]],
        [PartyGames.TankMaps[2], PartyGames.RaceMaps[5]],
    ];

    public static Box Random(Box screen)
    {
        var panel = MenuPieces.Panel(screen, "RandomCup", "随机三连赛", "THREE GAMES, DRAWN FOR YOU");
        var reels = new SceneObject[3];
        var reveals = new SceneObject[3];
        for (var slot = 0; slot < 3; slot++)
        {
            // Takes the first playable candidate, so without Bumper slot 1 falls to RaceMaps[3].
            // First throws when none is playable, so each slot must end in a scene that is.
            var scene = RandomSlots[slot].First(PartyGames.IsPlayable);
            var game = GameEntry.Of(scene);
            var reel = Reel(panel, slot);
            reel.Object.Add<RandomLevel>().LevelName = scene;
            // Serves only as a picture: it has no action and can't be pressed, and passing true
            // for playable keeps the "soon" tag off. It starts hidden and goes to the CaseScript
            // in reveals.
            var face = MenuPieces.Tile("Game", game.Tile, game.Picture, game.Chinese, game.English, null, true).At(reel, 0, 0);
            face.Interactable = false;
            reveals[slot] = face.Object;
            face.Object.SetActive(false);
            reels[slot] = reel.Object;
        }

        Case(panel, reels, reveals, isTanks: false);
        return panel;
    }

    public static Box Tanks(Box screen)
    {
        var panel = MenuPieces.Panel(screen, "RandomTankCup", "坦克三连赛", "THREE TANK MAPS, DRAWN FOR YOU");
        var reels = new SceneObject[3];
        // Kept so that, after the loop, the second reel can be given the first, and the third both
        // earlier ones.
        var slots = new RandomLevelTanks[3];
        for (var slot = 0; slot < 3; slot++)
        {
            var reel = Reel(panel, slot);
            var picture = Ui.Image(Icon.Map, 120).At(reel, 0, 6);
            slots[slot] = reel.Object.Add<RandomLevelTanks>(tanks =>
            {
                // Same order as TankMaps, so an index into one fits the other.
                tanks.LevelSprite = [.. PartyGames.TankMaps.Select(TankMapPicture)];
                (tanks.Picture, tanks.IsLevel1, tanks.IsLevel2, tanks.IsLevel3) = (picture, slot == 0, slot == 1, slot == 2);
            });
            reels[slot] = reel.Object;
        }

        (slots[1].Level1, slots[2].Level1, slots[2].Level2) = (slots[0], slots[0], slots[1]);
        // There are no separate faces to reveal; each reel's RandomLevelTanks has its own Picture
        // instead.
        Case(panel, reels, [], isTanks: true);
        return panel;
    }

    /// <summary>The picture of a tank map on its reel; each map has its own.</summary>
    public static Sprite TankMapPicture(string scene) => Icon.Map;

    private static Box Reel(Box panel, int slot)
    {
        // Slots 0, 1 and 2 become Level1, Level2 and Level3 at -240, 0 and 240.
        var reel = Ui.Group("Level" + (slot + 1), 190, 230).At(panel, (slot - 1) * 240, 0);
        Ui.Card(190, 230, Hue.Purple).At(reel);
        Ui.Image(Icon.Question, 90).At(reel, 0, 10).Pulsing(0.15f, 0.25f);
        var number = Ui.Image(Hue.Yellow.Of("ui/round_small"), 50).At(reel, 0, -140);
        Ui.Title(Ui.Raw((slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), 28).At(number, 0, 2);
        return reel;
    }

    /// <summary>
    /// Expects three reels, read by index; reveals may be empty, as it is for the tanks.
    /// </summary>
    private static void Case(Box panel, SceneObject[] reels, SceneObject[] reveals, bool isTanks)
    {
        panel.Object.Add<SoundSource>();
        panel.Object.Add<CaseScript>(reel =>
        {
            (reel.IsTanks, reel.Level1, reel.Level2, reel.Level3, reel.Reveals) = (isTanks, reels[0], reels[1], reels[2], reveals);
            (reel.ScrollSound, reel.OpenSound) = ("party_cup_scroll", "party_cup_reveal");
        });
    }
}
