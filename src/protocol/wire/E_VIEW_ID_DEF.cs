namespace Stillhunt.Protocol;

/// <summary>The ids of the views that every player has.</summary>
public enum E_VIEW_ID_DEF
{
    VIEW_ID_TOOL_Box = 1,
    VIEW_ID_EQUIP = 2,
}
