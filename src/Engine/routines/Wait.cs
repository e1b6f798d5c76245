namespace Skidfray.Engine.Routines;

public readonly struct Wait;
