using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Skidfray.Tests.SweepsFirst", "Game.Tests")]

namespace Skidfray.Tests;

/// <summary>
/// Starts the classes marked <c>[Trait("Length", "Sweep")]</c> before all others. A class's tests run one after another, so a
/// sweep that began late would go on alone long after the rest had finished; begun first, it shares the run with them.
/// </summary>
public sealed class SweepsFirst : ITestCollectionOrderer
{
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => IsSweep(collection) ? 0 : 1);

    private static bool IsSweep(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && typeof(SweepsFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } type
        && IsMarked(type);

    // The mark may stand on a base class that several classes share.
    private static bool IsMarked(Type? type) =>
        type is not null && (type.GetCustomAttributesData().Any(trait => trait.AttributeType == typeof(TraitAttribute)
            && trait.ConstructorArguments is [{ Value: "Length" }, { Value: "Sweep" }]) || IsMarked(type.BaseType));
}
