using System.Globalization;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>The box's face, and a take: the face that was showing, scored for the boxer who hit a button first.</summary>
public sealed partial class BoxGameController
{
    /// <summary>Shows face 1 to 5 alone: +1, +2, +3, +5 or the bomb.</summary>
    public void ShowFace(int draw)
    {
        var face = Math.Clamp(draw, 1, FaceValues.Length) - 1;
        for (var i = 0; i < Img.Length; i++)
        {
            Img[i]?.SetActive(i == face);
        }

        BlockCount = FaceValues[face];
        IsBomb = BlockCount < 0;
    }

    /// <summary>Scores the face showing for the seat in <see cref="PressCount"/>, and freezes the box while it is shown.</summary>
    public void BoxButton()
    {
        // A hand still on its way when the time ran out takes nothing.
        if (PressButton || IsGameOver)
        {
            return;
        }

        Anim?.Restart(BoxClip);
        Source?.PlayOneShot(IsBomb ? BombSound : CoinSound);
        if (TextPrefab?.Invoke() is { } text)
        {
            (text.Position, text.Rotation) = (Object.Position, Object.Rotation);
            text.FindChild("Text")?.Get<TextView>()?.Text = IsBomb
                ? BlockCount.ToString(CultureInfo.InvariantCulture)
                : "+" + BlockCount.ToString(CultureInfo.InvariantCulture);
        }

        if (PressCount is >= 0 and < Seat.Count)
        {
            BoxLight[PressCount]?.SetActive(true);
            ColorCount[PressCount] += BlockCount;
        }

        PressButton = true;
        After(TakeSeconds, BoxPlay);
    }

    /// <summary>Ends a take: the lights go out and the next frame flips the face.</summary>
    public void BoxPlay()
    {
        foreach (var light in BoxLight)
        {
            light?.SetActive(false);
        }

        PressTimer = FaceEvery;
        PressButton = false;
    }
}
