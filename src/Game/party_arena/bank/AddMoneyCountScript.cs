namespace Skidfray.PartyArena.Bank;

/// <summary>A bank. Every money box carried in scores a point for the bank's colour, whoever brought it.</summary>
public sealed class AddMoneyCountScript : Component
{
    public int Count;
    public SoundClip? ChikkenSound;
    public SoundSource? Source;
    public BankgameController? Controller;

    public void CreateChikken()
    {
        Source?.PlayOneShot(ChikkenSound);
        if (Controller is { IsGameOver: false } && Count is >= 0 and < Party.Seats.Seat.Count)
        {
            Controller.ColorCount[Count]++;
        }
    }

    protected override void OnCreate()
    {
        Source ??= Object.Get<SoundSource>();
        Controller = Camera.Main?.Object.Get<BankgameController>();
    }
}
