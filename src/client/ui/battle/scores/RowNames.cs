using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>How the scoreboard and the results name a player in a row.</summary>
internal static class RowNames
{
    public static string WithLevel(string name, int level) => $"{PlayerText.Shown(name)}(LV.{level})";
}
