using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>Tests that measure the process's managed heap, and so run when no other test shares the process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
