/*
 * Lets a wrapped case make its tests as usual, then rebuilds each one over the same class and
 * method taken from a newly loaded copy of the assemblies. The wrapped case is serialized along
 * with this one, because CreateTests still needs it after a round trip.
 */
using Xunit.Sdk;
using Xunit.v3;

namespace Stillhunt.Harness;

/// <summary>Wraps a test case so that each of its tests is taken from a <see cref="FreshAssemblies"/> of its own.</summary>
public sealed class ScenarioCase : XunitTestCase
{
    /// <summary>
    /// Set by the wrapping constructor or by Deserialize; after the parameterless constructor alone
    /// it is still null, and CreateTests would fail.
    /// </summary>
    private IXunitTestCase inner = null!;

    [Obsolete("For the deserializer only.")]
    public ScenarioCase()
    {
    }

    public ScenarioCase(IXunitTestCase plain)
        : base(
            plain.TestMethod, plain.TestCaseDisplayName, plain.UniqueID, plain.Explicit, null, plain.DisableParallelization,
            plain.SkipExceptions, plain.SkipReason, plain.SkipType, plain.SkipUnless, plain.SkipWhen,
            plain.Traits.ToDictionary(trait => trait.Key, trait => trait.Value.ToHashSet()),
            (plain as XunitTestCase)?.TestMethodArguments, plain.SourceFilePath, plain.SourceLineNumber, plain.Timeout) => inner = plain;

    public override async ValueTask<IReadOnlyCollection<IXunitTest>> CreateTests() => [.. (await inner.CreateTests()).Select(Isolate)];

    protected override void Serialize(IXunitSerializationInfo info)
    {
        base.Serialize(info);
        info.AddValue(nameof(inner), inner, inner.GetType());
    }

    protected override void Deserialize(IXunitSerializationInfo info)
    {
        base.Deserialize(info);
        inner = (IXunitTestCase)info.GetValue(nameof(inner))!;
    }

    private IXunitTest Isolate(IXunitTest test, int index)
    {
        // One copy for each test, not for each case, so two tests of one case share no statics
        // either.
        var fresh = new FreshAssemblies();
        var type = fresh.Twin(TestMethod.TestClass.Class);
        // Both copies come from the same build, so the metadata token picks the right overload.
        // GetMethods returns public methods only; for another, Single throws.
        var method = type.GetMethods().Single(twin => twin.MetadataToken == TestMethod.Method.MetadataToken && twin.Name == TestMethod.MethodName);
        // An enum value of the first copy does not fit a parameter of the twin's enum type, so it
        // is remade there from its number.
        object?[] arguments = [.. test.TestMethodArguments.Select(value => value is Enum member ? Enum.ToObject(fresh.Twin(member.GetType()), member) : value)];
        var isolated = new XunitTestMethod(new XunitTestClass(type, TestCollection, TestClass.UniqueID), method, arguments, TestMethod.UniqueID);
        return new XunitTest(
            this, isolated, test.Explicit, test.SkipReason, test.SkipType, test.SkipUnless, test.SkipWhen, test.TestDisplayName,
            index, test.Traits, test.Timeout, arguments, test.TestLabel, test.DisableParallelization);
    }
}
