namespace Skidfray.Vehicles.Modules.Ghost;

/// <summary>Records a car's path in the preferences, or moves a ghost car along a recorded one.</summary>
public class Car2DGhostModuleBase : Car2DModuleBase, IGhostModule
{
    private const int SlotCount = 10;

    /// <summary>Playback comes to rest this many poses before the last.</summary>
    private const int UnplayedPoses = 8;

    /// <summary>Degrees that a ghost's wheels turn in a step.</summary>
    private const float rotZ = -10;

    private readonly List<string> shadowList = [];
    private List<SceneObject> Wheels = [];
    private SceneObject? Body;
    private string? _recordName;
    private string? tempShadowCar;
    private GhostRecord? played;
    private RunningRoutine? running;
    private int i;

    public delegate void GhostSkin(
        int BodyType, int WheelsType, int TurboType, int EngineType, int AbsorsType, int[] TuningType, int PaintType, int color);

    /// <summary>Told the recorded car's looks when the record in slot 0 begins to play.</summary>
    public event GhostSkin? GhostSkinEvent;

    public bool isWrite { get; private set; }

    /// <summary>The record's name ends in its slot, a digit.</summary>
    public void Init(
        List<SceneObject> wheels, SceneObject body, string recordName,
        int engine, int turbo, int bodyType, int wheelsType, int AbsorsType, int[] TuningType, int PaintType, int color)
    {
        Wheels = wheels;
        Body = body;
        _recordName = recordName;
        tempShadowCar = GhostRecord.Header(engine, turbo, bodyType, wheelsType, AbsorsType, TuningType, PaintType, color);
        moduleInited = true;
    }

    public void StartRecording()
    {
        moduleEnabled = true;
        if (!string.IsNullOrEmpty(_recordName))
        {
            Begin(write: true);
        }
    }

    /// <summary>Plays the record in the first slot that has one, unless it is malformed.</summary>
    public void StartPlay()
    {
        moduleEnabled = true;
        if (Slots().FirstOrDefault(Prefs.Has) is not { } slot || GhostRecord.Parse(Prefs.GetString(slot)) is not { } record)
        {
            return;
        }

        _recordName = slot;
        played = record;
        if (GhostSkinEvent is not null && slot.EndsWith('0')
            && record.Looks is [var engine, var turbo, var body, var wheels, var absorbers, var paint, var color])
        {
            Log.Info($"Ghost color {color}");
            GhostSkinEvent(body, wheels, turbo, engine, absorbers, record.Tuning, paint, color);
        }

        Begin(write: false);
    }

    public void Pause() => moduleEnabled = false;

    public void Resume() => moduleEnabled = true;

    /// <summary>Stores what has been recorded, in place of the records of every slot.</summary>
    public void SaveRecord()
    {
        if (shadowList.Count == 0 || _recordName is null)
        {
            return;
        }

        foreach (var slot in Slots())
        {
            Prefs.Delete(slot);
        }

        Prefs.SetString(_recordName, tempShadowCar + string.Concat(shadowList));
    }

    public Routine SaveRecord(float t)
    {
        yield return Wait.Seconds(t);
        SaveRecord();
    }

    private IEnumerable<string> Slots() =>
        string.IsNullOrEmpty(_recordName) ? [] : Enumerable.Range(0, SlotCount).Select(slot => $"{_recordName[..^1]}{slot}");

    private void Begin(bool write)
    {
        isWrite = write;
        running?.Stop();
        running = Run(PlayOrRecord());
    }

    private Routine PlayOrRecord()
    {
        while (moduleInited)
        {
            if (moduleEnabled && isWrite)
            {
                RecordStep();
            }
            else if (moduleEnabled && played is not null && Body.Exists())
            {
                PlayStep(played, Body);
            }

            yield return Wait.Step;
        }
    }

    private void RecordStep()
    {
        if (Body.Exists())
        {
            shadowList.Add(GhostRecord.Sample(Body));
        }
        else
        {
            SaveRecord();
        }
    }

    private void PlayStep(GhostRecord record, SceneObject ghost)
    {
        var last = record.Poses.Length - 1;
        (ghost.Position, ghost.Rotation) = record.Poses[Math.Min(i, last)];
        ghost.Z = 0;
        foreach (var wheel in Wheels)
        {
            wheel.Rotation = i * rotZ;
        }

        if (i < last - UnplayedPoses)
        {
            i++;
        }
    }
}
