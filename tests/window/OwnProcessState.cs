using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>SDL and the environment belong to the whole process, so the tests that use them take turns.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class OwnProcessState;
