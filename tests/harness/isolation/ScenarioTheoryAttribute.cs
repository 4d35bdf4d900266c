using System.Runtime.CompilerServices;
using Xunit;
using Xunit.Sdk;
using Xunit.v3;

namespace Stillhunt.Harness;

/// <summary>A table of scenarios: each row starts with fresh statics. Arguments are plain values or enumerations.</summary>
[XunitTestCaseDiscoverer(typeof(ScenarioTheoryDiscoverer))]
public sealed class ScenarioTheoryAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : TheoryAttribute(sourceFilePath, sourceLineNumber);

/// <summary>Finds the cases of a <see cref="ScenarioTheoryAttribute"/>.</summary>
public sealed class ScenarioTheoryDiscoverer : TheoryDiscoverer
{
    public override async ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions options, IXunitTestMethod method, IFactAttribute fact) =>
        [.. (await base.Discover(options, method, fact)).Select(found => found is ExecutionErrorTestCase ? found : new ScenarioCase(found))];
}
