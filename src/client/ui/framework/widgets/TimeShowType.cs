namespace Stillhunt.Client.UI.Framework;

/// <summary>How a countdown writes the time left.</summary>
public enum TimeShowType
{
    None,

    /// <summary>Seconds.</summary>
    S_t,

    /// <summary>Minutes and seconds.</summary>
    M_t,
}
