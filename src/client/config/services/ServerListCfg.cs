namespace Stillhunt.Client.Config;

/// <summary>A game server. Its flags are set when they read "1".</summary>
public sealed class ServerListCfg
{
    public string sid = "";
    public string sname = "";
    public string s_ip = "";
    public string s_port = "";
    public string idx = "";
    public string open_status = "";
    public string is_hot = "";
    public string is_new = "";

    /// <summary>Under maintenance.</summary>
    public string is_weihu = "";
}
