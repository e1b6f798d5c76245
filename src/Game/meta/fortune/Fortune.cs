using System.Globalization;

namespace Skidfray.Meta.Fortune;

/// <summary>
/// The wheel of the wheel of fortune: the mechanics of <see cref="FortuneBase"/> with rim lamps, a pointer that flicks at every
/// half sector, the spin sound and the ticket that a spin costs. Its static operations are the way into the wheel's window.
/// </summary>
public sealed partial class Fortune : FortuneBase
{
    public const string TemplateName = "Fortune";
    private const float FlickDegrees = 2;
    private const int FlickFrames = 5;
    private const float FlashSeconds = 0.5f;
    private const float ChaseStep = 0.5f;

    public List<FortuneSector> sectors = [];
    public List<FortuneLamp> lamps = [];
    public SceneObject arrow = null!;
    public Label giftCostText = null!;

    private RunningRoutine? arrowRotator;
    private float prevAngle;
    private int activeLamp;

    /// <summary>The wheel's window while one is loaded in the scene.</summary>
    public static FortuneModel? pInstance
    {
        get => RunState.Of<Loaded>().window.OrNull();
        private set => RunState.Of<Loaded>().window = value;
    }

    /// <summary>Makes the window ready, hidden, unless one is loaded already.</summary>
    public static void InitNoShow()
    {
        if (pInstance is null)
        {
            Loading.LoadResource(TemplateName, template => Preload(template));
        }
    }

    /// <summary>Opens the window with that many tickets; <paramref name="callback"/> runs when it closes.</summary>
    public static void ShowWheel(int tickets, Action? callback)
    {
        if (pInstance is { } loaded)
        {
            Open(loaded, tickets, callback);
            return;
        }

        Loading.LoadResource(TemplateName, template =>
        {
            if (Place(template) is { } window)
            {
                Open(window, tickets, callback);
            }
        });
    }

    /// <summary>The current world's weights and multiplier for the loaded window's wheel.</summary>
    public static void getPerc()
    {
        if (pInstance?.fortune is not { } wheel)
        {
            return;
        }

        var multiplier = 1f;
        switch (Progress.levels.active_pack)
        {
            case 1: (wheel.weight, multiplier) = (wheel.weight1, wheel.MultiplerLoc1); break;
            case 2: (wheel.weight, multiplier) = (wheel.weight2, wheel.MultiplerLoc2); break;
            case 3: (wheel.weight, multiplier) = (wheel.weight3, wheel.MultiplerLoc3); break;
            case 4: (wheel.weight, multiplier) = (wheel.weight4, wheel.MultiplerLoc4); break;
        }

        for (var i = 0; i < wheel.sectors.Count; i++)
        {
            var sector = wheel.sectors[i];
            sector.amount = (int)(multiplier * wheel.Prizes.ElementAtOrDefault(i));
            if (sector.amount > 0)
            {
                sector.prizeLabel.Text = sector.amount.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Has no effect.</summary>
    public void pressBut()
    {
    }

    protected override void OnEnable()
    {
        OnSpinStarted += SpinStart;
        OnSpinEnded += SpinEnded;
        prevAngle = CurrentAngle;
        var price = PriceConfig.instance.fortuneWheel.rubiesForOneAddictionalSpin;
        giftCostText.Text = price.ToString(CultureInfo.InvariantCulture);

        // No spin is ever charged in rubies; a price of nothing is not shown on its plate.
        giftCostText.Object.Parent?.SetActive(price > 0);
    }

    protected override void OnDisable()
    {
        OnSpinStarted -= SpinStart;
        OnSpinEnded -= SpinEnded;
    }

    protected override void OnDestroy()
    {
        if (pInstance?.fortune == this)
        {
            pInstance = null;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var halfSector = 360f / Math.Max(1, sectors.Count) * 0.5f;
        var moveAngle = prevAngle - CurrentAngle;
        moveAngle -= 360 * MathF.Round(moveAngle / 360);
        if (MathF.Abs(moveAngle) > halfSector)
        {
            prevAngle = CurrentAngle;
            if (arrowRotator is not { IsRunning: true })
            {
                var direction = spinning ? MathF.Sign(Speed) : MathF.Sign(moveAngle);
                arrowRotator = Run(Flick(direction == 0 ? 1 : direction));
            }
        }
    }

    private static FortuneModel? Place(Template? template)
    {
        if (template is null)
        {
            return null;
        }

        var window = template.Make().Require<FortuneModel>();
        pInstance = window;
        return window;
    }

    private static void Preload(Template? template)
    {
        if (Place(template) is { } window)
        {
            window.ObjCont.SetActive(false);
            window.qwrteqwr();
        }
    }

    private static void Open(FortuneModel window, int tickets, Action? callback)
    {
        window.Object.SetActive(true);
        window.ObjCont.SetActive(true);
        var parent = window.ObjCont.Parent!;
        parent.SetActive(false);
        parent.SetActive(true);
        getPerc();
        window.ShowWheel(tickets, callback);
    }

    private void SpinStart(int sectorNum)
    {
        // The prize is drawn as the wheel starts, so it is paid then, and stored with the spent ticket: a game that dies while
        // the wheel turns neither loses the spin nor may spin it again. The window shows it when the wheel comes to rest.
        Progress.levels.tickets--;
        var shop = Progress.shop;
        var sector = sectors[sectorNum];
        switch (sector.sectorType)
        {
            case FortuneSector.SectorType.rubins: shop.currency += sector.amount; break;
            case FortuneSector.SectorType.health: shop.healthBost++; break;
            case FortuneSector.SectorType.turbo: shop.turboBoost++; break;
            case FortuneSector.SectorType.resurrection: shop.restoreBoost++; break;
        }

        Progress.Save(Progress.SaveType.Shop);
        Run(Chase());
        Audio.Play("fortune", 1, loop: true);
    }

    private void SpinEnded(int sectorNum) => Run(FlashLamps(sectorNum));

    // The lit lamp runs round the rim, faster as the wheel turns faster.
    private Routine Chase()
    {
        while (spinning)
        {
            activeLamp = (activeLamp + (Speed <= 0 ? -1 : 1) + lamps.Count) % Math.Max(1, lamps.Count);
            if (lamps.Count > 0)
            {
                lamps[activeLamp].Flash();
            }

            // A wheel that stands still for a frame would make the wait endless.
            yield return Speed == 0 ? Wait.Frame : Wait.RealSeconds(ChaseStep / MathF.Abs(Speed));
        }

        activeLamp = 0;
    }

    private Routine FlashLamps(int sector)
    {
        var face = HSBColor.FromColor(sectors[sector].sprite.Tint);
        var color = (face with { s = 1 }).ToColor();
        foreach (var lamp in lamps)
        {
            lamp.StopFlash();
            lamp.SetColor(color);
        }

        for (var i = 0; i < 2; i++)
        {
            lamps.ForEach(lamp => lamp.Flash());
            yield return Wait.RealSeconds(FlashSeconds);
        }

        lamps.ForEach(lamp => lamp.Reset());
    }

    private Routine Flick(float direction)
    {
        arrow.LocalRotation = ZeroSectorAngle;
        for (var i = 0; i < FlickFrames; i++)
        {
            arrow.LocalRotation += FlickDegrees * direction;
            yield return Wait.Frame;
        }

        for (var i = 0; i < FlickFrames; i++)
        {
            arrow.LocalRotation -= FlickDegrees * direction;
            yield return Wait.Frame;
        }

        arrow.LocalRotation = ZeroSectorAngle;
    }

    private sealed class Loaded
    {
        public FortuneModel? window;
    }
}
