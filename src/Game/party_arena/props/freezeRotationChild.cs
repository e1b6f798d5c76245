namespace Skidfray.PartyArena.Props;

/// <summary>Keeps the bearing its object had when it was made, however its parent turns: a gondola that hangs upright.</summary>
public sealed class freezeRotationChild : Component
{
    public float iniRot;

    protected override void OnCreate() => iniRot = Object.Rotation;

    protected override void OnLateFrame() => Object.Rotation = iniRot;
}
