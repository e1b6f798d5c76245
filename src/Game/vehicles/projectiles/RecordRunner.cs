namespace Skidfray.Vehicles.Projectiles;

/// <summary>Advances a list of short-lived records once per physics step, for as long as there are any.</summary>
/// <param name="owner">The component whose routine does the work.</param>
/// <param name="advance">Takes a record through one step and says whether it goes on.</param>
/// <param name="finish">Called once a record has left the list.</param>
public sealed class RecordRunner<TRecord>(Component owner, Func<TRecord, bool> advance, Action<TRecord> finish)
{
    public List<TRecord> Records { get; } = [];

    public bool IsRunning { get; private set; }

    /// <summary>Lists a record. If the runner was idle, the first step is taken inside this call.</summary>
    public void Add(TRecord record)
    {
        Records.Add(record);
        if (!IsRunning)
        {
            owner.Run(Step());
        }
    }

    private Routine Step()
    {
        IsRunning = true;
        while (AdvanceAll())
        {
            yield return Wait.Step;
        }

        IsRunning = false;
    }

    private bool AdvanceAll()
    {
        for (var i = 0; i < Records.Count; i++)
        {
            var record = Records[i];
            if (!advance(record))
            {
                Records.RemoveAt(i--);
                finish(record);
            }
        }

        return Records.Count > 0;
    }
}
