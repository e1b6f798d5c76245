/*
 * Turns a key press or a bot's wait into a swing of the glove, and the glove's landing into a
 * pressed button and a take. A punch scores nothing by itself: Punch just starts the clip, and
 * HandTouched follows when the moving trigger meets the button. Timer and WaitTimer, which OnFrame
 * advances, space the punches out and tell quick ones from slow ones.
 */
namespace Skidfray.PartyArena.BoxGame;

/// <summary>The punch, and the glove landing on the push button.</summary>
public sealed partial class Boxplayer
{
    /// <summary>A human's punch, from the seat's key or button.</summary>
    public void PressButton()
    {
        if (!IsAIPlayer)
        {
            Punch();
        }
    }

    /// <summary>
    /// A refused punch keeps the old wait in RandomCount; OnFrame restarts AiTimer either way.
    /// </summary>
    public void AiButton()
    {
        if (IsAIPlayer && Punch())
        {
            RandomCount = Dice.Range(0.3f, 3.7f);
        }
    }

    /// <summary>The glove met something; only a push button counts.</summary>
    public void HandTouched(SceneObject other)
    {
        if (other.Tag != ButtonTag)
        {
            return;
        }

        if (Controller is { PressButton: false } box)
        {
            // BoxButton scores for the seat in PressCount, so this has to be set first. During
            // another boxer's take this block is skipped, yet the button below still goes down.
            box.PressCount = MyCount;
            box.BoxButton();
            Source?.PlayOneShot(Dice.Range(1, 3) == 1 ? ButtonSound1 : ButtonSound2);
        }

        Party.OptionsIntro.Jolt();
        if (ButtonObject is not null && Transform2 is not null)
        {
            ButtonObject.Position = Transform2.Position;
            if (Impact?.Invoke() is { } pow)
            {
                pow.Position = Transform2.Position;
            }

            After(ButtonBackAfter, ButtonTransform);
        }
    }

    /// <summary>The push button springs back.</summary>
    public void ButtonTransform()
    {
        if (ButtonObject is not null && Transform1 is not null)
        {
            ButtonObject.Position = Transform1.Position;
        }
    }

    private bool Punch()
    {
        if (!IsMove || Timer < PunchEvery)
        {
            return false;
        }

        // Punches may come 0.15 s apart while the clip lasts 0.24 s, so a fast one cuts the
        // previous swing short.
        Anim?.Restart(PunchClip);
        RandomSound = Dice.Range(1, 3);
        Source?.PlayOneShot(RandomSound == 1 ? KickSound1 : KickSound2);
        // A punch within 1 s of the last one adds to the count, a later one sets it to 0. After a
        // pause, punches 0.3 s apart give 0, 1, 2 and 3; at 3 the next OnFrame stuns the boxer,
        // and MoveOn clears the count.
        if (PunchCount <= QuickPunches)
        {
            PunchCount = WaitTimer <= QuickWithin ? PunchCount + 1 : 0;
            WaitTimer = 0;
        }

        Timer = 0;
        return true;
    }
}
