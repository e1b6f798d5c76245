using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Skidfray.UnusedMembers;

/// <summary>A public member or type that nothing outside the files that declare it uses.</summary>
public sealed record Unused(string File, int Line, string Name);

/// <summary>
/// Finds the public members and types of one project that no other file uses, by what the compiler binds each name to, so a
/// member with a common name such as Update is not taken as used because some other Update is called.
/// </summary>
public static class Uses
{
    // Members that the language calls by itself, with no name written at the call.
    private static readonly HashSet<string> CalledByTheLanguage =
    [
        "GetEnumerator", "Dispose", "DisposeAsync", "Deconstruct", "Add", "MoveNext", "Reset", "Current", "Equals",
        "GetHashCode", "ToString", "CompareTo", "GetAwaiter", "GetResult", "IsCompleted", "Main",
    ];

    public static async Task<List<Unused>> UnusedOutsideTheirFiles(Solution solution, string projectName)
    {
        var project = solution.Projects.Single(candidate => candidate.Name == projectName);
        var compilation = await project.GetCompilationAsync() ?? throw new InvalidOperationException($"{projectName} does not compile.");
        var declared = Declared(compilation.Assembly.GlobalNamespace).ToList();
        var names = declared.SelectMany(symbol => new[] { symbol.Name, symbol.Name.EndsWith("Attribute", StringComparison.Ordinal) ? symbol.Name[..^9] : symbol.Name }).ToHashSet();

        // Each file that names a symbol of the project, by the symbol's id. The files are bound side by side.
        var uses = new ConcurrentBag<(string Id, string File)>();
        await Parallel.ForEachAsync(solution.Projects.SelectMany(user => user.Documents), async (document, cancel) =>
        {
            if (document.FilePath is not { } file || await document.GetSyntaxRootAsync(cancel) is not { } tree
                || await document.GetSemanticModelAsync(cancel) is not { } model)
            {
                return;
            }

            foreach (var symbol in Named(tree, model, names).Where(symbol => symbol.ContainingAssembly?.Name == compilation.AssemblyName))
            {
                // A type is used wherever one of its members is.
                for (var used = symbol; used is not null and not INamespaceSymbol; used = used.ContainingType)
                {
                    if (used.GetDocumentationCommentId() is { } id)
                    {
                        uses.Add((id, file));
                    }
                }
            }
        });
        var usedIn = uses.GroupBy(use => use.Id, StringComparer.Ordinal).ToDictionary(group => group.Key, group => group.Select(use => use.File).ToHashSet(), StringComparer.Ordinal);

        bool UsedElsewhere(ISymbol symbol) =>
            usedIn.TryGetValue(symbol.GetDocumentationCommentId() ?? "", out var files)
            && files.Any(file => symbol.Locations.All(place => place.SourceTree?.FilePath != file));

        return [.. declared.Where(symbol => !UsedElsewhere(symbol))
            .Select(symbol => (Place: symbol.Locations.First(place => place.IsInSource).GetLineSpan(), Name: symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat)))
            .Select(unused => new Unused(unused.Place.Path, unused.Place.StartLinePosition.Line + 1, unused.Name))
            .OrderBy(unused => unused.File, StringComparer.Ordinal).ThenBy(unused => unused.Line)];
    }

    /// <summary>The public types of a namespace, and their public members, that the check looks at.</summary>
    private static IEnumerable<ISymbol> Declared(INamespaceSymbol space)
    {
        foreach (var inner in space.GetNamespaceMembers())
        {
            foreach (var symbol in Declared(inner))
            {
                yield return symbol;
            }
        }

        foreach (var type in space.GetTypeMembers())
        {
            foreach (var symbol in Declared(type))
            {
                yield return symbol;
            }
        }
    }

    private static IEnumerable<ISymbol> Declared(INamedTypeSymbol type)
    {
        if (type.DeclaredAccessibility != Accessibility.Public || type.IsImplicitlyDeclared || !type.Locations.Any(place => place.IsInSource))
        {
            yield break;
        }

        // A class that only holds extensions is never named; its methods are.
        if (!(type.IsStatic && type.GetMembers().OfType<IMethodSymbol>().Any(method => method.IsExtensionMethod)))
        {
            yield return type;
        }

        foreach (var member in type.GetMembers())
        {
            if (member is INamedTypeSymbol nested)
            {
                foreach (var symbol in Declared(nested))
                {
                    yield return symbol;
                }
            }
            else if (IsLookedAt(member, type))
            {
                yield return member;
            }
        }
    }

    // Left out: what the language calls by itself, the fields of an enum, the properties that a record's parameters make
    // (the record is built whole, by its constructor), and the properties of an attribute, which are read by whatever reads
    // the attribute.
    private static bool IsLookedAt(ISymbol member, INamedTypeSymbol type) =>
        member.DeclaredAccessibility == Accessibility.Public
        && !member.IsImplicitlyDeclared
        && !member.IsOverride
        && !CalledByTheLanguage.Contains(member.Name)
        && type.TypeKind != TypeKind.Enum
        && !member.DeclaringSyntaxReferences.Any(place => place.GetSyntax() is ParameterSyntax)
        && !IsAttribute(type)
        && member switch
        {
            IMethodSymbol method => method.MethodKind == MethodKind.Ordinary,
            IPropertySymbol property => !property.IsIndexer,
            IFieldSymbol or IEventSymbol => true,
            _ => false,
        }
        && !ImplementsAnInterface(member, type);

    private static bool IsAttribute(INamedTypeSymbol? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.ToDisplayString() == "System.Attribute")
            {
                return true;
            }
        }

        return false;
    }

    private static bool ImplementsAnInterface(ISymbol member, INamedTypeSymbol type) =>
        type.AllInterfaces.SelectMany(face => face.GetMembers())
            .Any(required => SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(required), member));

    /// <summary>The symbols that a file names, of those whose names are given, as their declarations.</summary>
    private static IEnumerable<ISymbol> Named(SyntaxNode tree, SemanticModel model, HashSet<string> names)
    {
        foreach (var node in tree.DescendantNodes())
        {
            switch (node)
            {
                case SimpleNameSyntax name when names.Contains(name.Identifier.ValueText):
                    var info = model.GetSymbolInfo(name);
                    foreach (var symbol in info.Symbol is { } bound ? [bound] : info.CandidateSymbols)
                    {
                        yield return Declaration(symbol);
                    }

                    break;
                case ImplicitObjectCreationExpressionSyntax made when model.GetSymbolInfo(made).Symbol is { } constructor:
                    yield return Declaration(constructor);
                    break;
                case MethodDeclarationSyntax or PropertyDeclarationSyntax or EventDeclarationSyntax
                    when names.Contains(DeclaredName(node)) && Overridden(model.GetDeclaredSymbol(node)) is { } overridden:
                    // Overriding or implementing a member outside its file uses it as much as calling it.
                    foreach (var symbol in overridden)
                    {
                        yield return Declaration(symbol);
                    }

                    break;
            }
        }
    }

    private static string DeclaredName(SyntaxNode declaration) => declaration switch
    {
        MethodDeclarationSyntax method => method.Identifier.ValueText,
        PropertyDeclarationSyntax property => property.Identifier.ValueText,
        EventDeclarationSyntax happening => happening.Identifier.ValueText,
        _ => "",
    };

    private static IEnumerable<ISymbol>? Overridden(ISymbol? declared)
    {
        if (declared is null or INamedTypeSymbol || declared.ContainingType is not { } type)
        {
            return null;
        }

        ISymbol? overridden = declared switch
        {
            IMethodSymbol method => method.OverriddenMethod,
            IPropertySymbol property => property.OverriddenProperty,
            IEventSymbol happening => happening.OverriddenEvent,
            _ => null,
        };
        var implemented = type.AllInterfaces.SelectMany(face => face.GetMembers())
            .Where(required => SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(required), declared));
        return overridden is null ? implemented : implemented.Append(overridden);
    }

    private static ISymbol Declaration(ISymbol symbol)
    {
        symbol = symbol switch
        {
            IMethodSymbol { ReducedFrom: { } extension } => extension,
            IMethodSymbol { MethodKind: MethodKind.Constructor } constructor => constructor.ContainingType,
            IAliasSymbol alias => alias.Target,
            _ => symbol,
        };
        return symbol.OriginalDefinition;
    }
}
