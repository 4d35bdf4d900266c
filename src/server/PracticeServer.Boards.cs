/*
 * Answers requests for the win and cup boards, daily and weekly, and sells ad-free time for gold.
 * Each board request is registered with its reply and two flags, and SendBoard then merges the
 * accounts' roles with generated bots, ranks them and sends one page. The bots are made on first
 * use and kept in boardBots, so they stay the same from one request to the next.
 */
using Stillhunt.Server.Lobby;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const int AdFreePrice = 300;
    /// <summary>
    /// The most rows that one reply carries, however wide a range the client asks for.
    /// </summary>
    private const int BoardPage = 10;
    private const int BoardBotCount = 24;

    /// <summary>
    /// Null until the first board is requested; BoardBots fills it once.
    /// </summary>
    private List<(BoardEntry Daily, BoardEntry Weekly)>? boardBots;

    /// <summary>The day of the daily boards, in universal time.</summary>
    private DateOnly BoardDay => DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(Now).UtcDateTime);

    private void RegisterBoards()
    {
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME, (session, _) => BuyAdFreeTime(session));
        (C2SMsgEnum Request, S2CMsgEnum Reply, bool Weekly, bool ByCups)[] boards =
        [
            (C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP, S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP, false, false),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP, S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP, false, true),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP_PLUS, S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP_PLUS, true, false),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP_PLUS, S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS, true, true),
        ];
        foreach (var (request, reply, weekly, byCups) in boards)
        {
            // The loop variables are new in each pass, so every handler keeps its own reply and
            // flags.
            On(request, (session, arguments) => SendBoard(session, reply, weekly, byCups, Argument(arguments, 1).AsInt(), Argument(arguments, 2).AsInt()));
        }
    }

    /// <summary>An ad-free period bought with gold; it starts now.</summary>
    private void BuyAdFreeTime(Session session)
    {
        var player = session.Player!;
        // The check comes before any change, so a refused purchase leaves gold and period
        // untouched.
        if (player.GetInt(PlayerProps.GoldCoin) < AdFreePrice)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Error, NotEnoughGold);
            return;
        }

        player.Add(PlayerProps.GoldCoin, -AdFreePrice);
        player.Set(PlayerProps.HasBuyADS, 1);
        // Overwrites the earlier start, so a second purchase restarts the period and does not add
        // to it.
        player.Set(PlayerProps.BuyADSLastTime, Now);
    }

    /// <summary>
    /// A page of a board: its length, two unused numbers, the player's own rank (-1 unranked), then per row its rank, id,
    /// name, matches, wins or cups, win rate or cups per match, level, role key, hat and two unused texts.
    /// </summary>
    private void SendBoard(Session session, S2CMsgEnum reply, bool weekly, bool byCups, int first, int last)
    {
        // The query is lazy: Roll and Entry run for each role when ToList below enumerates it,
        // Roll first with the current board day. Entries without games are dropped, which leaves
        // such a player unranked.
        var entries = Accounts.AllRoles.Select(role =>
        {
            RoleStats.Roll(role, BoardDay);
            return RoleStats.Entry(role, weekly);
        }).Concat(BoardBots().Select(bot => weekly ? bot.Weekly : bot.Daily)).Where(entry => entry.Games > 0);
        // Equal scores are settled by more games, then by name, so that pages requested one after
        // another follow the same order.
        var ranked = (byCups
            ? entries.OrderByDescending(entry => entry.Cups).ThenByDescending(entry => entry.Games)
            : entries.OrderByDescending(entry => entry.WinRate).ThenByDescending(entry => entry.Games)).ThenBy(entry => entry.Name).ToList();
        // Searched in the whole ranking before paging, so the player's rank is sent even when
        // their row is on another page.
        var own = ranked.FindIndex(entry => entry.Guid == session.Role!.Guid);
        first = Math.Max(0, first);
        // Both ends are zero-based and inclusive: 10 to 19 gives 10 rows, 0 to 49 is cut to 10,
        // and a last before first gives none.
        var count = Math.Clamp(last - first + 1, 0, BoardPage);
        List<Value> arguments = [ranked.Count, 0, 0, own < 0 ? -1 : own + 1];
        foreach (var (entry, index) in ranked.Select((entry, index) => (entry, index)).Skip(first).Take(count))
        {
            arguments.AddRange([index + 1, Value.Of(entry.Guid), entry.Name, entry.Games, byCups ? entry.Cups : entry.Wins,
                Value.Of((float)(byCups ? entry.AverageCups : entry.WinRate)), entry.Level, entry.RoleKey, entry.Hat, "", ""]);
        }

        session.SendCustom(reply, [.. arguments]);
    }

    /// <summary>Bots on the boards, so that a lone player has others to measure up against.</summary>
    private List<(BoardEntry Daily, BoardEntry Weekly)> BoardBots() => boardBots ??= [.. Enumerable.Range(0, BoardBotCount).Select(number =>
    {
        // Seeding by number gives each bot its own repeatable draws. They are taken in sequence,
        // so adding or reordering one changes the values after it.
        var dice = new Random(Options.Seed + number);
        var (name, level, key) = (Data.RandomName(dice, chinese: false) is { Length: > 0 } made ? made : $"Bot {number + 1}", 1 + dice.Next(40), Data.RoleKeys.Count > 0 ? Data.RoleKeys[dice.Next(Data.RoleKeys.Count)].ID : 0);
        // Next leaves out its upper bound: daily games run from 1 to 12 and weekly from 10 to 59,
        // so no bot is dropped for having no games.
        var (games, weeklyGames) = (1 + dice.Next(12), 10 + dice.Next(50));
        var guid = BotGuids + number;
        return (
            new BoardEntry(guid, name, games, dice.Next(games + 1), dice.Next(games * 3), level, key, ""),
            new BoardEntry(guid, name, weeklyGames, dice.Next(weeklyGames + 1), dice.Next(weeklyGames * 3), level, key, ""));
    })];
}
