using Skidfray.ContentBuilder.Data;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder;

/// <summary>Every step of the content build. A stage may read the intermediate files of the stages before it.</summary>
public static class ContentSteps
{
    public static IContentStep[][] Stages() =>
    [
        [
            new DataStep(),
        ],
    ];
}
