using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Globalization;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Text;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Skidfray.ContentNames;

/// <summary>
/// Writes into the game a table of the template and scene names that its code passes where a parameter is marked with
/// [ContentName]: the names themselves, and for a join every name it can make. Those names are registered only when the
/// catalog is made, so the content check looks them up once the game is built. Only calls of a marked method are bound.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class NameUses : IIncrementalGenerator
{
    private static readonly string[] Kinds = ["Template", "Scene"];

    private static readonly ConditionalWeakTable<Compilation, Dictionary<string, HashSet<string>>> MarkedByCompilation = new();

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var root = context.AnalyzerConfigOptionsProvider.Select(static (options, _) =>
            options.GlobalOptions.TryGetValue("build_property.RepositoryRoot", out var folder) ? folder : "");
        var uses = context.SyntaxProvider
            .CreateSyntaxProvider(static (node, _) => node is InvocationExpressionSyntax { ArgumentList.Arguments.Count: > 0 }, static (call, cancel) => UsesIn(call, cancel))
            .Where(static found => found.Length > 0)
            .Collect();
        context.RegisterSourceOutput(uses.Combine(root), static (output, pair) => output.AddSource("NamesInCode.g.cs", Table(pair.Left, pair.Right)));
    }

    private static EquatableArray UsesIn(GeneratorSyntaxContext context, CancellationToken cancel)
    {
        var call = (InvocationExpressionSyntax)context.Node;
        var (name, receiver) = call.Expression switch
        {
            MemberAccessExpressionSyntax access => (access.Name.Identifier.ValueText, Rightmost(access.Expression)),
            SimpleNameSyntax simple => (simple.Identifier.ValueText, null),
            _ => ("", null),
        };
        var marked = MarkedByCompilation.GetValue(context.SemanticModel.Compilation, Marked);
        if (!marked.TryGetValue(name, out var types) || (receiver is not null && !types.Contains(receiver) && !types.Contains("")))
        {
            return EquatableArray.Empty;
        }

        List<string> rows = [];
        if (context.SemanticModel.GetOperation(call, cancel) is { } operation)
        {
            foreach (var argument in operation.ChildOperations)
            {
                var (kind, value) = Joins.NameAt(argument);
                if (kind is not null && Kinds.Contains(kind) && value is not null && Joins.Names(value, context.SemanticModel, cancel) is { } names)
                {
                    var line = value.Syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    rows.Add(Row(kind, names, value.Syntax.SyntaxTree.FilePath, line));
                }
            }
        }

        return new EquatableArray([.. rows]);
    }

    private static string? Rightmost(ExpressionSyntax receiver) => receiver switch
    {
        SimpleNameSyntax simple => simple.Identifier.ValueText,
        MemberAccessExpressionSyntax access => access.Name.Identifier.ValueText,
        _ => null,
    };

    /// <summary>
    /// The methods that take a template or a scene name, by name, with the types that hold them; "" stands for any type,
    /// since an instance method is called on a value.
    /// </summary>
    private static Dictionary<string, HashSet<string>> Marked(Compilation compilation)
    {
        var marked = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        void Add(string name, string type)
        {
            if (!marked.TryGetValue(name, out var types))
            {
                marked[name] = types = new HashSet<string>(StringComparer.Ordinal);
            }

            types.Add(type);
        }

        // The engine's from its metadata, which is cheap; the game's own from its syntax, since binding the game's
        // declarations here would cost as much again as compiling them.
        var engine = compilation.References.Select(compilation.GetAssemblyOrModuleSymbol).OfType<IAssemblySymbol>()
            .Where(assembly => assembly.Name.StartsWith("Skidfray", StringComparison.Ordinal));
        foreach (var method in engine.SelectMany(assembly => Methods(assembly.GlobalNamespace)))
        {
            if (method.Parameters.Any(parameter => Joins.KindOf(parameter) is { } kind && Kinds.Contains(kind)))
            {
                Add(method.MethodKind == MethodKind.Constructor ? method.ContainingType.Name : method.Name, method.IsStatic ? method.ContainingType.Name : "");
            }
        }

        foreach (var tree in compilation.SyntaxTrees)
        {
            foreach (var attribute in tree.GetRoot().DescendantNodes().OfType<AttributeSyntax>())
            {
                if (attribute.Name.ToString().EndsWith("ContentName", StringComparison.Ordinal)
                    && attribute.ArgumentList?.Arguments.FirstOrDefault()?.Expression is MemberAccessExpressionSyntax kind
                    && Kinds.Contains(kind.Name.Identifier.ValueText)
                    && attribute.Parent?.Parent is ParameterSyntax { Parent.Parent: BaseMethodDeclarationSyntax method }
                    && method.Parent is BaseTypeDeclarationSyntax type)
                {
                    var isStatic = method.Modifiers.Any(modifier => modifier.IsKind(SyntaxKind.StaticKeyword));
                    Add(method is MethodDeclarationSyntax named ? named.Identifier.ValueText : type.Identifier.ValueText, isStatic ? type.Identifier.ValueText : "");
                }
            }
        }

        return marked;
    }

    private static IEnumerable<IMethodSymbol> Methods(INamespaceOrTypeSymbol container)
    {
        foreach (var member in container.GetMembers())
        {
            if (member is IMethodSymbol { Parameters.Length: > 0 } method)
            {
                yield return method;
            }
            else if (member is INamespaceOrTypeSymbol inner)
            {
                foreach (var nested in Methods(inner))
                {
                    yield return nested;
                }
            }
        }
    }

    // One line a use: kind, file, line, then either the names or "?" and the join as written.
    private static string Row(string kind, Choices names, string file, int line) =>
        string.Join("\t", [kind, file, line.ToString(CultureInfo.InvariantCulture), .. names.IsOpen ? ["?", names.Pattern] : names.All]);

    private static string Table(ImmutableArray<EquatableArray> found, string root)
    {
        var text = new StringBuilder();
        foreach (var row in found.SelectMany(rows => rows.Items))
        {
            var cells = row.Split('\t');
            cells[1] = Relative(cells[1], root);
            text.Append(string.Join("\t", cells)).Append('\n');
        }

        return $$"""
            // <auto-generated/>
            namespace Skidfray;

            partial class NamesInCode
            {
                private const string Table = {{SymbolDisplay.FormatLiteral(text.ToString(), quote: true)}};
            }

            """;
    }

    private static string Relative(string file, string root)
    {
        file = file.Replace('\\', '/');
        root = root.Replace('\\', '/');
        return root.Length > 0 && file.StartsWith(root, StringComparison.Ordinal) ? file.Substring(root.Length) : file;
    }

    /// <summary>Rows that compare by content, so that an unchanged call is not gone through again.</summary>
    private readonly struct EquatableArray(string[] items) : IEquatable<EquatableArray>
    {
        public static EquatableArray Empty { get; } = new([]);

        public string[] Items => items ?? [];

        public int Length => Items.Length;

        public bool Equals(EquatableArray other) => Items.SequenceEqual(other.Items);

        public override bool Equals(object? obj) => obj is EquatableArray other && Equals(other);

        public override int GetHashCode() => Items.Aggregate(17, (hash, item) => (hash * 31) + item.GetHashCode());
    }
}
