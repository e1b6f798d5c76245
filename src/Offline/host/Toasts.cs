/*
 * Writes the toast's text to the log and draws nothing.
 */
namespace Skidfray.Offline.Host;

internal static class Toasts
{
    public static void Show(string text) => Log.Info(text);
}
