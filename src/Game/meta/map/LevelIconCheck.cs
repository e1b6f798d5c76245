/*
 * Runs one level's icon: it refuses, offers fuel or starts the level on a tap, and shows the level
 * as open or closed. Opening makes a badge for the boxes found and removes the chains, at once or
 * by a fade after which the badge appears. The lamp's swing and the badge's fade are kept as
 * running routines, so that a new one stops the one before it. The pack number comes from the name
 * of the page object, so the icon has to sit directly under its page.
 */
using System.Globalization;
using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Map;

/// <summary>
/// One level on the map: chains and a stop sign while it is closed, a light and a swinging lamp under the car marker, and a
/// badge with the boxes found there.
/// </summary>
public sealed partial class LevelIconCheck : Component
{
    private const float BadgeHeight = 40;
    private const float BadgeFade = 0.07f;
    private const float rotAngle = 5;
    private const float SwingStep = 0.1f;

    public byte _number;
    public Image spriteLamp = null!;
    public Image spriteLight = null!;
    public SceneObject chainObject = null!;
    public Label levelLabel = null!;

    private byte _pack;
    private LevelGalleryView? _galleryView;
    private LevelGalleryModel? _galleryModel;
    private SceneObject? ticketsObject;
    private RunningRoutine? hidingTickets;
    private RunningRoutine? rotation;
    private bool rotLeft;

    public int Number => _number;

    public int Pack => _pack;

    /// <summary>The light's alpha: 1 under the marker, 0.01 elsewhere.</summary>
    public float LightAlpha
    {
        get => spriteLight.Tint.A;
        // Replaces the whole tint, so the light keeps the palette's colour and just the alpha
        // varies.
        set => spriteLight.Tint = Palette.Light.WithAlpha(value);
    }

    private LevelGalleryView View => _galleryView ??= Stage.Find<LevelGalleryView>()!;

    private LevelGalleryModel Model => _galleryModel ??= Stage.Find<LevelGalleryModel>()!;

    public void SetState(bool isAvailable, bool animated, int ticketsFound)
    {
        if (isAvailable)
        {
            OpenRoad(animated, ticketsFound);
        }
        else
        {
            // A closed level merely gets a dim light here; chains that were already removed are
            // not put back.
            LightAlpha = 0.01f;
        }
    }

    public void OnClick()
    {
        // While a start or a teleport is under way taps are dropped, so a second one cannot begin.
        if (Model.IsStarting || Model.isTeleporting)
        {
            return;
        }

        // Being closed is checked before the fuel, so a closed level rattles its chains even when
        // the tank is empty.
        if (!Progress.levels.Pack(Pack).Level(Number).isOpen)
        {
            Audio.Play("gui_denied");
            Audio.Play("map_chains");
            AnimateClosedChains(null);
        }
        else if (!MapStart.IsAffordable)
        {
            Model.ShowBuyCanvasWindow(isCoins: false);
        }
        else
        {
            Model.StartLevel(Pack, Number);
        }
    }

    public void OpenRoad(bool animate, int ticketsFound)
    {
        // More boxes than a badge shows can only come from an old save; they get the fullest badge.
        if (ticketsFound > 0 && View.tickets.Length > 0)
        {
            // The old badge goes first, so opening the level again does not stack badges.
            ticketsObject?.Destroy();
            // Five boxes with three templates give Min(5, 3) - 1 = 2, the last one. The badge
            // hangs beside the chains, not under them, because the chain object is switched off
            // below.
            ticketsObject = Template.Named(View.tickets[Math.Min(ticketsFound, View.tickets.Length) - 1]).Make(chainObject.Parent);
            ticketsObject.LocalPosition = new Vector2(0, BadgeHeight);
            ticketsObject.LocalScale = Vector2.One;
            // An animated badge starts almost invisible and is faded in once the chains are gone.
            ticketsObject.Opacity = animate ? 0.01f : 1;
            ticketsObject.SetActive(true);
        }

        if (animate)
        {
            Run(FadingChains());
        }
        else
        {
            chainObject.Opacity = 0;
            chainObject.SetActive(false);
        }
    }

    public void StartRotation()
    {
        // The lamps swing in the first two worlds alone, and only while the icon is active.
        if (Pack is 1 or 2 && Object.IsActive)
        {
            // Two swings at once would both turn the lamp, so the earlier one is stopped.
            rotation?.Stop();
            rotation = Run(Swinging());
        }
    }

    public void StopRotation()
    {
        rotation?.Stop();
        rotation = null;
        ResetRotation();
    }

    public void Tickets(bool hide)
    {
        if (ticketsObject is null || !Object.IsActive)
        {
            return;
        }

        // A show and a hide would pull the opacity both ways, so the newer fade replaces the
        // older.
        hidingTickets?.Stop();
        hidingTickets = Run(FadingTickets(hide ? -BadgeFade : BadgeFade));
    }

    protected override void OnCreate()
    {
        // The page named "2" gives pack 2. A missing name, a sign, a space or a number above 255
        // gives 0. The label's global number below depends on this.
        _pack = byte.TryParse(Object.Parent?.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var pack) ? pack : (byte)0;
        levelLabel.Number = Utilities.LevelNumberGlobal(_number, _pack);
    }

    private void ResetRotation() => spriteLamp.Object.LocalRotation = 0;

    private Routine FadingChains()
    {
        while (chainObject.Opacity > 0)
        {
            // Clamped so that the opacity lands on exactly 0 and the loop ends.
            chainObject.Opacity = Math.Max(chainObject.Opacity - 0.1f, 0);
            yield return Wait.Step;
        }

        chainObject.SetActive(false);
        if (ticketsObject is not null)
        {
            Tickets(hide: false);
            // The fade clears the field when it finishes, which ends this wait. If no fade was
            // started the field is null already.
            yield return Wait.Until(() => hidingTickets is null);
        }
    }

    private Routine FadingTickets(float change)
    {
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.StepTime)
        {
            // At 0.07 a frame a full change takes 15 frames; after that the clamp holds the value
            // while the loop runs out.
            ticketsObject!.Opacity = Math.Clamp(ticketsObject.Opacity + change, 0, 1);
            yield return Wait.Frame;
        }

        hidingTickets = null;
    }

    private Routine Swinging()
    {
        while (true)
        {
            var lamp = spriteLamp.Object;
            lamp.LocalRotation += rotLeft ? SwingStep : -SwingStep;
            // Brings the angle into 0 to 360, since the remainder keeps its sign: -5.1 becomes
            // 354.9.
            var z = ((lamp.LocalRotation % 360) + 360) % 360;
            // Past 5 degrees on either side the direction flips. 354.9 lies below 355, so the lamp
            // turns back.
            if ((z < 180 && z > rotAngle) || (z >= 180 && z < 360 - rotAngle))
            {
                rotLeft = !rotLeft;
            }

            yield return Wait.Step;
        }
    }
}
