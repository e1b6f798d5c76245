/*
 * Turns a held pointer into a star rating and ties the buttons to their handlers while the window
 * is enabled. OnEnable subscribes and resets the window through Show, then OnFrame follows the
 * pointer and has Light redraw the row when the star changes.
 */
namespace Skidfray.Services.Rating;

public sealed partial class RateUsWindow
{
    private int litStar = -1;

    /// <summary>The star under a point of the star area, from 0 on the left; null outside the area.</summary>
    public int? StarAt(Vector2 local)
    {
        var area = starArea.Rect;
        var inside = local.X > area.X && local.X < area.Right && local.Y > area.Y && local.Y < area.Top;
        // 200 units into a 480-wide area, 200 / 480 / 0.2 is 2.08, so star 2. Min keeps rounding
        // at the right edge from passing the last star.
        return inside ? Math.Min(stars.Length - 1, (int)((local.X - area.X) / area.Width / StarWidthShare)) : null;
    }

    protected override void OnEnable()
    {
        buttonClose.Clicked += OnButtonCloseClick;
        buttonRate.Clicked += OnButtonRateClick;
        buttonFeedback.Clicked += OnButtonFeedbackClick;
        buttonNever.Clicked += closeNo;
        // This clears both stored actions, so a caller passes its own to Show after the window is
        // enabled.
        Show(null, null);
        Audio.Play("gui_screen_on");
    }

    protected override void OnDisable()
    {
        buttonClose.Clicked -= OnButtonCloseClick;
        buttonRate.Clicked -= OnButtonRateClick;
        buttonFeedback.Clicked -= OnButtonFeedbackClick;
        buttonNever.Clicked -= closeNo;
    }

    protected override void OnFrame()
    {
        if (!root.IsOpen || !yesObject.IsActive || !Pointer.IsDown || StarAt(starArea.FromScreen(Pointer.Position)) is not { } star)
        {
            return;
        }

        if (!isRateActive)
        {
            isRateActive = true;
            buttonRate.Object.SetActive(true);
            buttonRate.Object.Punch();
        }

        if (star != litStar)
        {
            countOfStars = star;
            Light(star);
            // The delayed punch reads countOfStars, an index from 0, only when it runs, so a quick
            // slide punches the newest star.
            After(ForPercent, () => stars[countOfStars].Object.Punch(0.3f));
        }
    }

    private void Light(int upTo)
    {
        // Init passes -1, which empties the row and makes star 0 count as a change.
        litStar = upTo;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = i <= upTo ? Icon.Star : Icon.StarEmpty;
        }
    }
}
