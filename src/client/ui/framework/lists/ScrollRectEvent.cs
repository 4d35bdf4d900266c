using System.Numerics;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Hears that a list has moved; each axis runs from 0, at the left or the bottom, to 1.</summary>
public delegate void ScrollRectEvent(Vector2 normalizedPosition);
