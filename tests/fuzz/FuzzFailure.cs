namespace Stillhunt.Fuzz;

/// <summary>What a fuzzer found, with the seed that replays it.</summary>
internal sealed class FuzzFailure(string fuzzer, int seed, string problem)
    : Exception($"The {fuzzer} fuzzer failed with seed {seed}: {problem}\nReplay it with: tools/fuzz --seed {fuzzer}:{seed}")
{
    public string Fuzzer => fuzzer;

    public int Seed => seed;
}
