using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>
/// The mystery box: its face flips every 0.2 s among +1, +2, +3, +5 and a bomb worth -5, and the first punch that lands on a
/// push button while the box is free takes the face for that boxer's colour. Forty seconds, the highest score wins.
/// </summary>
public sealed partial class BoxGameController : TimedScoreController
{
    public const float FaceEvery = 0.2f;
    public const float TakeSeconds = 0.8f;
    public const string BoxClip = "MisteryBoxAnimation";
    public static readonly int[] FaceValues = [1, 2, 3, 5, -5];

    public SceneObject?[] Img = new SceneObject?[FaceValues.Length];
    public SceneObject?[] BoxLight = new SceneObject?[Seat.Count];
    public int BlockCount;
    public bool IsBomb;
    public bool PressButton = true;
    public int PressCount;
    public float PressTimer;
    public Func<SceneObject>? TextPrefab;
    public ClipPlayer? Anim;
    public SoundClip? CoinSound;
    public SoundClip? BombSound;

    protected override float Length => 40;

    public override void StartGame()
    {
        base.StartGame();
        PressButton = false;
    }

    /// <summary>Outside a cup a draw leaves the last results as they were.</summary>
    protected override bool DrawWritesResults => CupKeys.Mode == 1;

    public override void GameOver()
    {
        base.GameOver();
        foreach (var light in BoxLight)
        {
            light?.SetActive(false);
        }
    }

    /// <summary>The boxers are one kind of seat; the empty ones are filled with bots.</summary>
    protected override void SeatPlayers() => SeatAlike<Boxplayer>((boxer, bot) => boxer.IsAIPlayer = bot);

    protected override void Tick()
    {
        PressTimer += Clock.FrameTime;
        if (IsStart && !PressButton && PressTimer >= FaceEvery)
        {
            ShowFace(Dice.Range(1, FaceValues.Length + 1));
            PressTimer = 0;
        }

        base.Tick();
    }
}
