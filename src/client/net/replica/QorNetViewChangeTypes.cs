namespace Stillhunt.Client.Net;

/// <summary>What happened to the slots of a view.</summary>
public enum QorNetViewChangeTypes
{
    Add = 0,
    Remove = 1,
    Move = 2,
}
