/*
 * Holds the game's states and what entering each does to sound and time. OnStateChange records the
 * previous and the current state first and then calls Enter, whose cases read previousState to
 * tell a resumed race from a new one. States without a case, such as Shop and OpenWindow, leave
 * music and clock as they were.
 */
namespace Skidfray.Shell;

public partial class Game
{
    private const string InterfaceMusic = "music_interface";
    private const string LevelEndTune = "music_level_end";
    private const int MusicTracks = 5;

    public enum gameState
    {
        None,
        Preloader,
        Menu,
        Comics,
        Levels,
        Shop,
        ToDoList,
        PausedRace,
        PreRace,
        Race,
        Finish,

        /// <summary>Not a state but a request: the current and the previous state swap.</summary>
        PrevState,
        Tutorial,
        Fortune,

        /// <summary>A full-screen window over the main menu.</summary>
        OpenWindow,
    }

    /// <summary>A track number from 1 to 5.</summary>
    public static int RandomMusic() => Dice.Range(1, MusicTracks + 1);

    private static void EnsureInterfaceMusic()
    {
        if (!Audio.isBackgroundMusicPlaying)
        {
            Audio.PlayBackgroundMusic(InterfaceMusic);
        }
    }

    /// <summary>
    /// Waits frame by frame for the unlooped tune to end, then starts the interface music. It gives
    /// up without starting any once the state is PreRace, Levels or None.
    /// </summary>
    private static Routine FollowLevelEndTune()
    {
        while (currentState is not (gameState.PreRace or gameState.Levels or gameState.None))
        {
            if (!Audio.isBackgroundMusicPlaying)
            {
                Audio.PlayBackgroundMusic(InterfaceMusic);
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void Enter(gameState state)
    {
        switch (state)
        {
            case gameState.Preloader or gameState.PreRace:
                Clock.Scale = 1;
                break;
            case gameState.Menu or gameState.Comics:
                EnsureInterfaceMusic();
                break;
            case gameState.Levels:
                EnsureInterfaceMusic();
                Clock.Scale = 1;
                break;
            case gameState.ToDoList:
                Audio.StopBackgroundMusic();
                break;
            case gameState.PausedRace:
                PauseAudio();
                Clock.Scale = 0;
                break;
            case gameState.Race:
                // A race entered from PreRace skips this, as only a pause silences the audio here.
                if (previousState is gameState.PausedRace or gameState.Race)
                {
                    ResumeAudio();
                }

                Clock.Scale = 1;
                break;
            // Coming back to Finish from a window makes OpenWindow the previous state, so the tune
            // does not start again.
            case gameState.Finish when previousState == gameState.Race:
                Audio.PlayBackgroundMusic(LevelEndTune, 1, loop: false);
                Run(FollowLevelEndTune());
                break;
            // OnStateChange replaces PrevState with the earlier state before it calls Enter. The
            // comparison relies on OpenWindow being the last member, so a state added after it
            // would land here.
            case gameState.PrevState or > gameState.OpenWindow:
                Log.Info("wtf??!");
                break;
        }
    }
}
