using Skidfray.ContentBuilder.Art;
using Skidfray.ContentBuilder.Data;
using Skidfray.ContentBuilder.Fonts;
using Skidfray.ContentBuilder.Levels;
using Skidfray.ContentBuilder.Pipeline;
using Skidfray.ContentBuilder.Sound;
using Skidfray.ContentBuilder.Texts;

namespace Skidfray.ContentBuilder;

/// <summary>Every step of the content build. A stage may read the intermediate files of the stages before it.</summary>
public static class ContentSteps
{
    public static IContentStep[][] Stages() =>
    [
        [
            new SoundStep(),
            new SpriteStep(),
            new FontStep(),
            new TextStep(),
            new DataStep(),
            new DebugVersionsStep(),
            new LevelStep(),
        ],
        [new AtlasStep(), new ClipIndexStep()],
        [new SpriteIndexStep()],
    ];
}
