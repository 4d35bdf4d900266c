namespace Stillhunt.Client.Presentation;

/// <summary>Whether an <see cref="ImageObject"/> is still in use.</summary>
public enum IconStates
{
    Initial,
    Expired,
}
