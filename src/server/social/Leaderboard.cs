using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Social;

/// <summary>One of the four boards: a day's or a week's, by win rate or by cups. Only players with a match in the period rank.</summary>
public sealed record Leaderboard(bool Weekly, bool ByCups)
{
    public List<Profile> Rank(IEnumerable<Profile> players)
    {
        var ranked = players.Where(player => FiguresOf(player).Games > 0);
        return ByCups
            ? [.. ranked.OrderByDescending(player => FiguresOf(player).Cups).ThenByDescending(player => FiguresOf(player).AverageCups).ThenBy(player => player.Guid)]
            : [.. ranked.OrderByDescending(player => FiguresOf(player).WinRate).ThenByDescending(player => FiguresOf(player).Wins).ThenBy(player => player.Guid)];
    }

    public BoardFigures FiguresOf(Profile player) => Weekly ? player.Week : player.Day;

    /// <summary>The eleven values of a row: rank, id, name, matches, wins or cups, rate or average, level, role key, hat, two blanks.</summary>
    public Value[] Row(Profile player, int rank)
    {
        var figures = FiguresOf(player);
        return
        [
            rank, player.Guid, player.Name, figures.Games, ByCups ? figures.Cups : figures.Wins,
            Value.Of(ByCups ? figures.AverageCups : figures.WinRate), player.Level, player.RoleKey, player.Hat, "", "",
        ];
    }
}
