namespace Stillhunt.Protocol.Tables;

/// <summary>How rare a prop is: normal, rare or special.</summary>
public enum WareItemType
{
    All = 0,
    Prop_N = 1,
    Prop_R = 2,
    Prop_S = 3,
}
