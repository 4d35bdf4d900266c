namespace Stillhunt.Client.UI.Framework;

/// <summary>The three stacks of panels: backgrounds, ordinary screens and overlays.</summary>
public enum UILAYER
{
    LOW,
    NORMAL,
    HIGH,
}
