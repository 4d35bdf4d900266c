using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The text of a key in each language. A cell that the table leaves out is null, which is not the same as empty.</summary>
[Table("language_change_cfg")]
public sealed class LanguageChangeCfg
{
    /// <summary>The key.</summary>
    public string LangUage = "";

    public string? Quality;
    public string? Chinese;
    public string? TChineseTip;
    public string? English;
    public string? EnglishTip;
    public string? Japanese;
    public string? JapaneseTip;
    public string? TChinese;
    public string? ChineseTip;
    public string? Thai;
    public string? Vietnamese;
    public string? Indonesian;
    public string? Russian;
    public string? Spanish;
    public string? Portuguese;
    public string? Italian;
    public string? French;
    public string? German;
    public string? Arabic;
}
