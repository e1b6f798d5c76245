namespace Skidfray.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception is logged and ends only that call.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    /// <summary>With a static lambda and a tuple as the argument, nothing is allocated.</summary>
    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
