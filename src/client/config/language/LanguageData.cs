using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The language pack's files, separated by semicolons.</summary>
[Table("language")]
public sealed class LanguageData
{
    public string Value = "";
}
