namespace Skidfray.Tests.Robustness;

/// <summary>
/// A short walk through all three games from the hub, as a player takes it, that notes what each screen shows on the way. The same
/// walk on the same seed shows the same, so two walks under different conditions can be set side by side.
/// </summary>
internal static class Journey
{
    public static List<string> Walk(GameDriver game)
    {
        List<string> seen = [];
        void Note(string where) => seen.Add($"{where}: {string.Join(" | ", UiQuery.VisibleTexts())}");

        ToHub(game);
        game.Click("CarGame");
        game.UntilScene(SceneNames.Menu, 20);
        game.Wait(2);
        Note("menu");
        ClickWhileShown(game, "CLAIM", "Close");
        game.Click("Play");
        // The story is told on the first visit only.
        game.Until(() => Eyes.CanClick("TapToGoOn") || Eyes.CanClick("StartFirstRace") || Eyes.CanClick("Level1-1"), "the story or the gallery shows", 30);
        ClickWhileShown(game, "TapToGoOn");
        game.Until(() => Eyes.CanClick("StartFirstRace") || Eyes.CanClick("Level1-1"), "the gallery shows", 20);
        game.Wait(2);
        Note("gallery");

        // A first visit points at the first level; a later one lets it be tapped.
        game.Click(Eyes.CanClick("StartFirstRace") ? "StartFirstRace" : "Level1-1");
        game.UntilScene(SceneNames.Race, 20);
        game.Autopilot(150);
        game.Wait(3);
        Note("finish");
        game.Click("Garage");
        game.Until(() => Eyes.CanClick("UpgradesTab"), "the garage opens", 10);
        game.Wait(1);
        Note("garage");

        game.Restart();
        ToHub(game);
        game.Click("DrivingGame");
        game.Until(() => Eyes.CanClick("Map0"), "the maps show", 20);
        Note("maps");
        game.Click("Map0");
        game.Click("Car3");
        game.Wait(8);
        Note("driving");

        game.Restart();
        ToHub(game);
        game.Click("Party");
        game.Until(() => Eyes.CanClick("RacingCar") || Eyes.CanClick("Later"), "the party's games show", 20);
        ClickWhileShown(game, "Later");
        Note("party");
        game.Click("RacingCar");
        game.Wait(8);
        Note("party race");
        return seen;
    }

    public static void ToHub(GameDriver game) => game.UntilScene(SceneNames.Hub, 30);

    private static void ClickWhileShown(GameDriver game, params string[] controls)
    {
        for (var tries = 0; tries < 4 && controls.FirstOrDefault(Eyes.CanClick) is { } control; tries++)
        {
            game.Click(control);
            game.Wait(1);
        }
    }
}
