/*
 * Checks the names that code passes to marked parameters, using Joins to work out which names a
 * value can make. Sprite and sound names are looked up at once in lists read when the compile
 * starts, and errors appear where the name is written. Clip names are only gathered in ClipNames
 * during that pass and compared at the end of the compile, because a clip may be defined in a file
 * analysed after the one that plays it. A separate action reports lists that are absent.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Skidfray.ContentNames;

/// <summary>
/// Fails the compile on a sprite or sound clip name in the code that the built content lacks, where it is written. It
/// reads the lists of names that the content build leaves, given to the compiler as additional files. A build without
/// them fails, since it would check nothing; only the editor's design-time build, which builds no content, goes without.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NameCheck : DiagnosticAnalyzer
{
    public const string SpriteList = "sprites.txt";

    public const string SoundList = "sounds.txt";

    public static readonly DiagnosticDescriptor Missing = new(
        "SKF001",
        "A content name that the built content lacks",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Each sprite and sound clip named in the code, and each name that a join in the code can make, must be in the built content.");

    public static readonly DiagnosticDescriptor Unlisted = new(
        "SKF002",
        "The lists of built content names are missing",
        "The lists of built content names ({0}) are missing, so no sprite or sound name in the code can be checked; build the content first (tools/ContentBuilder)",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "The content build leaves the names of its sprites and sound clips where the compile can read them; a compile that does not see them would pass every name unchecked.",
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    public static readonly DiagnosticDescriptor Unmade = new(
        "SKF003",
        "A clip name that no clip in the code is given",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Animation clips are made in code, so each clip name that the code plays, and each name that a join can make, must be given to a clip somewhere in the code.",
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Missing, Unlisted, Unmade];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var sprites = List(start.Options.AdditionalFiles, SpriteList, start.CancellationToken);
            var sounds = List(start.Options.AdditionalFiles, SoundList, start.CancellationToken);
            var clips = new ClipNames();
            // With either list absent, neither sprites nor sounds are looked up, but clips are
            // still gathered, as they need no list. Conversions are watched as well as arguments
            // because a name can reach a marked parameter through a user-defined conversion
            // operator.
            start.RegisterOperationAction(step => Check(step, sprites is null || sounds is null ? null : (sprites, sounds), clips), OperationKind.Argument, OperationKind.Conversion);
            // End actions run after the operation actions of the compile, so Report sees each clip
            // name that Check has noted.
            start.RegisterCompilationEndAction(clips.Report);
        });
        context.RegisterCompilationAction(whole =>
        {
            var absent = new[] { SpriteList, SoundList }.Where(name => Find(whole.Options.AdditionalFiles, name) is null).ToList();
            // A property that is absent or has another value counts as a full build, where a
            // missing list is an error.
            var designTime = whole.Options.AnalyzerConfigOptionsProvider.GlobalOptions.TryGetValue("build_property.DesignTimeBuild", out var value)
                && string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
            if (absent.Count > 0 && !designTime)
            {
                whole.ReportDiagnostic(Diagnostic.Create(Unlisted, Location.None, string.Join(", ", absent)));
            }
        });
    }

    /// <summary>The sentence for the names of a use that are not there, or null if all are.</summary>
    public static string? Problem(string kind, string[] names, Func<string, bool> has)
    {
        // A SpriteFrames name is a prefix, and its frames may count from 0 or 1: "Run" passes if
        // "Run0" or "Run1" exists. If neither does, the message names "Run0".
        var absent = kind == "SpriteFrames"
            ? names.Where(prefix => !has(prefix + "0") && !has(prefix + "1")).Select(prefix => prefix + "0").ToList()
            : names.Where(name => !has(name)).ToList();
        if (absent.Count == 0)
        {
            return null;
        }

        var what = kind switch
        {
            "SpriteFrames" => "first frame",
            "Sound" => "sound clip",
            "Clip" => "animation clip",
            var other => other.ToLowerInvariant(),
        };
        // At most five names are written out, so that a large join stays readable: seven absent
        // names give five and "and 2 more".
        var listed = string.Join(", ", absent.Take(5).Select(name => $"\"{name}\""));
        var more = absent.Count > 5 ? $" and {absent.Count - 5} more" : "";
        var of = names.Length > 1 ? $", of the {names.Length} names that the join can make." : ".";
        return $"There is no {what} {listed}{more}{of}";
    }

    private static void Check(OperationAnalysisContext step, (HashSet<string> Sprites, HashSet<string> Sounds)? lists, ClipNames clips)
    {
        var (kind, value) = Joins.NameAt(step.Operation);
        // A step without a marked parameter, and a value whose names cannot be listed, such as a
        // plain variable, are passed over without an error.
        if (kind is null || value?.SemanticModel is not { } model || Joins.Listed(value, model, step.CancellationToken) is not { IsOpen: false } names)
        {
            return;
        }

        // Clips branch off before the lists are consulted, so they are checked even when the lists
        // are null.
        if (kind == "Clip")
        {
            clips.Note(step.Operation, value, names);
            return;
        }

        var known = kind switch
        {
            "Sprite" or "SpriteFrames" => lists?.Sprites,
            "Sound" => lists?.Sounds,
            _ => null,
        };
        if (known is null)
        {
            return;
        }

        // One name can become several here: "Button", varied by an enum of Red and Blue that the
        // call leaves unfixed, becomes "Button" and "Button_blue", and each must exist. The result
        // can also turn open, when the variants exceed Joins.MostNames or the varying member is no
        // enum, and is then not looked up.
        names = Joins.Varied(step.Operation, names, model, step.CancellationToken);
        if (!names.IsOpen && Problem(kind!, names.All, known.Contains) is { } problem)
        {
            step.ReportDiagnostic(Diagnostic.Create(Missing, value.Syntax.GetLocation(), problem));
        }
    }

    /// <summary>
    /// One name per line, matched with its case; empty lines are dropped. Null means no list, which
    /// callers must tell apart from an empty one, where every name would be absent.
    /// </summary>
    private static HashSet<string>? List(ImmutableArray<AdditionalText> files, string name, CancellationToken cancel) =>
        Find(files, name)?.GetText(cancel) is { } text
            ? new HashSet<string>(text.Lines.Select(line => line.ToString()).Where(line => line.Length > 0), StringComparer.Ordinal)
            : null;

    /// <summary>
    /// The file must lie directly in a folder called names, so a sprites.txt elsewhere among the
    /// additional files is not taken for the list. Backslashes are turned first so that Windows
    /// paths match too.
    /// </summary>
    private static AdditionalText? Find(ImmutableArray<AdditionalText> files, string name) =>
        files.FirstOrDefault(candidate => candidate.Path.Replace('\\', '/').EndsWith("/names/" + name, StringComparison.Ordinal));
}

/// <summary>
/// The clip names that a compile gives clips and those that it plays. Clips are made in code, not content, so only the
/// whole compile knows them all; a name that is played is looked up once every file has been gone through.
/// </summary>
internal sealed class ClipNames
{
    /// <summary>
    /// Concurrent bags, because the analyzer allows concurrent execution and Check may call Note
    /// from several threads at once. Their order is not fixed, and nothing here relies on it.
    /// </summary>
    private readonly ConcurrentBag<string> given = [];
    private readonly ConcurrentBag<(Location Place, string[] Names)> played = [];

    public void Note(IOperation step, IOperation value, Choices names)
    {
        // A step that defines a clip supplies its names and is not itself checked; any other step
        // is a use, kept with its place for the later error.
        if (Joins.Defines(step))
        {
            foreach (var name in names.All)
            {
                given.Add(name);
            }
        }
        else
        {
            played.Add((value.Syntax.GetLocation(), names.All));
        }
    }

    public void Report(CompilationAnalysisContext end)
    {
        // A set removes repeats, as several clips may be given one name, and makes each lookup
        // quick.
        var made = new HashSet<string>(given, StringComparer.Ordinal);
        foreach (var (place, names) in played)
        {
            if (NameCheck.Problem("Clip", names, made.Contains) is { } problem)
            {
                end.ReportDiagnostic(Diagnostic.Create(NameCheck.Unmade, place, problem));
            }
        }
    }
}
