namespace Stillhunt.Client.Core;

/// <summary>Prefix and suffix tests that hold in either direction, so the empty text matches everything.</summary>
public static class StringUtil
{
    public static bool StartsWithNonAlloc(string a, string b) => a.AsSpan().StartsWith(b) || b.AsSpan().StartsWith(a);

    public static bool EndsWithNonAlloc(string a, string b) => a.AsSpan().EndsWith(b) || b.AsSpan().EndsWith(a);
}
