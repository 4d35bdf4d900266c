using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.Config;

/// <summary>Keeps the text on its object in the player's language, and carries the numbers that it shows into each translation.</summary>
public sealed partial class UITextParse : Component
{
    /// <summary>The text key.</summary>
    public string language = "";

    private const string languageKey = PreferenceKeys.Language;

    private LanguageType languageType;

    private static LanguageChangeCfgLoader? loader => ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();

    public void SetLangText(string msg)
    {
        language = msg;
        Render(GameParamManager._LanguageType);
    }

    protected override void OnEnabled()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ChangeLanguage, ChangeLanguage);
        languageType = (LanguageType)Preferences.GetInt(languageKey, (int)languageType);
        Render(languageType);
    }

    protected override void OnDisabled() => EventSystemManager.UnregisterEvent(EventSystemEnums.ChangeLanguage, ChangeLanguage);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex DigitRuns();

    /// <summary>The numbers stay text, so that one of any length survives. An item without a number is left blank.</summary>
    private static string WithNumbersOf(string textValue, string format)
    {
        List<object> args = [.. DigitRuns().Matches(textValue).Select(run => run.Value.TrimStart('0').PadLeft(1, '0'))];
        if (args.Count == 0)
        {
            return format;
        }

        try
        {
            var parsed = CompositeFormat.Parse(format);
            args.AddRange(Enumerable.Repeat("", Math.Clamp(parsed.MinimumArgumentCount - args.Count, 0, format.Length)));
            return string.Format(CultureInfo.InvariantCulture, parsed, args.ToArray());
        }
        catch (FormatException)
        {
            // A key without a row stands for itself, and may come from the server with any braces in it.
            return format;
        }
    }

    private void ChangeLanguage(EventSystemEnums eventType, NetworkParam? args)
    {
        var chosen = (LanguageType)(args?.GetInt(0) ?? 0);
        GameParamManager.SetLanguage(chosen);
        Render(chosen);
    }

    private void Render(LanguageType type)
    {
        if (GetComponent<Text>() is not { } widget || loader is not { } texts)
        {
            return;
        }

        var format = texts.GetLanguage(language, type) is { Length: > 0 } own ? own : texts.GetLanguage(language, LanguageType.English);
        if (WithNumbersOf(widget.Value, format) is { Length: > 0 } result)
        {
            widget.Value = result;
        }
    }
}
