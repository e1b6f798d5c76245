namespace Skidfray.Party.Run;

// The bot's state and settings, which the scene sets and the bot's rays read and write; its decisions are RunnerBot's.
public sealed partial class PlayerScript_Party
{
    /// <summary>The layer that the bots' forward rays look through; the runners are on it.</summary>
    public const string SeeThroughLayer = "Tank";

    public bool IsJump;
    public bool IsGound;
    public bool IsGound2;
    public float SensorLenght = 1.5f;
    public Vector2 frontSensorPos = new(0.4f, -0.37f);
    public float FrontSideSensorPosition = 0.2f;
    public LayerMask layerMask = LayerMask.AllBut(SeeThroughLayer, RunLayers.Zones);

    private RunnerBot Bot { get; }

    public void JumpOff() => IsJump = false;

    /// <summary>The bot's rays, once a physics step.</summary>
    public void Sensors() => Bot.Sense();
}
