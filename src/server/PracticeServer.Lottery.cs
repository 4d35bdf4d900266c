using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Net;
using Stillhunt.Server.Shop;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>The gold of one draw, which the client also checks before it asks.</summary>
    private const int DrawPrice = 100;

    private const string NothingLeftToDraw = "ware_all_collected";

    /// <summary>How often each rarity comes up, against the others.</summary>
    private static readonly Dictionary<string, int> RarityWeights = new() { ["Prop_N"] = 6, ["Prop_R"] = 3, ["Prop_S"] = 1 };

    private ShopContent? shopContent;

    private ShopContent ShopContent => shopContent ??= new ShopContent(Data, Options.ContentFolder);

    /// <summary>
    /// One row per prop of every map, marked 1 where the role has it: a prop that the role has may be cloned in a match.
    /// Every prop may lend its shape to a body double.
    /// </summary>
    private void AddShopRecords(Session session)
    {
        var (player, role) = (session.Player!, session.Role!);
        foreach (var map in ShopContent.Maps)
        {
            player.AddRows(Schema.CloneStore(map.Key), [.. map.Select(prop => new Value[] { prop.Name, Has(role, prop) ? 1 : 0, 1 })]);
        }

        AddSignInRecord(session);
    }

    private static bool Has(RoleData role, CollectableProp prop) =>
        prop.IsCommon || (role.Collected.GetValueOrDefault(prop.MapId)?.Contains(prop.Name) ?? false);

    /// <summary>Takes the price and gives a prop that the role has not collected yet, the rarer ones less often.</summary>
    private void Draw(Session session)
    {
        var (player, role) = (session.Player!, session.Role!);
        if (player.GetInt(PlayerProps.GoldCoin) < DrawPrice)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NotEnoughGold);
            return;
        }

        var left = ShopContent.Props.Where(prop => !Has(role, prop)).ToList();
        if (left.Count == 0)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NothingLeftToDraw);
            return;
        }

        var won = Pick(left);
        player.Add(PlayerProps.GoldCoin, -DrawPrice);
        Collect(session, won);
        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST, 1, won.Name, Value.Of((short)1));
    }

    private CollectableProp Pick(List<CollectableProp> props)
    {
        var roll = Dice.Next(props.Sum(Weight));
        foreach (var prop in props)
        {
            if ((roll -= Weight(prop)) < 0)
            {
                return prop;
            }
        }

        return props[^1];
    }

    private static int Weight(CollectableProp prop) => RarityWeights.GetValueOrDefault(prop.Rarity, 1);

    private static void Collect(Session session, CollectableProp prop)
    {
        var (player, role) = (session.Player!, session.Role!);
        if (!role.Collected.TryGetValue(prop.MapId, out var collected))
        {
            role.Collected[prop.MapId] = collected = [];
        }

        collected.Add(prop.Name);
        var record = Schema.CloneStore(prop.MapId);
        if (player.FindRow(record, 0, prop.Name) is >= 0 and var row)
        {
            player.SetCell(record, row, 1, 1);
        }

        session.IsDirty = true;
    }
}
