namespace Skidfray.Devtools.DebugModule;

/// <summary>One button of a developer dialog. <see cref="ID"/> finds it again later; -1 when nobody will.</summary>
public sealed record ButtonInfo(string Name, Action OnClickEvent, int ID);
