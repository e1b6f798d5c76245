namespace Skidfray.Engine.Scenes;

public abstract class Component;
