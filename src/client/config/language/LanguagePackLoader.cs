using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The texts of message codes, which are the same in every language but may themselves be text keys.</summary>
public sealed class LanguagePackLoader : ConfigLoadingBasic
{
    private readonly Dictionary<string, string> m_data = [];

    public string GetConfig(string key) => m_data.GetValueOrDefault(key, "");

    public override void OnLoad() => ReadBinary<LanguageData>(TableAttribute.KeyOf<LanguageData>(), ReadFiles);

    public override void OnUnload() => m_data.Clear();

    private void ReadFiles(LanguageData list)
    {
        foreach (var fileKey in FileKeysIn(list.Value))
        {
            ReadConfig<LanguagePack>(fileKey, OnReadRow);
        }
    }

    private void OnReadRow(LanguagePack row)
    {
        if (row.value.Length > 0)
        {
            m_data[row.code] = row.value.Replace(@"\n", "\n");
        }
    }
}
