using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>The runs of the packages take the display and the processor in turn, after the other tests, so that each is timed alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class TheDisplay;
