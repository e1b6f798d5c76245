/*
 * Assembles the objects of one map stop and wires them to its LevelIconCheck. The stone, with its
 * light and number, becomes the face of a button; the post, the lamp and the chains hang on that
 * button. Other code finds several parts by name, so the names belong to the contract.
 */
using System.ComponentModel.DataAnnotations;

namespace Skidfray.Meta.Map;

/// <summary>One stop of the road: a stone with the level's number, a lamp on a post, and chains while it is closed.</summary>
internal static class LevelIconLayout
{
    public static LevelIconCheck Build([Range(1, GameConstants.WORLDS_COUNT)] int world, int level, Action<LevelIconCheck> tapped)
    {
        var stone = Ui.Group("Stone", 96, 96);
        var light = Ui.Glow(190, Palette.Light.WithAlpha(0.01f)).Named("Light").At(stone, 0, 4);
        Ui.Image($"map/parts/stone_{world}", 96).At(stone);
        var number = Ui.Title("0", 34, 70).Named("Number").At(stone, 0, 2);

        // The tutorial looks up "Level1" by this name on the first page.
        var button = Ui.Button($"Level{level}", stone);
        var icon = button.Object.Add<LevelIconCheck>();
        var post = Ui.Image("map/parts/post", 46, 92).Pivoted(Anchor.Bottom).At(button, 46, 8);
        var lamp = Ui.Image("map/parts/lamp", 30, 46).Pivoted(Anchor.Top).Named("Lamp").At(post, 12, 38);

        var top = Ui.Group("Top").At(button, 0, 6);
        var chains = Ui.Image("map/parts/veil", 96).Named("Chains").At(top, 0, -6);
        // Chains, locks and sign are children of the veil, so one opacity and one active flag
        // govern them all. LevelIconCheck finds them by these exact names.
        Ui.Image("map/parts/chain", 124, 26).Named("Chain_Left").Turned(-32).At(chains);
        Ui.Image("map/parts/chain", 124, 26).Named("Chain_Right").Turned(32).At(chains);
        Ui.Image("map/parts/lock", 30, 36).Named("Lock_Left").At(chains, -50, -34);
        Ui.Image("map/parts/lock", 30, 36).Named("Lock_Right").At(chains, 50, -34);
        Ui.Image("map/parts/stop", 48).Named("Sign_Stop").At(chains, 0, 0);

        (icon._number, icon.spriteLamp, icon.spriteLight) = ((byte)level, lamp, light);
        (icon.chainObject, icon.levelLabel) = (chains.Object, number);
        // The caller decides what a tap does; it is handed the icon, which knows its own level.
        button.Clicked += () => tapped(icon);
        return icon;
    }
}
