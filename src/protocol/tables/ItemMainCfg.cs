/*
 * Describes a MessagePack row that BinaryTable fills by FieldOrder's sorted names, not by
 * declaration: BindType is read first, then CDCategory, so renaming a field can shift its
 * neighbours.
 */
namespace Stillhunt.Protocol.Tables;

/// <summary>Something that a player can pick up or be given.</summary>
[Table("item_main_cfg")]
public sealed class ItemMainCfg
{
    public int ID;
    public string Name = "";
    public string EntityType = "";
    public int MaxAmount;
    public string Photo = "";
    public int BindType;
    public int IsUse;
    public int UseType;
    public string UseArgs = "";
    public int NeedLog;
    public string ModelName = "";
    public string SubType = "";
    public int CDCategory;
    public string LangUageName = "";
}
