using Skidfray.Party.Menu;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.Party.Tank;

/// <summary>
/// The deathmatch: every tank for itself for two minutes. A knocked-out tank is back 2 s later, shielded for a moment; the
/// colour with most kills wins, and equal leaders all win. It plays no part in cups.
/// </summary>
public sealed class TankDeathmatchController : TimedScoreController, IRespawnBattle
{
    public const float RespawnSeconds = 2;
    private const float LightSeconds = 1;

    // The light of each slot, as the arena orders them.
    private static readonly int[] LightOfSlot = [3, 1, 2, 0];

    public bool[] IsActive = new bool[Seat.Count];
    public SceneObject?[] LightAnimation = new SceneObject?[Seat.Count];
    public SceneObject?[] SpawnTransform = new SceneObject?[Seat.Count];

    protected override float Length => 120;

    protected override int MapPanel => MenuController.TankPanel;

    public void KnockedOut(SceneObject target, string shooter)
    {
        var seat = Seat.Of(shooter);
        if (seat >= 0 && !IsGameOver)
        {
            ColorCount[seat]++;
        }
    }

    public void BringHome(bool red)
    {
    }

    public override void GameOver()
    {
        IsGameOver = true;
        IsStart = false;
        GameOverPanel?.SetActive(true);
        BGMusic?.SetActive(false);
        After(ButtonsAfter, GetButtons);
        var best = ColorCount.Max();
        if (best == 0)
        {
            GameOverTie?.SetActive(true);
        }
        else
        {
            for (var seat = 0; seat < Seat.Count; seat++)
            {
                if (ColorCount[seat] == best)
                {
                    ShowWinner(seat);
                }
            }
        }

        SetMoving(false);
        RequestInterstitial();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsStart)
        {
            return;
        }

        for (var slot = 0; slot < Math.Min(ActivePlayers.Count, Seat.Count); slot++)
        {
            var tank = ActivePlayers[slot];
            if (!tank.Exists() || tank.IsActiveSelf || IsActive[slot])
            {
                continue;
            }

            tank.Position = SpawnTransform[slot]?.Position ?? tank.Position;
            IsActive[slot] = true;
            After(RespawnSeconds, () => Active(slot));
            return;
        }
    }

    private void Active(int slot)
    {
        var light = LightAnimation[LightOfSlot[slot]];
        light?.SetActive(true);
        ActivePlayers[slot].SetActive(true);
        IsActive[slot] = false;
        After(LightSeconds, () => light?.SetActive(false));
    }
}
