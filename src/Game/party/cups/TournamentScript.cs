using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Cups;

/// <summary>
/// The cup's scoreboard. It adds the last game's points to each colour's total one colour at a time, then opens the next game
/// of the chain or, after the last, crowns the colours with the highest total.
/// </summary>
public class TournamentScript : Component
{
    public const float FirstStepAfter = 0.2f;
    public const float StepSeconds = 2;
    public const float EndAfter = 2.5f;

    public ClipPlayer?[] Anim = new ClipPlayer?[Seat.Count];
    public SceneObject?[] BlackLight = new SceneObject?[Seat.Count];
    public SceneObject?[] PlusObj = new SceneObject?[Seat.Count];
    public SceneObject?[] Stars = new SceneObject?[Seat.Count];
    public SceneObject?[] Confetti = new SceneObject?[Seat.Count];
    public Label?[] CountText = new Label?[Seat.Count];
    public int[] ColorCount = new int[Seat.Count];
    public Func<string, Label>? TextPrefab;
    public SceneObject? ButtonMenu;
    public SoundClip? CountPlusSound;
    public SoundClip? LuserSound;
    public SoundClip? WinnerSound;
    public SoundClip? ButtonSound;
    public SoundSource? Source;
    public int PlayerNumers;
    public int NeedBot;
    public int TournamentLevelCount;

    public void RedOn() => ColourStep(Seat.Red);

    public void BlueOn() => ColourStep(Seat.Blue);

    public void GreenOn() => ColourStep(Seat.Green);

    public void YellowOn() => ColourStep(Seat.Yellow);

    public virtual void EndTournament()
    {
        StoreTotals();
        Prefs.SaveNow();
        var big = Prefs.GetInt(CupChain.BigKey) == 1;
        var games = big ? 5 : 3;
        if (TournamentLevelCount < games && PartyGames.IsPlayable(NextScene))
        {
            Prefs.SetInt(CupChain.LevelCountKey, TournamentLevelCount);
            Stage.Load(NextScene);
        }
        else if (TournamentLevelCount <= games)
        {
            Crown();
        }
    }

    /// <summary>The scene of the game after the one just scored; a chain that names none ends here.</summary>
    protected string NextScene => Prefs.GetString(CupChain.LevelNameKey(TournamentLevelCount + 1));

    public void GetButtons() => ButtonMenu?.SetActive(true);

    public void MainMenuButton()
    {
        Source?.PlayOneShot(ButtonSound);
        OptionsIntro.Tick();
        Stage.Load(PartyScenes.Menu);
    }

    protected override void OnCreate()
    {
        NeedBot = Prefs.GetInt(Seating.BotsKey);
        PlayerNumers = Prefs.GetInt(Seating.PlayersKey);
        TournamentLevelCount = Prefs.GetInt(CupChain.LevelCountKey) + 1;
        ReadTotals();
        OptionsIntro.Ensure();
    }

    protected override void OnStart()
    {
        Source ??= Object.Get<SoundSource>();
        After(FirstStepAfter, RedOn);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            MainMenuButton();
        }
    }

    protected virtual void ReadTotals()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            ColorCount[seat] = CupKeys.Total(seat);
            CountText[seat]?.Number = ColorCount[seat];
        }
    }

    /// <summary>
    /// Stores a total the moment the board shows it, with the points that it took in spent, so that a game killed on the
    /// board neither loses them nor adds them twice.
    /// </summary>
    protected static void KeepShownTotal(int seat, int total)
    {
        CupKeys.SetTotal(seat, total);
        CupKeys.SetNewCount(seat, 0);
        Prefs.SaveNow();
    }

    protected virtual void StoreTotals()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            CupKeys.SetTotal(seat, ColorCount[seat]);
        }
    }

    /// <summary>Plays the final: the winner's sound, and the crown for every slot whose total is the highest.</summary>
    protected void Crown()
    {
        Source?.PlayOneShot(WinnerSound);
        var best = ColorCount.Max();
        for (var slot = 0; slot < Seat.Count; slot++)
        {
            if (ColorCount[slot] == best)
            {
                Anim[slot]?.Play(PodiumClips.Winner);
                Confetti[slot]?.SetActive(true);
            }
        }

        After(StepSeconds, GetButtons);
    }

    /// <summary>Uncovers a slot and shows its points: a plus and a dance, or a sad face for none.</summary>
    protected void Reveal(int slot, int points, int total)
    {
        BlackLight[slot]?.SetActive(false);
        if (points > 0)
        {
            Source?.PlayOneShot(CountPlusSound);
            Stars[slot]?.SetActive(true);
            PlusObj[slot]?.SetActive(true);
            if (CountText[slot] is { } label && TextPrefab?.Invoke("+" + points) is { } popup)
            {
                popup.Object.SetParent(label.Object.Parent!, keepWorldPose: false);
                popup.Object.LocalPosition = label.Object.LocalPosition;
            }

            CountText[slot]?.CountTo(total);
            Anim[slot]?.Play(Dice.Pick(PodiumClips.Dances));
        }
        else if (points == 0)
        {
            Source?.PlayOneShot(LuserSound);
            Anim[slot]?.Play(Dice.Pick(PodiumClips.Sad));
        }
    }

    private void ColourStep(int seat)
    {
        var points = CupKeys.NewCount(seat);
        if (points > 0)
        {
            ColorCount[seat] += points;
        }

        KeepShownTotal(seat, ColorCount[seat]);
        Reveal(seat, points, ColorCount[seat]);
        if (NextStep(seat) is { } next)
        {
            After(next == EndTournament ? EndAfter : StepSeconds, next);
        }
    }

    // Red and Blue always play; Green when three or more sit, or bots fill; Yellow when four play.
    private Action? NextStep(int seat)
    {
        var seating = new Seating(PlayerNumers, NeedBot == 1);
        var last = PlayerNumers is >= 1 and <= 4 ? (seating.IsFull ? Seat.Yellow : PlayerNumers - 1) : Seat.Blue;
        if (seat >= last)
        {
            return seat == last && (PlayerNumers is >= 1 and <= 4) ? EndTournament : null;
        }

        return seat switch
        {
            Seat.Red => BlueOn,
            Seat.Blue => GreenOn,
            _ => YellowOn,
        };
    }
}
