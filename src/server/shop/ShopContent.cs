using System.Globalization;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Stillhunt.Server.Content;

namespace Stillhunt.Server.Shop;

/// <summary>What the lottery and the sign-in board play by: every map's props, and the rewards of each day of the week.</summary>
public sealed class ShopContent
{
    public ShopContent(GameData data, string contentFolder)
    {
        var path = Path.Combine(contentFolder, PackageNames.Platform, PackageNames.Config);
        var package = AssetPackage.Open(path, _ => null) ?? throw new FileNotFoundException($"No configuration package at {path}.", path);
        Props = [.. data.Maps.SelectMany(map => data.PropsOf(map.sceneID).Select(prop => new CollectableProp(map.sceneID, prop.name, prop.ItemType)))];
        SignInDays = BinaryTable.ReadAll<SignInfoCfg>(package);
    }

    public IReadOnlyList<CollectableProp> Props { get; }

    public IReadOnlyList<SignInfoCfg> SignInDays { get; }

    public IEnumerable<IGrouping<int, CollectableProp>> Maps => Props.GroupBy(prop => prop.MapId);

    /// <summary>The day's rewards as item ids and counts, from "id,count" pairs between ";".</summary>
    public IReadOnlyList<(int Id, int Count)> RewardsOf(int weekday) =>
        SignInDays.FirstOrDefault(day => day.DayOfWeek == weekday)?.Reward.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(','))
            .Where(pair => pair.Length == 2)
            .Select(pair => (int.Parse(pair[0], CultureInfo.InvariantCulture), int.Parse(pair[1], CultureInfo.InvariantCulture)))
            .ToList() ?? [];
}
