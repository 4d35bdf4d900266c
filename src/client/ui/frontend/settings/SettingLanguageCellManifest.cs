using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SettingLanguageCell"/>.</summary>
public sealed class SettingLanguageCellManifest
{
    public required Text name;
}
