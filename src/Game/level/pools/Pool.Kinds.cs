namespace Skidfray.Level.Pools;

// Level files and templates refer to these by name; PoolStock says which template each one stands for.
public sealed partial class Pool
{
    /// <summary>Effects.</summary>
    public enum Explosion
    {
        none,
        exp1, exp2, exp3, exp4, exp5, exp6, exp7, exp8, exp9, exp10, exp11, exp12, exp13, exp14, exp15, exp16, exp17, exp18,
        exp19, exp20, exp21, exp22, exp23, exp24, exp25, exp26, exp27, exp28, exp29, exp30, exp31,
    }

    /// <summary>Bombs, shots and what the super bonuses drop.</summary>
    public enum Bombs
    {
        bomb0, bomb1, bomb2, bomb3, bomb4, bomb5,
        bullet, drill, tankrocket,
        meteor1, meteor2, meteor3,
        ice,
        aibullet,
    }

    /// <summary>Effects shown on the car when it gains something.</summary>
    public enum Bonus
    {
        none,
        flip,
        health,
        turbo,
        bomb = 7,
    }

    /// <summary>What floats in the sky.</summary>
    public enum Trash
    {
        none, Balloon, UFO, Astroaut, AstroSheep, Orbiter,
    }

    /// <summary>Debris with a template of its own.</summary>
    public enum Scraps
    {
        none,
        scrap1, scrap2, scrap3, scrap4, scrap5, scrap6, scrap7, scrap8, scrap9, scrap10,
        trash_1, trash_2, trash_3, trash_4, trash_5, trash_6, trash_7, trash_8, trash_9, trash_10, trash_11, trash_12,
        trash_13,
        smoke,
        ice,
        phys_scr_car1 = 101, phys_scr_car2, phys_scr_car3, phys_scr_car4, phys_scr_car5,
        scr_car1, scr_car2, scr_car3, scr_car4, scr_car5,
        scr_fire_bomb,
        scr_cluster_bomb,
        enemyScrap = 201,
    }

    /// <summary>The debris of obstacles. Each is the name of a sprite.</summary>
    public enum ScrapDynamic
    {
        sc_barrel1 = 301, sc_barrel2, sc_barrel3, sc_barrel4, sc_barrel5, sc_barrel6, sc_barrel7, sc_barrel8, sc_barrel9,
        sc_barrel10, sc_barrel11, sc_barrel12,
        sc_beams1 = 321, sc_beams2, sc_beams3, sc_beams4, sc_beams5, sc_beams6, sc_beams7, sc_beams8,
        sc_boxes1 = 331, sc_boxes2, sc_boxes3, sc_boxes4, sc_boxes5, sc_boxes6, sc_boxes7, sc_boxes8, sc_boxes9, sc_boxes10,
        sc_boxes11, sc_boxes12, sc_boxes13, sc_boxes14, sc_boxes15, sc_boxes16, sc_boxes17, sc_boxes18,
        sc_bricks1 = 351, sc_bricks2, sc_bricks3, sc_bricks4, sc_bricks5, sc_bricks6, sc_bricks7, sc_bricks8, sc_bricks9,
        sc_bricks10, sc_bricks11, sc_bricks12, sc_bricks13, sc_bricks14, sc_bricks15,
        sc_circles1 = 371, sc_circles2, sc_circles3, sc_circles4, sc_circles5, sc_circles6, sc_circles7, sc_circles8,
        sc_circles9, sc_circles10, sc_circles11, sc_circles12,
        sc_skull1 = 383, sc_skull2,
        duct01 = 391, duct02, duct03,
    }
}
