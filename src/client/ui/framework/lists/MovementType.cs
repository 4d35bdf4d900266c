namespace Stillhunt.Client.UI.Framework;

/// <summary>What a list does when it is moved past one of its ends.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}
