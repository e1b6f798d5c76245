using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Globalization;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Skidfray.ContentNames;

/// <summary>
/// The content names that a value in the code stands for: a constant, or every name that a join of text with parts the
/// compiler can list makes.
/// </summary>
internal static class Joins
{
    public const string AttributeName = "Skidfray.Engine.Storage.ContentNameAttribute";

    // A join whose parts can make more names than this is left open rather than listed.
    public const int MostNames = 4096;

    /// <summary>What a step of the code passes to a parameter marked [ContentName], and as what.</summary>
    public static (string? Kind, IOperation? Value) NameAt(IOperation step) => step switch
    {
        IArgumentOperation { ArgumentKind: not ArgumentKind.DefaultValue } argument => (KindOf(argument.Parameter), argument.Value),
        IConversionOperation { OperatorMethod.Parameters.Length: 1 } conversion => (KindOf(conversion.OperatorMethod.Parameters[0]), conversion.Operand),
        _ => (null, null),
    };

    public static string? KindOf(IParameterSymbol? parameter)
    {
        var marks = parameter?.GetAttributes() ?? [];
        foreach (var mark in marks)
        {
            if (mark.AttributeClass?.ToDisplayString() == AttributeName && mark.ConstructorArguments.Length == 1
                && mark.ConstructorArguments[0] is { Value: int kind, Type: INamedTypeSymbol type })
            {
                return type.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(field => Equals(field.ConstantValue, kind))?.Name;
            }
        }

        return null;
    }

    /// <summary>
    /// The names that a call makes of those that it passes, where the parameter is marked VariedBy another: the member of an
    /// enum that the call passes there picks the variant NAME_member, in lower case, and the enum's first member the plain
    /// NAME. A member that the code does not fix stands for all of them, and so does a property of the method's own type
    /// that VariedBy may name instead, such as the hue that a button face may later be given.
    /// </summary>
    public static Choices Varied(IOperation step, Choices names, SemanticModel model, CancellationToken cancel)
    {
        if (step is not IArgumentOperation { Parameter: { } parameter, Parent: IInvocationOperation call } || VariedBy(parameter) is not { } by)
        {
            return names;
        }

        var picker = call.Arguments.FirstOrDefault(argument => argument.Parameter?.Name == by)?.Value;
        while (picker is IConversionOperation { OperatorMethod: null } conversion)
        {
            picker = conversion.Operand;
        }

        // The enum is the one the method declares, not the type of what is passed: a hue cast from a number, (Hue)4, is an
        // int once its cast is stripped.
        var declared = call.TargetMethod.Parameters.FirstOrDefault(candidate => candidate.Name == by)?.Type
            ?? call.TargetMethod.ContainingType.GetMembers(by).FirstOrDefault() switch
            {
                IPropertySymbol property => property.Type,
                IFieldSymbol field => field.Type,
                _ => null,
            };
        if (declared is not INamedTypeSymbol { TypeKind: TypeKind.Enum } enumType)
        {
            return Choices.Open(names.Pattern + "_{" + by + "}");
        }

        var members = enumType.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue).ToList();
        var picked = picker is null ? members : Picked(picker, members, model, cancel);
        if (picked.Count == 0)
        {
            // A number that names no member still asks for a piece; check every hue's name rather than none.
            picked = members;
        }

