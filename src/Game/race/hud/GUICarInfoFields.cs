/*
 * Shows the state of the car and the run on the widgets that CarBarsLayout.Build assigns, which
 * must happen before any call here. Callers push new values in, and nothing is polled. Most
 * methods touch only the display, but SetRubins also writes the count to the running race.
 */
using Skidfray.Vehicles.Gadgets;

namespace Skidfray.Race.Hud;

/// <summary>The car's health, turbo and bombs, and the rubies and tickets of the run. Bars go from 0 to 1.</summary>
public sealed class GUICarInfoFields : Component
{
    public const string BombClip = "HUD_bombPickUp";

    public Slider healthBar = null!;
    public Slider turboBar = null!;
    public Slider boosthealthBar = null!;
    public Slider boosturboBar = null!;

    /// <summary>The group of the ticket icons.</summary>
    public SceneObject boxes = null!;
    public SceneObject[] tickets = [];

    /// <summary>One for each weapon level.</summary>
    public List<SceneObject> bombIcon = [];
    public Label rocketsLabel = null!;
    public Label rubiesLabel = null!;
    public BombRecharger recharger = null!;
    public ClipPlayer bombsAnim = null!;
    public ClipPlayer rubyIcon = null!;
    public ClipPlayer healthIcon = null!;
    public ClipPlayer turboIcon = null!;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void ChangeHealthBar(float value) => healthBar.Value = value;

    public void ChangeTurboBar(float value) => turboBar.Value = value;

    public void ChangeBoostHealthBar(float value) => ShowBoost(boosthealthBar, value);

    public void ChangeBoostTurboBar(float value) => ShowBoost(boosturboBar, value);

    /// <summary>
    /// The fraction is cut off, so 2.9 bombs show as 2.
    /// </summary>
    public void ChangeRocketCount(float count)
    {
        rocketsLabel.Number = (int)count;
        bombsAnim.Restart(BombClip);
    }

    public void ChangeHealth() => healthIcon.Restart();

    public void ChangeTurbo() => turboIcon.Restart();

    public void SetRubins(int count)
    {
        RefreshRubiesLabel(count);
        // RefreshRubiesLabel changes the label alone, so use this method only when the race's
        // count should change too.
        RaceLogic.instance.MissionRubyGated = count;
        // RaceFlow.Rebuild resets the count even if the bars are hidden, and then the icon is not
        // played.
        if (Object.IsActive)
        {
            rubyIcon.Play();
        }
    }

    public void RefreshRubiesLabel(int count) => rubiesLabel.Number = count;

    public void SetBombIcon(int weaponLevel)
    {
        // The ticket group shows only in an ordinary level, whatever CheckTickets sets inside it.
        boxes.SetActive(ActiveRace.Kind == RaceKind.Level);
        for (var i = 0; i < bombIcon.Count; i++)
        {
            // A level outside the list leaves every badge off.
            bombIcon[i].SetActive(i == weaponLevel);
        }
    }

    public void CheckTickets(int count)
    {
        for (var i = 0; i < tickets.Length; i++)
        {
            // A count of 2 lights the first two and turns the third off, so this also clears an
            // earlier run.
            tickets[i].SetActive(i < count);
        }
    }

    /// <summary>
    /// Lights the first ticket that is still off. With all of them lit, Find returns null and
    /// nothing happens.
    /// </summary>
    public void AddTicket() => Array.Find(tickets, ticket => !ticket.IsActiveSelf)?.SetActive(true);

    public void SetActiveRecharger(bool active, Action? callback)
    {
        // The callback is in place before the recharger can become active.
        recharger.callback = callback;
        recharger.Object.SetActive(active);
    }

    private static void ShowBoost(Slider bar, float value)
    {
        bar.Value = value;
        // Zero or less hides the bar, uncovering the ordinary one beneath.
        bar.Object.SetActive(bar.Value > 0);
    }
}
