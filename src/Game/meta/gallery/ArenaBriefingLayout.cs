namespace Skidfray.Meta.Gallery;

/// <summary>The arena's briefing: the four parts of the supertank, the distance to reach, and the start for fuel.</summary>
internal static class ArenaBriefingLayout
{
    public static Window Build(Label fuel, out Button close, out SceneObject goHolder, out List<ClipPlayer> parts)
    {
        var window = Ui.Window("ArenaBriefing", "SUPERTANK", 760, 470, Hue.Purple);
        var briefing = window.Add<StartArenaForButton>();
        close = window.CloseButton(() => { });
        var paper = Ui.Paper(680, 330).At(window, 0, 40);
        briefing.arenanamer1 = Ui.Title("PART */4", 40).At(paper, 0, 124);

        var slots = Enumerable.Range(1, GameConstants.WORLDS_COUNT).Select(world => Ui.Group($"Part{world}", 130, 130)).ToArray();
        parts = [.. slots.Select((slot, index) => Part(slot, index + 1))];
        Ui.Row(24, [.. slots.Select(slot => (Piece)slot)]).At(paper, 0, 24);
        briefing.ForLocal = Ui.Text("REACH * M. TO GET SUPERTANK PART */4", 24, 600).At(paper, 0, -90);
        Ui.Image(Icon.Flag, 44).At(paper, -300, -90);

        var go = Ui.Group("GoHolder").At(window.Panel, Anchor.Bottom, 0, 10);
        briefing.btnBrifingGo = Ui.WideButton("Go", Icon.Fuel, text: "GO", hue: Hue.Green, width: 260).At(go);
        Ui.Badge("10").At(briefing.btnBrifingGo, Anchor.TopRight, -6, -6);
        goHolder = go.Object;

        // Or the whole supertank at once, from the garage's premium page.
        Ui.WideButton("Supertank", Icon.Crown, briefing.GoSupertank, "GET IT", Hue.Purple, 190, 64)
            .At(window.Panel, Anchor.BottomLeft, 128, 10);
        Ui.Tag("Open the arena first", 280, Hue.Grey).At(window.Panel, Anchor.Bottom, 0, 30);
        go.Object.SetSiblingIndex(go.Object.Parent!.Children.Count - 1);

        briefing.txtEnergy = fuel;
        return window.Hidden();
    }

    // A part that is won stands still, one still to win blinks faintly, and the part at stake swells and glows.
    private static ClipPlayer Part(Box slot, int world)
    {
        Ui.Card(130, 130, Hue.Purple).At(slot);
        var part = Ui.Image(GalleryWorlds.Of(world).Part, 100).At(slot);
        return part.Object.Add<ClipPlayer>(player => player.UsesRealTime = true).With(
            new Clip(CellContainerArena.WonPart).Animate("", Channels.Opacity, (0, 1)).Animate("", Channels.Scale, (0, 1)),
            new Clip(CellContainerArena.PartToWin, loops: true).Animate("", Channels.Opacity, (0, 0.35f), (0.7f, 0.7f), (1.4f, 0.35f))
                .Animate("", Channels.Scale, (0, 0.9f)),
            new Clip(CellContainerArena.ThisPart, loops: true).Animate("", Channels.Opacity, (0, 1))
                .Animate("", Channels.Scale, (0, 1), (0.5f, 1.14f, Ease.InOut), (1, 1, Ease.InOut)));
    }
}
