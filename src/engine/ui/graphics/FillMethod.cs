namespace Stillhunt.Engine.UI;

/// <summary>The way that a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Anticlockwise from the top, so that it drains the way a clock's hand goes.</summary>
    Radial,
}
