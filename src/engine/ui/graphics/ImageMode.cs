namespace Stillhunt.Engine.UI;

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part shows, as on a gauge.</summary>
    Filled,
}
