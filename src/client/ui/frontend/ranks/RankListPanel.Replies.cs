/*
 * Takes in the server's leaderboard replies and draws the player's own row. WinRate and Cup,
 * hooked up through Listen, both hand over to Read, which tells the period from the message type
 * and drops a reply that does not match m_type and activeType. A matching reply appends its rows
 * to rankList, lengthens the scroll view and clears IsRequest, which lets OnUpdate ask for a
 * further page. The own row comes last: its rank is in the reply, its other figures are properties
 * of m_player.
 */
using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class RankListPanel
{
    /// <summary>
    /// Rows start after five leading values and take eleven each: a reply of 27 values has rows at
    /// 5 and 16, and the loop stops at 27.
    /// </summary>
    private const int FirstRow = 5;
    private const int ValuesPerRow = 11;
    private const int Unranked = -1;

    private void WinRate(S2CMsgEnum type, NetworkParam args) => Read(type, args, ActiveType.WinRate);

    private void Cup(S2CMsgEnum type, NetworkParam args) => Read(type, args, ActiveType.Cup);

    /// <summary>
    /// A reply for another board than the one shown is a late answer to a tab that the player has left, and would mix its
    /// rows into this board's.
    /// </summary>
    private void Read(S2CMsgEnum type, NetworkParam args, ActiveType measure)
    {
        var period = type is S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP_PLUS or S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS ? RankType.Week : RankType.Day;
        if (period != m_type || measure != activeType)
        {
            // IsRequest stays as it is here, so a page still awaited for the shown board is not
            // asked for twice.
            return;
        }

        MaxNum = args.GetInt(1);
        var added = 0;
        for (var first = FirstRow; first < args.Count; first += ValuesPerRow, added++)
        {
            rankList.Add(ReadRow(args, first, measure));
        }

        // The rows must already be in rankList, because ItemShow ignores an index beyond its end.
        manifest.scrollView.AddNum(added);
        IsRequest = false;
        SetSelfRankInfo(args.GetInt(4));
    }

    private static RankPlayerInfo ReadRow(NetworkParam args, int first, ActiveType measure)
    {
        var row = new RankPlayerInfo
        {
            top = args.GetInt(first),
            rguid = args.GetLong(first + 1),
            name = args.GetParamString(first + 2),
            games = args.GetInt(first + 3),
            level = args.GetInt(first + 6),
            rolekey = args.GetInt(first + 7),
            hat = args.GetParamString(first + 8),
        };
        // Offsets 4 and 5 hold the board's own pair. The win rate arrives as a fraction and is
        // kept as per cent, 0.5 becoming 50, while the cup average is kept as sent.
        if (measure == ActiveType.WinRate)
        {
            (row.winnum, row.winrate) = (args.GetInt(first + 4), args.GetFloat(first + 5) * 100);
        }
        else
        {
            (row.totalcup, row.averagecup) = (args.GetInt(first + 4), args.GetFloat(first + 5));
        }

        return row;
    }

    private void SetSelfRankInfo(int rank)
    {
        if (m_player is not { } player)
        {
            return;
        }

        SetPhoto(manifest.self, "icon", player.GetNetobjPropToString(PlayerProps.Hat));
        SetText(manifest.self, "name", $"{PlayerText.Shown(player.GetNetobjPropToString(PlayerProps.Name))} {GameParamManager.GetFormatLevel(player.GetPropInt(PlayerProps.Level), true)}");
        SetText(manifest.self, "rank", rank == Unranked
            ? languageChangeCfgLoader?.GetLanguage("outrank", GameParamManager._LanguageType) ?? "outrank"
            : rank.ToString(CultureInfo.InvariantCulture));
        var day = m_type == RankType.Day;
        var games = player.GetPropInt(day ? PlayerProps.DailyTotalGames : PlayerProps.WeeklyTotalGames);
        SetText(manifest.self, "totalnum", games);
        if (activeType == ActiveType.WinRate)
        {
            var wins = player.GetPropInt(day ? PlayerProps.DailyTotalWins : PlayerProps.WeeklyTotalWins);
            SetText(manifest.self, "title1", wins);
            // Without games there is no division; 2 wins in 3 games give 66.67%.
            SetText(manifest.self, "title2", games == 0 ? "0.0%" : (wins * 100f / games).ToString("f2", CultureInfo.InvariantCulture) + "%");
        }
        else
        {
            var cups = player.GetPropInt(day ? PlayerProps.DailyTotalCups : PlayerProps.WeeklyTotalCups);
            SetText(manifest.self, "title1", cups);
            SetText(manifest.self, "title2", games == 0 ? "0" : ((float)cups / games).ToString("f2", CultureInfo.InvariantCulture));
        }
    }
}
