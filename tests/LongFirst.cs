using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Vornikade.Tests.LongFirst", "Vornikade.Tests")]

namespace Vornikade.Tests;

/// <summary>
/// Marks a class whose tests take long. Classes run side by side, each as soon as a thread is free, so one started late
/// would run on alone at the end.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LongAttribute : Attribute;

/// <summary>Starts the classes marked <see cref="LongAttribute"/> first, the rest after them by name.</summary>
public sealed class LongFirst : ITestCollectionOrderer
{
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(IsLong).ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);

    // Each class is a collection of its own, named after it.
    private static bool IsLong(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && typeof(LongFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } type
        && type.IsDefined(typeof(LongAttribute), inherit: true);
}
