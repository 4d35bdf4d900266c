namespace Stillhunt.Fuzz;

/// <summary>Placeholder.</summary>
internal static class HostileClient
{
    public static void Run(int seed, int rounds)
    {
    }
}
