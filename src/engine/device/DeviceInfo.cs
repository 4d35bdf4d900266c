/*
 * Answers questions about the machine from Facts, which is read again on each access, so replacing
 * it changes the answers at once.
 */
namespace Stillhunt.Engine.Device;

/// <summary>The machine that the game runs on.</summary>
public static class DeviceInfo
{
    public static string UniqueIdentifier => Facts.UniqueIdentifier;

    public static string Model => Facts.Model;

    public static int ProcessorCount => Facts.ProcessorCount;

    public static bool IsNetworkReachable => Facts.IsNetworkReachable();

    /// <summary>
    /// The first match wins, so the traditional regions stand before plain ZH: "zh_TW" gives
    /// ChineseTraditional, "zh-CN" falls through to ChineseSimplified.
    /// </summary>
    public static SystemLanguage Language => Facts.Language.ToUpperInvariant().Split('-', '_', '.') switch
    {
        ["ZH", "TW" or "HK" or "MO" or "HANT", ..] => SystemLanguage.ChineseTraditional,
        ["ZH", ..] => SystemLanguage.ChineseSimplified,
        ["JA", ..] => SystemLanguage.Japanese,
        ["EN", ..] => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    internal static DeviceFacts Facts { get; set; } = new("", Path.Combine(AppContext.BaseDirectory, "data"));
}
