namespace Stillhunt.Server.Social;

/// <summary>
/// The players whom the server plays outside matches, so that one person alone finds friends to make, cards to look at and
/// leaderboards to climb. They are the same at every start, and they are never online in the person's own lobby.
/// </summary>
public static class Neighbourhood
{
    /// <summary>Far above the role ids of people and apart from the ids of the bots of a match.</summary>
    public const long FirstGuid = 9_100_000_000_000;

    private static readonly string[] Names =
    [
        "Bryony", "Basil", "Rosemary", "Saffron", "Thyme", "Maple", "Clover", "Pepper", "Hazel", "Willow",
        "Wilhelmina Brook", "Christopherson W", "Tansy", "Sorrel", "Fennel", "Marigold", "Bramble", "Nutmeg",
        "快乐小猫", "躲猫猫大王", "安静的椅子", "会飞的台灯", "小笼包", "月亮船长",
        "ひだまり", "かくれんぼ名人", "ねこじゃらし", "さくらもち", "こもれび",
        "貓頭鷹", "藏寶圖", "小熊軟糖", "Pip", "Quill", "Rue", "Sage",
    ];

    /// <summary>Who greets a new player with a letter, and who asks to be a friend.</summary>
    public static Profile Greeter => All[0];

    public static Profile Asker => All[1];

    /// <summary>The friends that a new player starts with.</summary>
    public static IEnumerable<Profile> FirstFriends => [All[2], All[18], All[25]];

    public static IReadOnlyList<Profile> All { get; } = Make();

    public static Profile? Find(long guid) => guid - FirstGuid is >= 0 and var index && index < All.Count ? All[(int)index] : null;

    public static Profile? Find(string name) => All.FirstOrDefault(profile => profile.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Profile[] Make()
    {
        var dice = new Random(20_261_229);
        return [.. Names.Select((name, index) =>
        {
            var day = Figures(dice, 2, 24);
            var week = Figures(dice, day.Games + 6, day.Games + 90);
            return new Profile(FirstGuid + index, name, 1 + dice.Next(60), 1 + (index % 2), Avatars.Names[index % Avatars.Names.Length])
            {
                Online = index % 4 == 3 ? 3 : index % 3 == 0 ? 0 : 1,
                TotalGames = week.Games * 3,
                TotalWins = week.Wins * 3,
                TotalGameTime = week.Games * 3 * 4L * 60_000 + dice.Next(59_000),
                Day = day,
                Week = week,
            };
        })];
    }

    private static BoardFigures Figures(Random dice, int least, int most)
    {
        var games = dice.Next(least, most);
        var wins = dice.Next(games + 1);
        return new BoardFigures(games, wins, (wins * 3) + dice.Next(games));
    }
}
