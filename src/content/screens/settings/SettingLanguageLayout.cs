/*
 * Shows one language as a tab without a text key, since its words are bound to name, and sends
 * presses to SelectLang.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A language, by its own name.</summary>
internal sealed class SettingLanguageLayout : CellLayout<SettingLanguageCell, SettingLanguageCellManifest, SettingPanel>
{
    protected override Widget Build() => Tab(null)
        .Part("Text", text => text.Bind(m => m.name))
        .OnClick(p => p.SelectLang)
        .Size(520, ControlHeight);
}
