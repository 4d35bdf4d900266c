namespace Stillhunt.Client.UI.Framework;

/// <summary>The properties that a <see cref="SimpleTween"/> can animate.</summary>
public enum TweenType
{
    Position,
    Scale,
    Alpha,
    Rotation,
}
