/*
 * Writes texts and colours into labels. Most helpers come as a chain of overloads: the one with a
 * path finds the child, the one with a Transform finds its Text, and the one with a Text does the
 * work. A null at any stage ends the chain without an error, so callers need not check that a
 * widget exists. Values are formatted with the invariant culture, whatever the device's settings.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public partial class UIDesignBasic
{
    /// <summary>The language pack's text for the key, in the player's language; empty when there is none.</summary>
    public static string GetLanguageText(string key) => GameItemUtil.GetLanguage(key);

    /// <summary>
    /// Null clears the label, and 1.5 reads "1.5" under every culture.
    /// </summary>
    public static void SetText(Text? text, object? value) => text?.Value = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static void SetText(Transform? item, object? value) => SetText(item?.GetComponent<Text>(), value);

    public static void SetText(Transform? parent, string path, object? value) => SetText(parent?.Find(path), value);

    /// <summary>
    /// Null arguments show the format as it stands, braces included. An empty array still goes
    /// through string.Format, where a "{0}" would throw.
    /// </summary>
    public static void SetTextFormat(Text? text, string format, params object?[]? args) =>
        text?.Value = args is null ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    public static void SetTextFormat(Transform? item, string format, params object?[]? args) =>
        SetTextFormat(item?.GetComponent<Text>(), format, args);

    /// <summary>
    /// The arguments are not params here, so pass an array to reach this overload. A call such as
    /// SetTextFormat(item, "{0}", "x") goes to the one above, which takes the first string as the
    /// format.
    /// </summary>
    public static void SetTextFormat(Transform? parent, string targetPath, string format, object?[]? args) =>
        SetTextFormat(parent?.Find(targetPath), format, args);

    /// <summary>
    /// No arguments become null, so that a language text containing braces is shown unchanged
    /// instead of being parsed as a format.
    /// </summary>
    public static void SetLanguageTextFormat(Text? text, string languageKey, params object?[]? args) =>
        SetTextFormat(text, GetLanguageText(languageKey), args is [] ? null : args);

    public static void SetLanguageTextFormat(Transform? item, string languageKey, params object?[]? args) =>
        SetLanguageTextFormat(item?.GetComponent<Text>(), languageKey, args);

    public static void SetLanguageTextFormat(Transform? parent, string targetPath, string languageKey, object?[]? args) =>
        SetLanguageTextFormat(parent?.Find(targetPath), languageKey, args);

    /// <summary>Shows the message, translated when the label is one that follows the language.</summary>
    public static void SetLangUageText(Text? text, string msg)
    {
        if (text?.GetComponent<UITextParse>() is { } translator)
        {
            translator.SetLangText(msg);
        }
        else
        {
            text?.Value = msg;
        }
    }

    /// <param name="color">Hexadecimal digits without "#"; white when there are none.</param>
    public static void SetLangUageText(Text? text, string msg, string? color)
    {
        SetLangUageText(text, msg);
        // A colour that does not parse resets the label to white; it does not keep the colour it
        // had.
        SetTextColor(text, Color.TryParse($"#{color}", out var parsed) ? parsed : Color.White);
    }

    public static void SetTextColor(Text? text, Color color) => text?.Color = color;

    public static void SetTextColor(Transform? item, Color color) => SetTextColor(item?.GetComponent<Text>(), color);

    public static void SetTextColor(Transform? parent, string targetPath, Color color) => SetTextColor(parent?.Find(targetPath), color);

    public static void SetColorText(Text? text, string name, Color color)
    {
        SetTextColor(text, color);
        SetText(text, name);
    }

    /// <summary>
    /// GetComponentInChildren is this class's own helper: it looks only at the child on the path
    /// and does not search the whole subtree.
    /// </summary>
    public static void SetColorText(Transform? t, string path, string name, Color color) =>
        SetColorText(GetComponentInChildren<Text>(t, path), name, color);

    /// <summary>Shows the value in one of the language pack's numbered colours.</summary>
    public static void SetTextForColor(Text? text, string value, int color) =>
        SetText(text, $"<color={GameItemUtil.GetLanguage($"color_{color}")}>{value}</color>");

    /// <summary>
    /// The number is part of a language key, not a colour value: 3 looks up "color_3". The colour
    /// goes into a tag around the value, so the label's own Color stays as it was.
    /// </summary>
    public static void SetTextForColor(Transform? item, string value, int color) =>
        SetTextForColor(item?.GetComponent<Text>(), value, color);

    public static void SetTextForColor(Transform? parent, string targetPath, string value, int color) =>
        SetTextForColor(parent?.Find(targetPath), value, color);
}
