/*
 * Registers each course's scene with a delegate that builds that course when invoked.
 */
namespace Skidfray.Party.Run;

internal static class RunCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var course in RunCourses.All)
        {
            catalog.AddScene(course.Scene, () => RunArena.Build(course));
        }
    }
}
