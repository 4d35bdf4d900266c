namespace Stillhunt.Client.Config;

/// <summary>A message code and its text.</summary>
public sealed class LanguagePack
{
    public string code = "";
    public string value = "";
}
