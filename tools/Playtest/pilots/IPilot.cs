namespace Skidfray.Playtest.Pilots;

/// <summary>A scripted player of one party game, given each frame to press or let go of its keys.</summary>
internal interface IPilot
{
    void Drive(GameDriver game);
}
