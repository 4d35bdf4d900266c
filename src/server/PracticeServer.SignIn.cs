using Stillhunt.Protocol;
using Stillhunt.Server.Net;
using Stillhunt.Server.Shop;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const string DaySignedAlready = "signin_already";
    private const string DayNotOpen = "signin_not_today";

    /// <summary>The server's day, on the clock of the machine that it runs on.</summary>
    private DateTime Today => DateTimeOffset.FromUnixTimeMilliseconds(Now).ToLocalTime().DateTime;

    /// <summary>A row per weekday, Monday first: the weekday and what the board may do with it.</summary>
    private void AddSignInRecord(Session session)
    {
        var week = session.Role!.SignIn;
        SignInBoard.Renew(week, Today);
        session.Player!.AddRows(
            RecordNames.SignInRec,
            [.. SignInBoard.Week.Select(day => new Value[] { day, SignInBoard.FlagOf(week, day, Today) })]);
    }

    /// <summary>Signs today, or makes up a missed day of the week, and grants the day's rewards.</summary>
    private void SignIn(Session session, int weekday)
    {
        var (player, week) = (session.Player!, session.Role!.SignIn);
        SignInBoard.Renew(week, Today);
        RefreshSignIn(session);
        switch (SignInBoard.Week.Contains(weekday) ? SignInBoard.FlagOf(week, weekday, Today) : SignInBoard.Unavailable)
        {
            case SignInBoard.Signed:
                session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, DaySignedAlready);
                return;
            case SignInBoard.Unavailable:
                session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, DayNotOpen);
                return;
        }

        week.Days.Add(weekday);
        var rewards = ShopContent.RewardsOf(weekday);
        foreach (var (id, count) in rewards.Where(reward => reward.Id == ItemIds.Gold))
        {
            player.Add(PlayerProps.GoldCoin, count);
        }

        RefreshSignIn(session);
        if (rewards.Count > 0)
        {
            GrantNotice(session, [.. rewards.Where(reward => reward.Id == ItemIds.Gold)]);
        }

        session.IsDirty = true;
    }

    /// <summary>Brings the rows up to the day: a new day opens, yesterday's unsigned day becomes one to make up.</summary>
    private void RefreshSignIn(Session session)
    {
        var (player, week) = (session.Player!, session.Role!.SignIn);
        foreach (var day in SignInBoard.Week)
        {
            if (player.FindRow(RecordNames.SignInRec, 0, day) is >= 0 and var row
                && player.Rows(RecordNames.SignInRec)[row][1].AsInt() != SignInBoard.FlagOf(week, day, Today))
            {
                player.SetCell(RecordNames.SignInRec, row, 1, SignInBoard.FlagOf(week, day, Today));
            }
        }
    }
}
