/*
 * Builds sound recipes and scores in a temporary content folder and checks the resulting wave
 * files, their index and the errors. Tests that expect success go through the local Build, which
 * writes one source file and demands a build without errors, and then measure the samples that
 * Read returns. Faulty sources are written directly, so that the error itself can be examined.
 */
using System.Xml.Linq;
using NWaves.Audio;
using Skidfray.ContentBuilder.Sound;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Tests.Sound;

public sealed class SoundBuildTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ClipsAreIndexedAndTheSameInEveryBuild()
    {
        // Noise and scatter are the parts that could vary, so equal bytes from two separate
        // folders show that a build repeats them exactly.
        const string recipes = "sound hiss loop=1.5 room=0.3\n  noise\nsound ping\n  bell repeat=3 every=0.1 scatter=1";
        using var other = new ScratchContent();
        other.Write("sounds/a.sounds", recipes);
        other.Build();

        Build("sounds/a.sounds", recipes);

        Assert.Equal(File.ReadAllBytes(other.Built("sounds/ping.wav")), File.ReadAllBytes(content.Built("sounds/ping.wav")));
        Assert.StartsWith("hiss\t1.5\nping\t0.", File.ReadAllText(content.Built("sounds/index.txt")), StringComparison.Ordinal);
        var files = XElement.Load(content.Built("data/audio.xml")).Element("files")!.Elements("AudioFile");
        var paths = files.Select(file => file.Element("fullPath")!.Value + file.Element("fileName")!.Value);
        Assert.Equal(["sounds/hiss", "sounds/ping"], paths);
    }

    [Fact]
    public void LoudnessFollowsTheLevelAloneAndPeaksStayUnderTheCeiling()
    {
        Build("sounds/a.sounds", """
            sound faint
              sine gain=-40 sustain=1
            sound stacked
              saw repeat=9 sustain=1
            sound lowered level=-6
              sine sustain=1
            sound overdone level=30
              noise
            """);

        // Without a level a clip lands at -16, whether its layer is at -40 or stacked nine times;
        // level=-6 moves that to -22. A level of 30 would go far beyond the ceiling, so there the
        // peak is what counts.
        Assert.Equal(-16, Loudness.Loudest([Read("faint")]), 0.3);
        Assert.Equal(-16, Loudness.Loudest([Read("stacked")]), 0.3);
        Assert.Equal(-22, Loudness.Loudest([Read("lowered")]), 0.3);
        Assert.Equal(Mastering.Ceiling, Read("overdone").Peak(), 0.001);
    }

    [Theory]
    [InlineData("sine pitch=100.3 tremolo=2.2:0.8 vibrato=1.4:1")]
    [InlineData("noise lowpass=120")]
    [InlineData("sine pitch=110 at=0.9 len=0.6 attack=0.05 hold=0.3")]
    public void ALoopBendsNoMoreAtItsSeamThanAnywhereElse(string layer)
    {
        Build("sounds/a.sounds", $"sound hum loop=1 room=0.5 level=6\n  {layer}");
        var hum = Read("hum");

        // Measures how sharply the wave turns at a sample, as its second difference. The modulo
        // wraps round the end, so Bend(hum.Length) spans the last, first and second samples, which
        // is the seam that a loop plays across.
        float Bend(int i) => Math.Abs(hum[i - 1] - 2 * hum[i % hum.Length] + hum[(i + 1) % hum.Length]);

        Assert.InRange(Bend(hum.Length), 0, Enumerable.Range(1, hum.Length - 3).Max(Bend));
    }

    [Fact]
    public void AScorePlaysNotesAndChordTonesInTheOrderOfItsArrangement()
    {
        Build("music/tune.score", """
            voice tone
              sine sustain=1
            tempo 120
            track tone low=A3
            section first
              chords Am F
              tone   E5 3 1 -
            section second like=first shift=12
            loop first second
            """);
        var tune = Read("tune");

        Assert.Equal(Samples.Count(4), tune.Length);
        // A beat lasts 0.5 seconds at tempo 120. E5 is 659 Hz, the third of Am at or above A3 is
        // C4 at 262, the root of F is F4 at 349, and the dash holds it. The second section is 12
        // semitones higher, which doubles each figure.
        float[] expected = [659, 262, 349, 349, 1319, 523, 698, 698];
        Assert.All(expected, (hertz, beat) => Assert.Equal(hertz, HertzAt(tune, beat * 0.5 + 0.1), 6f));
    }

    /// <summary>
    /// The clash between a and A belongs to no single line and is expected at 0.
    /// </summary>
    [Theory]
    [InlineData("sounds/a.sounds", "sound a\n  sine lowpas=300", 2, "lowpas")]
    [InlineData("sounds/a.sounds", "sound a\n\n  sine pitch=H4", 3, "H4")]
    [InlineData("sounds/a.sounds", "voice a\n  a", 2, "no wave or voice")]
    [InlineData("sounds/a.sounds", "sound a\n  sine\nsound A\n  saw", 0, "another clip")]
    [InlineData("music/a.score", "section a\n  chords C\n  flute C4", 3, "flute")]
    [InlineData("music/a.score", "voice v\n  sine\ntrack v\nsection a\n  chords C\n  v C4 Q\nloop a", 6, "Q")]
    public void AMistakeFailsTheBuildAtItsLine(string file, string text, int line, string complaint)
    {
        content.Write(file, text);

        var error = Assert.Single(content.Build().Errors);

        Assert.Equal((Path.GetFileName(file), line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Counts the upward zero crossings in a quarter of a second, so results come in steps of 4 Hz
    /// and the caller allows 6. Starting 0.1 seconds into a beat, the window ends before the next
    /// note.
    /// </summary>
    private static float HertzAt(float[] samples, double start)
    {
        const float seconds = 0.25f;
        var window = Enumerable.Range(Samples.Count(start), Samples.Count(seconds));
        return window.Count(i => samples[i] < 0 && samples[i + 1] >= 0) / seconds;
    }

    private void Build(string file, string text)
    {
        content.Write(file, text);
        Assert.Empty(content.Build().Errors);
    }

    /// <summary>
    /// Clips from scores are read from the sounds folder too; only the first channel is returned.
    /// </summary>
    private float[] Read(string clip) => new WaveFile(File.ReadAllBytes(content.Built($"sounds/{clip}.wav"))).Signals[0].Samples;
}
