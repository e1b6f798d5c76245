/*
 * Builds the tutorial for the current car and hands the on-screen controls their callbacks. Each
 * callback looks up logic.car when it runs, so a replaced car is driven without wiring again,
 * while the tutorial stays the one made here and may be null.
 */
using Skidfray.Race.Tutorial;

namespace Skidfray.Race.Flow;

/// <summary>Connects the on-screen controls to whichever car is in use, and to the tutorial while there is one.</summary>
internal static class RaceControls
{
    public static void Wire(RaceLogic logic)
    {
        var tutorial = TutorialRace.CreateTutorial(logic.car, logic.gui.interface_tutorial);
        logic.gui.interface_Controlls.InitControlls(
            () => Tilt(-1),
            () => Tilt(1),
            () => logic.car.rotationUse = 0,
            Turbo,
            () => logic.car.turboUse = false,
            Fire,
            logic.PauseRace);

        void Tilt(float direction)
        {
            logic.car.rotationUse = direction;
            tutorial?.OnRotationPress();
        }

        void Turbo()
        {
            logic.car.turboUse = true;
            tutorial?.OnTurboPress();
        }

        void Fire()
        {
            logic.car.Fire();
            tutorial?.OnBombPress();
        }
    }
}
