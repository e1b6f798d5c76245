namespace Skidfray.PartyArena.Props;

/// <summary>Marks a seat's on-screen control.</summary>
public sealed class CommonOnScreenControl : Component;

/// <summary>Marks a home or goal line.</summary>
public sealed class HomeLine : Component;
