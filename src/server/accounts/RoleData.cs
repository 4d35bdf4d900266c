namespace Stillhunt.Server.Accounts;

/// <summary>Everything that the server keeps of one role between its sessions.</summary>
public sealed class RoleData
{
    public string Name { get; set; } = "";

    public long Guid { get; set; }

    public int RoleKey { get; set; }

    public string ModelName { get; set; } = "";

    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    public int Gold { get; set; }

    public int Diamonds { get; set; }

    public string Hat { get; set; } = "";

    /// <summary>The avatars that the role may show.</summary>
    public List<string> Hats { get; set; } = [];

    public int HasBuyADS { get; set; }

    /// <summary>True from the making of the role until it has finished or skipped the lesson; older saves lack it and are done.</summary>
    public bool NeedsLesson { get; set; }

    public long BuyADSLastTime { get; set; }

    public long LookAVNextTime { get; set; }

    public int TotalGames { get; set; }

    public int TotalWins { get; set; }

    public int TotalGameTime { get; set; }

    /// <summary>Bought items by the name of their ownership record.</summary>
    public Dictionary<string, List<OwnedItem>> Owned { get; set; } = [];

    /// <summary>The day and the week that the daily and weekly figures of the leaderboards count.</summary>
    public string DailyDate { get; set; } = "";

    public string WeeklyDate { get; set; } = "";

    public int DailyGames { get; set; }

    public int DailyWins { get; set; }

    public int DailyCups { get; set; }

    public int WeeklyGames { get; set; }

    public int WeeklyWins { get; set; }

    public int WeeklyCups { get; set; }

    /// <summary>The days of this week that were signed on the sign-in board.</summary>
    public Stillhunt.Server.Shop.SignedWeek SignIn { get; set; } = new();

    /// <summary>
    /// The letters whose attachments this role has taken, newest last. Gold is saved here with the role and the letter's own
    /// mark in the mailbox's file, so a letter found untaken there after a crash between the two is not paid twice.
    /// </summary>
    public List<long> TakenLetters { get; set; } = [];

    /// <summary>Collected props by map id.</summary>
    public Dictionary<int, List<string>> Collected { get; set; } = [];
}
