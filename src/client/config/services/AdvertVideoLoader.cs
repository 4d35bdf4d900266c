using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>Keeps the last row of the adverts' terms, under the id 0.</summary>
public sealed class AdvertVideoLoader() : KeyedCfgLoader<int, AdvertVideo>(_ => 0)
{
    public AdvertVideo? GetValue(int id) => Find(id);
}