        return names.Then(Choices.Of([.. picked.Select(member => member.Equals(members[0], SymbolEqualityComparer.Default) ? "" : "_" + member.Name.ToLowerInvariant())]));
    }

    private static string? VariedBy(IParameterSymbol parameter) =>
        parameter.GetAttributes().Where(mark => mark.AttributeClass?.ToDisplayString() == AttributeName)
            .SelectMany(mark => mark.NamedArguments).Where(named => named.Key == "VariedBy").Select(named => named.Value.Value as string).FirstOrDefault();

    // The members of an enum that a value can be: a constant one, either of a conditional, any element of a constant array.
    private static List<IFieldSymbol> Picked(IOperation value, List<IFieldSymbol> members, SemanticModel model, CancellationToken cancel)
    {
        List<IFieldSymbol> Having(IEnumerable<object?> constants) =>
            [.. members.Where(member => constants.Any(constant => Equals(Convert.ToString(constant, CultureInfo.InvariantCulture), Convert.ToString(member.ConstantValue, CultureInfo.InvariantCulture))))];

        return value switch
        {
            { ConstantValue: { HasValue: true, Value: var constant } } => Having([constant]),
            IConditionalOperation { WhenFalse: { } no } either => [.. Picked(either.WhenTrue, members, model, cancel).Union(Picked(no, members, model, cancel), SymbolEqualityComparer.Default).Cast<IFieldSymbol>()],
            _ when Elements(value, model, cancel) is { } elements => Having(elements),
            _ => members,
        };
    }

    /// <summary>The names that a value can be, or null if it is not written in the code, such as a variable.</summary>
    public static Choices? Names(IOperation value, SemanticModel model, CancellationToken cancel)
    {
        while (value is IConversionOperation { OperatorMethod: null } conversion)
        {
            value = conversion.Operand;
        }

        switch (value)
        {
            case { ConstantValue: { HasValue: true, Value: var constant } }:
                return constant is null ? null : Choices.Of(Convert.ToString(constant, CultureInfo.InvariantCulture) ?? "");
            case IInterpolatedStringOperation joined:
                var made = Choices.Of("");
                foreach (var part in joined.Parts)
                {
                    made = made.Then(part switch
                    {
                        IInterpolatedStringTextOperation text => Choices.Of(text.Text.ConstantValue.Value as string ?? ""),
                        IInterpolationOperation { Alignment: null, FormatString: null } hole => Hole(hole.Expression, model, cancel),
                        _ => Choices.Open(part.Syntax.ToString()),
                    });
                }

                return made;
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } sum:
                return Part(sum.LeftOperand, model, cancel) is { } left && Part(sum.RightOperand, model, cancel) is { } right
                    ? left.Then(right)
                    : Choices.Open(sum.Syntax.ToString());
            case IConditionalOperation { WhenFalse: not null } either:
                // Null names nothing, so either side may be null: fast ? null : "Turbo".
                var yes = Names(either.WhenTrue, model, cancel);
                var no = Names(either.WhenFalse, model, cancel);
                return IsNull(either.WhenTrue) ? no : IsNull(either.WhenFalse) ? yes : yes is not null && no is not null ? yes.Or(no) : null;
            default:
                return Elements(value, model, cancel) is { } elements ? Choices.Of(elements) : null;
        }
    }

    private static bool IsNull(IOperation value) => value.ConstantValue is { HasValue: true, Value: null };

    /// <summary>What a hole of a join can be: a constant, any member of an enum, or a number of a known range.</summary>
    private static Choices Hole(IOperation value, SemanticModel model, CancellationToken cancel)
    {
        while (value is IConversionOperation { OperatorMethod: null } conversion)
        {
            value = conversion.Operand;
        }

        if (value.ConstantValue is { HasValue: true, Value: { } constant })
        {
            return Choices.Of(Convert.ToString(constant, CultureInfo.InvariantCulture) ?? "");
        }

        if (value.Type is INamedTypeSymbol { TypeKind: TypeKind.Enum } enumType)
        {
            return Choices.Of([.. enumType.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue).Select(field => field.Name)]);
        }

        if (Elements(value, model, cancel) is { } elements)
        {
            return Choices.Of(elements);
        }

        if (Numbers(value, model, cancel) is { } range)
        {
            return Choices.Of([.. range.Select(number => number.ToString(CultureInfo.InvariantCulture))]);
        }

        return value.Type?.SpecialType == SpecialType.System_String && Part(value, model, cancel) is { } names
            ? names
            : Choices.Open("{" + value.Syntax + "}");
    }

    /// <summary>The names that a value can be, as <see cref="Names"/>, or what every call of its private helper passes.</summary>
    public static Choices? Listed(IOperation value, SemanticModel model, CancellationToken cancel) => Part(value, model, cancel);

    /// <summary>Whether a step passes a name to a parameter that gives it to new content, such as a clip.</summary>
    public static bool Defines(IOperation step) =>
        step is IArgumentOperation { Parameter: { } parameter }
        && parameter.GetAttributes().Where(mark => mark.AttributeClass?.ToDisplayString() == AttributeName)
            .SelectMany(mark => mark.NamedArguments).Any(named => named.Key == "Defines" && named.Value.Value is true);

    // A part of a join may also be a parameter of a private helper, which stands for what each of its calls passes.
    private static Choices? Part(IOperation value, SemanticModel model, CancellationToken cancel) =>
        Names(value, model, cancel) ?? Passed(value, model, cancel);

    /// <summary>
    /// What the calls of a private method or local function pass to one of its parameters, if they are all in this file,
    /// the method is not used as a delegate, and each passes something that can be listed.
    /// </summary>
    private static Choices? Passed(IOperation value, SemanticModel model, CancellationToken cancel)
    {
        while (value is IConversionOperation { OperatorMethod: null } conversion)
        {
            value = conversion.Operand;
        }

        if (value is not IParameterReferenceOperation { Parameter: { ContainingSymbol: IMethodSymbol method } parameter }
            || !(method.MethodKind == MethodKind.LocalFunction || method.DeclaredAccessibility == Accessibility.Private)
            || method.DeclaringSyntaxReferences.Length != 1
            || method.DeclaringSyntaxReferences[0].SyntaxTree != model.SyntaxTree
            || Following.Contains(method))
        {
            return null;
        }

        Following.Add(method);
        try
        {
            Choices? passed = null;
            var mentions = model.SyntaxTree.GetRoot(cancel).DescendantNodes().OfType<SimpleNameSyntax>().Where(name => name.Identifier.ValueText == method.Name);
            foreach (var mention in mentions)
            {
                if (model.GetSymbolInfo(mention, cancel).Symbol is not IMethodSymbol named || !SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, method))
                {
                    continue;
                }

                // A method that is handed on as a delegate may be called with anything.
                var callee = mention.Parent is MemberAccessExpressionSyntax access && access.Name == mention ? access : (ExpressionSyntax)mention;
                if (callee.Parent is not InvocationExpressionSyntax invocation || invocation.Expression != callee)
                {
                    return null;
                }

                if (model.GetOperation(invocation, cancel) is not IInvocationOperation made)
                {
                    return null;
                }

                var argument = made.Arguments.FirstOrDefault(candidate => SymbolEqualityComparer.Default.Equals(candidate.Parameter?.OriginalDefinition, parameter.OriginalDefinition));
                if (argument is null || Part(argument.Value, model, cancel) is not { IsOpen: false } names)
                {
                    return null;
                }

                passed = passed is null ? names : passed.Or(names);
            }

            return passed;
        }
        finally
        {
            Following.Remove(method);
        }
    }

    // The methods whose calls are being gone through on this thread, so that a helper that calls itself ends.
    [ThreadStatic]
    private static HashSet<IMethodSymbol>? followed;

    private static HashSet<IMethodSymbol> Following => followed ??= new HashSet<IMethodSymbol>(SymbolEqualityComparer.Default);

    /// <summary>
    /// The numbers that a whole number in a join takes: a parameter marked [Range(first, last)], the variable of a counted
    /// for loop or of Enumerable.Range(…).Select(…), or one of them plus or minus a constant.
    /// </summary>
    private static IEnumerable<long>? Numbers(IOperation value, SemanticModel model, CancellationToken cancel)
    {
        switch (value)
        {
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add or BinaryOperatorKind.Subtract } shift
                when shift.RightOperand.ConstantValue is { HasValue: true, Value: var by } && Numbers(shift.LeftOperand, model, cancel) is { } start:
                var step = Convert.ToInt64(by, CultureInfo.InvariantCulture) * (shift.OperatorKind == BinaryOperatorKind.Add ? 1 : -1);
                return start.Select(number => number + step);
            case ILocalReferenceOperation local:
                return LoopRange(local.Local, model, cancel);
            case IParameterReferenceOperation parameter:
                return Declared(parameter.Parameter) ?? RangeRange(parameter.Parameter, model, cancel);
            default:
                return null;
        }
    }

    // Any element of a static readonly array whose elements are all constants: Colours[seat].
    private static string[]? Elements(IOperation value, SemanticModel model, CancellationToken cancel)
    {
        if (value is not IArrayElementReferenceOperation { ArrayReference: IFieldReferenceOperation { Field: { IsStatic: true, IsReadOnly: true } field } }
            || field.DeclaringSyntaxReferences.Length != 1
            || field.DeclaringSyntaxReferences[0].GetSyntax(cancel) is not VariableDeclaratorSyntax { Initializer: { } initializer })
        {
            return null;
        }

        var declared = initializer.SyntaxTree == model.SyntaxTree ? model : model.Compilation.GetSemanticModel(initializer.SyntaxTree);
        var elements = declared.GetOperation(initializer, cancel) switch
        {
            IFieldInitializerOperation { Value: IArrayCreationOperation { Initializer: { } list } } => list.ElementValues,
            IFieldInitializerOperation { Value: IConversionOperation { Operand: ICollectionExpressionOperation list } } => list.Elements,
            IFieldInitializerOperation { Value: ICollectionExpressionOperation list } => list.Elements,
            _ => ImmutableArray<IOperation>.Empty,
        };
        var constants = elements.Select(element => element.ConstantValue).ToList();
        return constants.Count > 0 && constants.All(constant => constant is { HasValue: true, Value: not null })
            ? [.. constants.Select(constant => Convert.ToString(constant.Value, CultureInfo.InvariantCulture) ?? "")]
            : null;
    }

    // A parameter that says what it takes: [Range(1, GameConstants.WORLDS_COUNT)] int world.
    private static IEnumerable<long>? Declared(IParameterSymbol parameter)
    {
        foreach (var mark in parameter.GetAttributes())
        {
            if (mark.AttributeClass?.ToDisplayString() == "System.ComponentModel.DataAnnotations.RangeAttribute"
                && mark.ConstructorArguments.Length == 2
                && mark.ConstructorArguments[0].Value is int from
                && mark.ConstructorArguments[1].Value is int to)
            {
                return Span(from, (long)to - from + 1);
            }
        }

        return null;
    }

    // for (var i = A; i < B; i++) or i <= B, with A and B constants.
    private static IEnumerable<long>? LoopRange(ILocalSymbol local, SemanticModel model, CancellationToken cancel)
    {
        if (local.DeclaringSyntaxReferences.Length != 1
            || local.DeclaringSyntaxReferences[0].GetSyntax(cancel) is not VariableDeclaratorSyntax { Initializer.Value: var first, Parent.Parent: ForStatementSyntax loop }
            || loop.Condition is not BinaryExpressionSyntax { Left: IdentifierNameSyntax counter } condition
            || counter.Identifier.ValueText != local.Name
            || loop.Incrementors.Count != 1
            || loop.Incrementors[0] is not (PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.PostIncrementExpression } or PrefixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.PreIncrementExpression })
            || Constant(first, model, cancel) is not { } from
            || Constant(condition.Right, model, cancel) is not { } to)
        {
            return null;
        }

        return condition.Kind() switch
        {
            SyntaxKind.LessThanExpression => Span(from, to - from),
            SyntaxKind.LessThanOrEqualExpression => Span(from, to - from + 1),
            _ => null,
        };
    }

    // Enumerable.Range(A, N).Select(i => …), with A and N constants.
    private static IEnumerable<long>? RangeRange(IParameterSymbol parameter, SemanticModel model, CancellationToken cancel)
    {
        if (parameter.ContainingSymbol is not IMethodSymbol { MethodKind: MethodKind.AnonymousFunction, DeclaringSyntaxReferences.Length: 1 } lambda
            || lambda.DeclaringSyntaxReferences[0].GetSyntax(cancel).Parent is not ArgumentSyntax { Parent.Parent: InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Expression: InvocationExpressionSyntax source } } }
            || model.GetOperation(source, cancel) is not IInvocationOperation { TargetMethod: { Name: "Range", ContainingType.Name: "Enumerable" }, Arguments.Length: 2 } range
            || range.Arguments[0].Value.ConstantValue is not { HasValue: true, Value: int from }
            || range.Arguments[1].Value.ConstantValue is not { HasValue: true, Value: int many })
        {
            return null;
        }

        return Span(from, many);
    }

    private static long? Constant(ExpressionSyntax expression, SemanticModel model, CancellationToken cancel) =>
        model.GetConstantValue(expression, cancel) is { HasValue: true, Value: int or long or short or byte } value
            ? Convert.ToInt64(value.Value, CultureInfo.InvariantCulture)
            : null;

    private static IEnumerable<long>? Span(long from, long count) =>
        count is >= 0 and <= MostNames ? Enumerable.Range(0, (int)count).Select(offset => from + offset) : null;
}

/// <summary>The names that a value can make; open when a part of it cannot be listed.</summary>
internal sealed class Choices
{
    private Choices(string[] all, string? pattern) => (All, Pattern) = (all, pattern ?? "");

    public string[] All { get; }

    public string Pattern { get; }

    public bool IsOpen => All.Length == 0;

    public static Choices Of(params string[] names) => new(names, string.Join("|", names));

    public static Choices Open(string pattern) => new([], pattern);

    public Choices Then(Choices next) =>
        IsOpen || next.IsOpen || (long)All.Length * next.All.Length > Joins.MostNames
            ? Open(PatternOf(this) + PatternOf(next))
            : new Choices([.. All.SelectMany(head => next.All.Select(tail => head + tail))], null);

    public Choices Or(Choices other) =>
        IsOpen || other.IsOpen ? Open(PatternOf(this) + "|" + PatternOf(other)) : new Choices([.. All.Concat(other.All).Distinct()], null);

    private static string PatternOf(Choices choices) => choices.IsOpen ? choices.Pattern : choices.All.Length == 1 ? choices.All[0] : "{" + string.Join("|", choices.All) + "}";
}

