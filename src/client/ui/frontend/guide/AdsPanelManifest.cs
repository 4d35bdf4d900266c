/*
 * Holds the countdown text and the buy button, which AdsPanel shows in turn.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="AdsPanel"/>.</summary>
public sealed class AdsPanelManifest
{
    public required Text Time;
    public required TriggerListener button;
}
