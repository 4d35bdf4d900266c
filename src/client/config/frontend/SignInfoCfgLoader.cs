using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The rewards of the sign-in board's seven days.</summary>
public sealed class SignInfoCfgLoader() : KeyedCfgLoader<int, SignInfoCfg>(row => row.ID)
{
    public SignInfoCfg? GetCfg(int id) => Find(id);
}
