using System.Globalization;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Startup;

/// <summary>Resolves the items of a configuration value: {0:key} is that key's value, and {0:ticks} the time.</summary>
internal sealed class PathFormatter : IFormatProvider, ICustomFormatter
{
    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => format == "ticks"
        ? Clock.UtcNow.LocalDateTime.Ticks.ToString(CultureInfo.InvariantCulture)
        : (arg as Dictionary<string, string>)?.GetValueOrDefault(format ?? "") ?? "";
}
