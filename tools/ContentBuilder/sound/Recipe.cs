/*
 * Turns a "sound" block into a clip. The constructor takes the options, and Render plays the voice
 * on one fixed note, mixes in the room's answer and leaves loudness and peaks to Mastering.
 * ReadAll makes a recipe of each "sound" block and sends the other blocks to the voice bank.
 */
using Skidfray.ContentBuilder.Sound.Notation;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>A "sound" block: the layers of one effect, its room and its loudness.</summary>
public sealed class Recipe
{
    private const float UsualLevel = -16;

    private static readonly Note UsualNote = new(Hertz: 440, Seconds: 0.25f);

    private readonly string name;
    private readonly Voice voice;
    private readonly float level;
    private readonly float? loop;
    private readonly float? room;
    private readonly float wet;

    public Recipe(Statement block, VoiceBank voices)
    {
        name = block.Name;
        voice = new Voice(block, voices);
        // The option is an offset in decibels: 3 gives -16 + 3 = -13.
        level = UsualLevel + (block.TakeNumber("level") ?? 0);
        loop = block.TakePositive("loop");
        room = block.TakePositive("room");
        wet = block.TakePositive("wet") ?? 0.3f;
        block.RejectOtherOptions();
    }

    /// <summary>The recipes of a file. Its "voice" blocks join the bank.</summary>
    public static List<Recipe> ReadAll(IEnumerable<Statement> file, VoiceBank voices)
    {
        var recipes = new List<Recipe>();
        foreach (var block in file)
        {
            if (block.Keyword == "sound")
            {
                recipes.Add(new Recipe(block, voices));
            }
            else
            {
                voices.Define(block);
            }
        }

        return recipes;
    }

    public Clip Render()
    {
        var chance = new Chance(name);
        var samples = voice.Render(loop is { } seconds ? new Note(UsualNote.Hertz, seconds, Steady: true) : UsualNote, chance);
        if (room is { } roomSeconds)
        {
            var answer = Reverb.Of(samples, roomSeconds, chance);
            // An effect played once grows to the length of the answer, so that the room can ring
            // out. A loop keeps its length, or it would no longer repeat after the seconds asked
            // for.
            Array.Resize(ref samples, loop is null ? answer.Length : samples.Length);
            samples.Add(answer, gain: wet);
        }

        return new Clip(name, Mastering.Finish([samples], loop is not null, level, Loudness.Loudest));
    }
}
