namespace Skidfray.Engine.Ui.Controls;

/// <summary>Lets each key hold the frontmost control that is bound to it and that no blocker covers.</summary>
internal sealed class KeyRouter
{
    private readonly Hold[] holds = new Hold[Enum.GetValues<Key>().Length];

    public void Route(HitMap map, Presses presses)
    {
        for (var i = 0; i < holds.Length; i++)
        {
            var key = (Key)i;
            var (control, mayClick) = holds[i];
            if (control is not null && (!Keyboard.IsDown(key) || !IsOpen(control, map)))
            {
                holds[i] = default;
                presses.LetGo(control, mayClick && IsOpen(control, map));
            }
            else if (control is null && Keyboard.IsDown(key) && BoundTo(key, map) is { } bound)
            {
                // A key that was down before the control appeared holds it, as a pedal needs, but cannot click it.
                holds[i] = new Hold(bound, Keyboard.WentDown(key));
                presses.Hold(bound);
            }
        }
    }

    private static bool IsOpen(SceneObject control, HitMap map) => Presses.Accepts(control) && map.Reaches(control);

    private static SceneObject? BoundTo(Key key, HitMap map)
    {
        for (var i = map.Targets.Count - 1; i >= 0; i--)
        {
            var control = map.Targets[i].Box.Object;
            if (control.Get<Hotkey>() is { Enabled: true } hotkey && Array.IndexOf(hotkey.Keys, key) >= 0 && IsOpen(control, map))
            {
                return control;
            }
        }

        return null;
    }

    private readonly record struct Hold(SceneObject? Control, bool MayClick);
}
