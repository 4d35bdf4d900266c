using System.Runtime.CompilerServices;

namespace Stillhunt.Content.Baking;

/// <summary>A line of the content's source, written the way that compilers and editors write one.</summary>
public readonly record struct Place(string File, int Line)
{
    public static Place Here([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => new(file, line);

    public static implicit operator string(Place place) => place.ToString();

    public override string ToString() => $"{File}({Line})";
}
