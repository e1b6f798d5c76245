namespace Skidfray.Playtest.Pilots;

/// <summary>Several pilots at one keyboard.</summary>
internal sealed class PilotTeam(params IPilot[] all) : IPilot
{
    public void Drive(GameDriver game) => Array.ForEach(all, pilot => pilot.Drive(game));
}
