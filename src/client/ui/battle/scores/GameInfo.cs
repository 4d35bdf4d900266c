/*
 * Carries one player's values from the record reader to the scoreboard cells; num stays zero for
 * hiders, time for seekers.
 */
namespace Stillhunt.Client.UI.Battle;

/// <summary>One row of the scoreboard.</summary>
public sealed class GameInfo
{
    public string name = "";
    public int num;
    public int time;
    public int state;
    public int level;
    public int rate;
    public long ruid;
    public string modelname = "";
    public int copynum;
    public int clonenum;
    public int rolekey;
}
