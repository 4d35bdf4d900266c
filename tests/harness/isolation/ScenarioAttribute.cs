using System.Runtime.CompilerServices;
using Xunit;
using Xunit.v3;

namespace Stillhunt.Harness;

/// <summary>A test that runs in its own copy of the game's assemblies, and so starts with fresh statics.</summary>
[XunitTestCaseDiscoverer(typeof(ScenarioDiscoverer))]
public sealed class ScenarioAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : FactAttribute(sourceFilePath, sourceLineNumber);

/// <summary>Finds the case of a <see cref="ScenarioAttribute"/>.</summary>
public sealed class ScenarioDiscoverer : FactDiscoverer
{
    protected override IXunitTestCase CreateTestCase(Xunit.Sdk.ITestFrameworkDiscoveryOptions options, IXunitTestMethod method, IFactAttribute fact) =>
        new ScenarioCase(base.CreateTestCase(options, method, fact));
}
