/*
 * Groups five text widgets, all of which an object initializer must supply because they are marked
 * required.
 */
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SingleExitPanel"/>.</summary>
public sealed class SingleExitPanelManifest
{
    public required Text title;
    public required Text prop1;
    public required Text prop2;
    public required Text prop3;
    public required Text prop1title;
}
