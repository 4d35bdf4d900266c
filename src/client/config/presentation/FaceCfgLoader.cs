namespace Stillhunt.Client.Config;

/// <summary>The chat emotes.</summary>
public sealed class FaceCfgLoader() : KeyedCfgLoader<int, FaceCfg>(row => row.ID)
{
    public List<FaceCfg> GetFaceList() => AllRows();

    /// <summary>The sprite of the emote that a chat text such as ".smile." stands for, or the empty text.</summary>
    public string GetPhoto(string? flag) => flag is ['.', .. var code, '.'] ? FirstWith(row => row.flag, code)?.Photo ?? "" : "";
}
