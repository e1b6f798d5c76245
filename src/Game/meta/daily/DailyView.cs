/*
 * Runs the daily bonus window from opening to closing. OnEnable clears what an earlier showing
 * left behind and calls ChengView, which compares the stored claim time with the clock, restarts
 * the ladder if it has lapsed and passes the day count and the due flag to ShowLadder. A claim,
 * the close button and the back key all end in CloseFunc, which starts the Closing routine.
 */
using Skidfray.Meta.Menu;
using Skidfray.Services;

namespace Skidfray.Meta.Daily;

/// <summary>
/// The daily bonus: a ladder of six days of rubies. A day after a claim the next rung is due; two days after, the ladder starts
/// again. Day 5 adds the drill, and day 6 repeats for ever.
/// </summary>
public sealed partial class DailyView : Component
{
    public const string TemplateName = "DailyBonus";

    /// <summary>The caption of a day of the ladder; the '*' is its number.</summary>
    public const string DayCaption = "* 天";

    public int MoneyDay1 = 100;
    public int MoneyDay2 = 200;
    public int MoneyDay3 = 300;
    public int MoneyDay4 = 400;
    public int MoneyDay5;
    public int MoneyDay6 = 600;

    public Button CloseBut = null!;
    public Button[] DayButOk = new Button[6];
    public Button?[] DayButOkx2 = new Button?[6];
    public SceneObject[] DayNormal = new SceneObject[4];
    public SceneObject[] DayYesterdayOk = new SceneObject[4];
    public SceneObject[] DayTodayBack = new SceneObject[6];
    public SceneObject Day5Panel = null!;
    public SceneObject Day5GoldPanel = null!;
    public SceneObject Day6Panel = null!;
    public Label?[] DayTextTodey = new Label?[6];
    public Label?[] DayText = new Label?[6];
    public List<Label> textDay = [];

    /// <summary>
    /// A copy of the stored count, taken when the view is drawn; Take raises the stored one and
    /// leaves this as it was.
    /// </summary>
    public int dayEnded;
    public int moneyNum;
    public string nameStr = "daily";

    private const int Day = 86400;
    private const int LastDayOfLadder = (2 * Day) - 1;

    /// <summary>
    /// Set once Closing starts and cleared in OnEnable, so repeated close requests within one
    /// showing start a single routine.
    /// </summary>
    private bool isClosing;

    private int[] Money => [MoneyDay1, MoneyDay2, MoneyDay3, MoneyDay4, MoneyDay5, MoneyDay6];

    public void ChengView()
    {
        for (var i = 0; i < textDay.Count; i++)
        {
            (textDay[i].TextKey, textDay[i].Number) = (DayCaption, i + 1);
        }

        Bind(CloseBut, CloseFunc);
        ResetLooks();

        var due = false;
        var seconds = (long)(Clock.Now - Progress.levels.TakeDate).TotalSeconds;
        // Under 86400 seconds nothing is due. At 90000 the next rung is due and the count stays;
        // at 172800, one past LastDayOfLadder, the count drops to 0 first.
        if (seconds >= Day)
        {
            if (seconds > LastDayOfLadder)
            {
                Progress.levels.dayEnded = 0;
            }

            Progress.shop.NeedForDB = due = true;
        }

        dayEnded = Progress.levels.dayEnded;
        // With nothing claimed, the first day is due whatever the stored claim time says. This
        // must follow the reset above.
        if (dayEnded == 0)
        {
            Progress.shop.NeedForDB = due = true;
        }

        for (var day = 0; day < 6; day++)
        {
            DayText[day]?.Number = Money[day];
            DayTextTodey[day]?.Number = Money[day];
        }

        // The stored count goes on growing past the ladder, so it is capped at 5, the index of day
        // 6: after 9 claims Money[5] is offered again.
        ShowLadder(Math.Min(dayEnded, 5), due);
    }

    public void CloseFunc()
    {
        if (!isClosing)
        {
            Run(Closing());
        }
    }

    protected override void OnEnable()
    {
        // A Closing routine left from the last showing could otherwise go on and shut the window
        // just opened.
        StopRoutines();
        isClosing = false;
        Game.OnStateChange(Game.gameState.OpenWindow);
        BackKeyTurns.Opened(this);
        Audio.Play("gui_screen_on");
        ChengView();
    }

    protected override void OnDisable() => BackKeyTurns.Closed(this);

    protected override void OnFrame()
    {
        // Runs each frame, so a doubling button that gets activated elsewhere is hidden again.
        // Entries may be null.
        foreach (var button in DayButOkx2)
        {
            button?.Object.SetActive(false);
        }

        if (BackKeyTurns.IsPressedFor(this))
        {
            CloseFunc();
        }
    }

    private static void Bind(Button? button, Action action)
    {
        if (button is not null)
        {
            // Removing first keeps a single subscription, as ChengView binds the same button at
            // each opening.
            button.Clicked -= action;
            button.Clicked += action;
        }
    }

    private Routine Closing()
    {
        isClosing = true;
        Log.Info("CloseFunc corut");
        Log.Info("CloseFunc anim");
        yield return Wait.Frame;
        Log.Info("CloseFunc game");
        MenuWindows.Closed(this);
        Log.Info("CloseFunc fin");
        if (Object.Get<Window>() is { } window)
        {
            window.Close();
        }
        else
        {
            Object.SetActive(false);
        }
    }
}
