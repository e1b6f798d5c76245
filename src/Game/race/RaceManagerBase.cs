namespace Skidfray.Race;

/// <summary>Keeps the cars in order along the track, and tells when the player's has passed the finish.</summary>
public class RaceManagerBase : Component
{
    private static readonly Comparison<SceneObject> posComparer = new PositionComparer().Compare;

    public delegate void FinishEvent();

    public event FinishEvent? onFinish;

    public bool isStarted { get; set; }

    public float timeElapsed { get; set; }

    public SceneObject? car { get; set; }

    /// <summary>The cars and the finish, the furthest first.</summary>
    public List<SceneObject> carTransforms { get; set; } = [];

    public SceneObject finish { get; set; } = null!;

    public SceneObject start { get; set; } = null!;

    /// <summary>The player's last index in <see cref="carTransforms"/>.</summary>
    public int position { get; set; }

    public int totalCars { get; set; }

    /// <summary>Adds to what is tracked already.</summary>
    public virtual void Init(SceneObject car, SceneObject start, SceneObject finish, SceneObject[] otherCars)
    {
        (this.car, this.start, this.finish) = (car, start, finish);
        carTransforms.AddRange([.. otherCars, finish, car]);
        totalCars += otherCars.Length + 1;
    }

    public virtual void StartRace() => isStarted = true;

    public virtual void Restart()
    {
    }

    public virtual void OnPositionChanged()
    {
    }

    public virtual void OnLose() => isStarted = false;

    public virtual void OnFinish()
    {
        isStarted = false;
        onFinish?.Invoke();
    }

    protected override void OnFrame()
    {
        // The finish is told only once, so it must not be told to a race that a hint or a pause has just frozen.
        if (isStarted && Clock.Scale > 0)
        {
            timeElapsed += Clock.FrameTime;
            TestPosition();
        }
    }

    private void TestPosition()
    {
        if (carTransforms.RemoveAll(static tracked => !tracked.Exists()) > 0 && !car.Exists())
        {
            position = 0;
        }

        carTransforms.Sort(posComparer);
        var index = car is null ? -1 : carTransforms.IndexOf(car);
        if (index == position)
        {
            return;
        }

        if (index < 0)
        {
            OnLose();
        }
        else if (index < carTransforms.IndexOf(finish))
        {
            OnFinish();
        }
        else
        {
            position = index;
            OnPositionChanged();
        }
    }

    public sealed class PositionComparer : IComparer<SceneObject>
    {
        public int Compare(SceneObject? x, SceneObject? y) => y!.Position.X.CompareTo(x!.Position.X);
    }
}
