using Skidfray.Services.Social.Map;

namespace Skidfray.Meta.Gallery;

/// <summary>One level of the gallery: closed behind its lock, open, or the one the car stands on.</summary>
public sealed class CellContainer : Component
{
    private const float TankBadgeLift = 10;
    private const float HarvesterBadgeLift = 20;

    public enum State
    {
        Closed,
        Available,
        Active,
    }

    public int Pack = 1;
    public int Level = 1;
    public bool Arena = true;
    public State state;

    public SceneObject Lock = null!;
    public SceneObject[] boxes = [];
    public SceneObject Active = null!;
    public SceneObject particls = null!;
    public List<SceneObject> cars = [];
    public Label text = null!;
    public Button button = null!;
    public MapFriendContainer FacebookFriendContainer = null!;

    public event Action<CellContainer> OnCellClick = delegate { };

    public int GlobalNumber => Utilities.LevelNumberGlobal(Level, Pack);

    /// <summary>The number of ticket boxes collected on this cell's level.</summary>
    public int BoxesCollected => Progress.levels.Pack(Pack).Level(Level).TicketCount;

    public bool IsOpen => Progress.levels.Pack(Pack).Level(Level).isOpen;

    public void SetState(State newState, int boxesCollected, bool isActive)
    {
        state = newState;
        Lock.SetActive(newState == State.Closed);
        if (newState != State.Closed)
        {
            if (boxesCollected > 3)
            {
                Log.Error($"Error!!! boxesCollected > 3 == {boxesCollected}");
            }

            // The badges only ever grow: one that was shown stays.
            if (boxesCollected >= 1)
            {
                boxes[Math.Min(boxesCollected, 3) - 1].SetActive(true);
            }
        }

        if (isActive)
        {
            state = State.Active;
        }
    }

    /// <summary>Takes the car off the cell without closing it.</summary>
    public void states()
    {
        if (state == State.Active)
        {
            state = State.Available;
        }

        Active.SetActive(false);
    }

    public void OnButtonClick()
    {
        // A start under way has already chosen its race.
        if (FuelDrain.IsUnderWay)
        {
            return;
        }

        Progress.shop.endlessLevel = Arena;
        Progress.shop.MissionLevel = false;
        OnCellClick(this);
        Audio.PlayAsync(state != State.Closed ? GallerySounds.Button : GallerySounds.Denied);
    }

    protected override void OnCreate()
    {
        button.Clicked += OnButtonClick;
        text.Text = GlobalNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => Run(LiftBadgesUnderTheCar());

    protected override void OnFrame()
    {
        bool active = state == State.Active;
        Active.SetActive(active);
        particls.SetActive(active);
        for (var car = 0; car < cars.Count; car++)
        {
            cars[car].SetActive(active && car == Progress.shop.activeCar);
        }
    }

    // The taller cars would hide the badges of the cell they stand on.
    private Routine LiftBadgesUnderTheCar()
    {
        yield return Wait.Frame;
        var lift = state != State.Active ? 0 : Progress.shop.activeCar switch
        {
            1 => TankBadgeLift,
            2 => HarvesterBadgeLift,
            _ => 0,
        };
        foreach (var badge in boxes)
        {
            badge.LocalPosition += new Vector2(0, lift);
        }
    }
}
