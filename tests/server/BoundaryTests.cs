using System.Reflection;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The server shares with the client only what the protocol project holds, and none of the client's own code.</summary>
public sealed class BoundaryTests
{
    [Fact]
    public void TheServerReachesNoClientOrDesktopAssembly()
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        Walk(typeof(PracticeServer).Assembly.GetName(), reached);

        Assert.Contains("Stillhunt.Protocol", reached);
        Assert.DoesNotContain("Stillhunt.Client", reached);
        Assert.DoesNotContain("Stillhunt.Desktop", reached);
    }

    private static void Walk(AssemblyName name, SortedSet<string> reached)
    {
        if (!name.Name!.StartsWith("Stillhunt", StringComparison.Ordinal) || !reached.Add(name.Name))
        {
            return;
        }

        foreach (var reference in Assembly.Load(name).GetReferencedAssemblies())
        {
            Walk(reference, reached);
        }
    }
}
