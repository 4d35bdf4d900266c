namespace Stillhunt.Client.UI.Frontend;

/// <summary>One prize of a draw, as the list of recent draws shows it.</summary>
public sealed class ResultInfo
{
    public int id;
    public string name = "";
    public int num;
    public string mapname = "";
}
