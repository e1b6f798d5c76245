namespace Skidfray.Party.Bumper;

/// <summary>The row of lamps on a goal's back net, one lit for each life its colour has left.</summary>
public sealed class LifeLamps : Component
{
    public const string On = "party_bumper/lamp_on";
    public const string Off = "party_bumper/lamp_off";

    public int Seat;
    public SpriteView[] Lamps = [];

    private BumperCarGameController? match;

    protected override void OnStart() => match = Camera.Main?.Object.Get<BumperCarGameController>();

    protected override void OnFrame()
    {
        var lives = match?.Lives[Seat] ?? Lamps.Length;
        for (var lamp = 0; lamp < Lamps.Length; lamp++)
        {
            Lamps[lamp].Sprite = lamp < lives ? On : Off;
        }
    }
}
