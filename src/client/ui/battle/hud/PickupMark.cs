using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A thing on the floor and the mark that stands over it: the point that the mark follows rises to the thing's top once its model is there.</summary>
public sealed class PickupMark(long unique, BasicEntity item, string subType, UIFollowTarget follow, Transform top)
{
    public long Unique { get; } = unique;

    public BasicEntity Item { get; } = item;

    /// <summary>What kind of thing it is, which decides who may take it.</summary>
    public string SubType { get; } = subType;

    public UIFollowTarget Follow { get; } = follow;

    public Transform Top { get; } = top;

    public bool IsOnTop { get; set; }
}
