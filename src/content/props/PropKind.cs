using Stillhunt.Content.Shapes;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Props;

/// <summary>A prop of one map with its rarity in the collection book, which also sets what it costs to clone into it.</summary>
public sealed record PropKind(Prop Prop, WareItemType Rarity)
{
    public string Name => Prop.Name;

    /// <summary>Gold coins: the rarer the prop, the dearer the change into it.</summary>
    public int Price => Rarity switch
    {
        WareItemType.Prop_S => 120,
        WareItemType.Prop_R => 60,
        _ => 25,
    };

    public static PropKind Common(string name, params IEnumerable<Shape> parts) => new(new Prop(name, parts), WareItemType.Prop_N);

    public static PropKind Rare(string name, params IEnumerable<Shape> parts) => new(new Prop(name, parts), WareItemType.Prop_R);

    public static PropKind Special(string name, params IEnumerable<Shape> parts) => new(new Prop(name, parts), WareItemType.Prop_S);
}
