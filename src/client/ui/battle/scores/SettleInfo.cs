/*
 * Carries one player's result row as plain fields: SettlePanel fills lists of these from the
 * scene's records, matches its own player by rguid and filters by isshow.
 */
namespace Stillhunt.Client.UI.Battle;

/// <summary>One player's results of a finished match.</summary>
public sealed class SettleInfo
{
    public long rguid;
    public int rolekey;
    public string name = "";
    public int level;
    public string icon = "";
    public int n_time;
    public int r_time;
    public int s_time;
    public int state;
    public int gold;
    public int exp;
    public int cup;
    public int catchnum;
    public int type;
    public int alivetime;
    public string modelname = "";
    public int copynum;
    public int clonenum;
    public int isshow;
}
