namespace Stillhunt.Client.UI.Battle;

/// <summary>Whether an interface element follows a point of the world.</summary>
public enum FollowState
{
    None = 0,
    Active = 1,
    Expired = 2,
}
