/*
 * Supplies the text widget that SwitchAccountPanel fills from a language key in Init.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SwitchAccountPanel"/>.</summary>
public sealed class SwitchAccountManifest
{
    public required TriggerListener m_Ret;
    public required Text m_Text;
}
