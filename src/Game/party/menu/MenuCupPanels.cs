/*
 * Builds the panels of the cup path and stores them on the controller, which switches between
 * them. Choice makes the four cup buttons; Build makes the panels that these open, taking the
 * drawn ones from MenuReels and the picked ones from Picks. On a picked panel, each tile has a
 * ChoseButtonScript tied to the panel's single PickedCup component, and a badge that goes into the
 * cup's PickLabels.
 */
using Skidfray.Party.Cups;

namespace Skidfray.Party.Menu;

/// <summary>The choice of cup, and the four cups' panels: two drawn by reels, two picked by the players.</summary>
internal static class MenuCupPanels
{
    public static Box Choice(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "CupChoice", "选择锦标赛", "CHOOSE A CUP");
        MenuPieces.Back(panel, menu.BackToPlayers);
        var random = Cup("TournamentRandom", "随机三连赛", "3 RANDOM GAMES", Icon.Dice, Hue.Orange, menu.TournamentRandom);
        var tanks = Cup("TournamentTanksRandom", "坦克三连赛", "3 RANDOM TANK MAPS", Icon.Target, Hue.Green, menu.TournamentTanksRandom);
        // The first map stands for the whole tank set here: if it isn't playable, the button can't
        // be pressed.
        tanks.Interactable = PartyGames.IsPlayable(PartyGames.TankMaps[0]);
        var big = Cup("TournamentBigButton", "大赛", "PICK 5 GAMES", Icon.Cup, Hue.Yellow, menu.TournamentBigButton);
        var teams = Cup("TournamentVSButton", "组队赛", "RED TEAM v BLUE TEAM", Icon.People, Hue.Blue, menu.TournamentVSButton);
        Ui.Row(22, random, tanks, big, teams).At(panel, 0, 10);

        var black = Ui.Group("VSblackButton", 250, 300).At(teams).Hidden();
        Ui.Rounded(Palette.Dimmer, 250, 300, 20).At(black);
        Ui.Image(Icon.Lock, 60).At(black, 0, 30);
        Ui.Caption(Ui.Raw("需要四人"), 24).At(black, 0, -30);
        Ui.Caption(Ui.Raw("FOR 4 PLAYERS"), 14).Tinted(Palette.Light).At(black, 0, -58);
        black.Blocks = true;
        // ShowTeamCups switches these two with opposite flags, so they have to be stored before a
        // player count is chosen.
        menu.VSButton = [teams.Object];
        menu.VSblackButton = black.Object;
        // Starts off; Player4 turns it on through ShowTeamCups.
        teams.Object.SetActive(false);
        return panel;
    }

    public static void Build(Box screen, MenuController menu)
    {
        menu.RandomCamera = MenuReels.Random(screen).Object;
        menu.RandomTanksCamera = MenuReels.Tanks(screen).Object;
        menu.BigTournamentCamera = Picks<BigTournament>(screen, "BigCup", "挑选五个游戏", "PICK FIVE GAMES", menu.BackToTournaments, BigChoices()).Object;
        menu.VSTournamentCamera = Picks<VsTournamentScript>(screen, "TeamCup", "挑选三个游戏", "PICK THREE TEAM GAMES", menu.BackToTournamentsVS, TeamChoices()).Object;
    }

    private static Button Cup(string name, string chinese, string english, Sprite picture, Hue hue, Action open)
    {
        var card = Ui.Card(250, 300, hue);
        Ui.Image(picture, 110).At(card, 0, 50).Bobbing(0, 6, 1.5f);
        Ui.Bilingual(chinese, english, 30, 230).At(card, 0, -80);
        return Ui.Button(name, card, open);
    }

    /// <summary>
    /// The type argument chooses the cup component, which sits on the panel itself. The tiles and
    /// the clear button all refer to that one instance.
    /// </summary>
    private static Box Picks<T>(Box screen, string name, string chinese, string english, Action back, CupChoice[] choices)
        where T : PickedCup, new()
    {
        var panel = MenuPieces.Panel(screen, name, chinese, english);
        MenuPieces.Back(panel, back);
        var cup = panel.Object.Add<T>(picked => (picked.ButtonSound, picked.ButtonSoundBack) = ("party_cup_pick", "party_button_back"));
        panel.Object.Add<SoundSource>();
        // Only a query so far: PickButton runs when the grid spreads it on the next line. A second
        // enumeration would build the tiles again and add their labels to PickLabels twice.
        var buttons = choices.Select(choice => (Piece)PickButton(choice, cup));
        // At most seven columns: thirteen choices make rows of seven and six, while four fit in
        // one row.
        Ui.Grid(Math.Min(choices.Length, 7), 14, [.. buttons]).At(panel, 30, 40).Scaled(0.9f);
        Ui.BilingualButton("ClearLevels", "重选", "CLEAR PICKS", cup.ClearLevels, Hue.Red, 240).At(panel, 0, -250);
        return panel;
    }

    private static Button PickButton(CupChoice choice, PickedCup cup)
    {
        var playable = PartyGames.IsPlayable(choice.Sample);
        var tile = MenuPieces.Tile(choice.Name, choice.Tile, choice.Picture, choice.Chinese, choice.English, null, playable);
        var number = Ui.Badge(Ui.Raw(""), Hue.Red).At(tile, Anchor.TopRight, -12, -12).Hidden();
        // The tile was built with a null action because its click needs this script, and the
        // script needs the tile's object and its badge first.
        var script = tile.Object.Add<ChoseButtonScript>(pick =>
        {
            (pick.MyLevelName, pick.BT, pick.Mytext) = (choice.Scene ?? "", cup, number);
            (pick.IsRace, pick.IsRun, pick.IsTanks) = (choice.Kind == CupChoice.Race, choice.Kind == CupChoice.Run, choice.Kind == CupChoice.Tanks);
        });
        tile.Clicked += script.MyButton;
        // PickLabels ends up in the order of the choices, since the tiles are built one after
        // another.
        cup.PickLabels.Add(number);
        return tile;
    }

    /// <summary>
    /// Takes each game but soccer, which the team cup offers instead. Racing, running and tanks get
    /// a kind and a null scene, so PickButton marks them by a flag rather than by a level name; the
    /// others carry their own scene.
    /// </summary>
    private static CupChoice[] BigChoices() =>
    [
        .. GameEntry.All.Where(game => game.Name is not ("FootBall")).Select(game => new CupChoice(
            game.Name,
            game.Name switch { "RacingCar" => CupChoice.Race, "RunAnte" => CupChoice.Run, "Tanks" => CupChoice.Tanks, _ => "" },
            game.Name is "RacingCar" or "RunAnte" or "Tanks" ? null : game.Scene,
            game.Scene ?? "",
            game.Chinese,
            game.English,
            game.Picture,
            game.Tile)),
    ];

    // The two-team cup offers only the team games: soccer and the flag maps.
    private static CupChoice[] TeamChoices() =>
    [
        new("FootBall", "", PartyGames.Soccer, PartyGames.Soccer, "足球", "SOCCER", "party/game_soccer", "party/tile_green"),
        .. PartyGames.FlagMaps.Select((scene, i) => new CupChoice(
            "TankButtonFlag" + (i + 1), "", scene, scene, "夺旗 " + (i + 1), "FLAGS " + (i + 1), "party_tank/flag", "party/tile_red")),
    ];
}
