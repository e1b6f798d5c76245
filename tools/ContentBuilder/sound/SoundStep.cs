/*
 * Plans one job for each score and each recipe file, which renders the clips and writes them as
 * wave files. The voice files are inputs of each job, so a change to one of them renders
 * everything again. A job also leaves a list of its clips in the intermediate folder for
 * ClipIndexStep, which therefore belongs in a later stage.
 */
using System.Text;
using Skidfray.ContentBuilder.Pipeline;
using Skidfray.ContentBuilder.Sound.Music;
using Skidfray.ContentBuilder.Sound.Notation;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>Synthesises music/*.score and sounds/*.sounds into sounds/NAME.wav. All of them see sounds/*.voices.</summary>
public sealed class SoundStep : IContentStep
{
    public const string Folder = "sounds";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var voiceFiles = inputs.Sources("sounds", "*.voices");
        return inputs.Sources("music", "*.score").Select(file => Job(file, RenderScore))
            .Concat(inputs.Sources("sounds", "*.sounds").Select(file => Job(file, RenderRecipes)));

        // The source goes ahead of the voices, so that an unexpected exception is blamed on it.
        // The voices are read anew in each job, because a source can add its own to the bank and
        // jobs run in parallel.
        BuildJob Job(string file, Func<string, VoiceBank, List<Clip>> render) => new(
            inputs.NameOf(file),
            [file, .. voiceFiles],
            output => Write(render(file, ReadVoices(voiceFiles)), inputs.NameOf(file), output));
    }

    private static List<Clip> RenderScore(string file, VoiceBank voices) => [new Score(file, Read(file), voices).Render()];

    private static List<Clip> RenderRecipes(string file, VoiceBank voices) =>
        Recipe.ReadAll(Read(file), voices).ConvertAll(recipe => recipe.Render());

    private static VoiceBank ReadVoices(IEnumerable<string> files)
    {
        var voices = new VoiceBank();
        foreach (var block in files.SelectMany(Read))
        {
            voices.Define(block);
        }

        return voices;
    }

    private static List<Statement> Read(string file) => Statement.Parse(file, File.ReadAllText(file));

    private static void Write(List<Clip> clips, string source, JobOutput output)
    {
        var list = new StringBuilder();
        foreach (var clip in clips)
        {
            output.Write($"{Folder}/{clip.Name}.wav", clip.ToWave());
            // ClipIndexStep takes what stands before the first tab as the name. The invariant
            // culture keeps the decimal separator a point.
            list.Append(FormattableString.Invariant($"{clip.Name}\t{clip.Seconds:0.#####}\n"));
        }

        output.WriteIntermediate($"{Folder}/{source}", Encoding.UTF8.GetBytes(list.ToString()));
    }
}
