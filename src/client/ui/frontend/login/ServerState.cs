using Stillhunt.Client.Config;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The label that a server's flags give it: busy before new before under maintenance.</summary>
internal sealed record ServerState(string Key, Color Color)
{
    private static readonly ServerState Hot = new("hot", new Color(1, 0, 0, 1));
    private static readonly ServerState New = new("kongxian", new Color(0, 1, 0, 1));
    private static readonly ServerState Maintained = new("weihu", new Color(0.5f, 0.5f, 0.5f, 1));

    /// <summary>Null when no flag is set.</summary>
    public static ServerState? Of(ServerListCfg server) =>
        IsSet(server.is_hot) ? Hot : IsSet(server.is_new) ? New : IsSet(server.is_weihu) ? Maintained : null;

    private static bool IsSet(string flag) => flag == "1";
}
