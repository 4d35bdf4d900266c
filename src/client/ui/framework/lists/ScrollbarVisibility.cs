namespace Stillhunt.Client.UI.Framework;

/// <summary>What becomes of a list's scrollbar while there is nothing to scroll.</summary>
public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,
    AutoHideAndExpandViewport,
}
