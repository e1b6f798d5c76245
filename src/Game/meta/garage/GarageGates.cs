namespace Skidfray.Meta.Garage;

/// <summary>The two rolling gates of the garage and the cogs on their rail. The gates part to show the workshop.</summary>
internal static class GarageGates
{
    private const float Travel = 720;
    private const float Seconds = 0.5f;

    public static Box Build(ShopView view)
    {
        var gates = Ui.Group("Gates", 1280, 720);
        var left = Gate(gates, "GateLeft", -1);
        var right = Gate(gates, "GateRight", 1);
        view.rollerLeftAnim = Roll(left.Object, -322, -322 - Travel);
        view.rollerRightAnim = Roll(right.Object, 322, 322 + Travel);
        view.cogWheels.AddRange([left.Object.FindChild("Cog")!, left.Object.FindChild("SmallCog")!, right.Object.FindChild("Cog")!, right.Object.FindChild("SmallCog")!]);
        return gates;
    }

    // Each half carries its rail and, at its inner top corner, the cogs that roll it.
    private static Box Gate(Box gates, string name, int side)
    {
        var gate = Ui.Group(name, 660, 720).At(gates, 322 * side, 0);
        Ui.Image("garage/gate", 660, 720).At(gate).Object.LocalScale = new Vector2(side, 1);
        Ui.Image("garage/rail", 680, 70).At(gate, Anchor.Top, 0, -22);
        Ui.Image("garage/cog", 150).Named("Cog").At(gate, Anchor.Top, -290 * side, -44);
        Ui.Image("garage/cog", 92).Named("SmallCog").Tinted(Color.Hex(0xFFD9A0)).At(gate, Anchor.Top, -196 * side, -30);
        return gate;
    }

    private static ClipPlayer Roll(SceneObject gate, float closed, float open)
    {
        var clip = new Clip(ShopView.GateClip).Animate(gate, Channels.X, (0, closed), (Seconds, open, Ease.InOut));
        var player = gate.Add<ClipPlayer>(added => added.UsesRealTime = true).With(clip);
        player.Hold(ShopView.GateClip, 0);
        return player;
    }
}
