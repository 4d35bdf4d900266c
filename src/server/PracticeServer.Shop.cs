/*
 * Sells and puts on the shop's items, one set of handlers for six kinds of goods. RegisterShop
 * pairs the buy and wear messages of each kind with its ShopKind, and Buy and Wear then work alike
 * for all of them. Each change is made twice: in the role's list of owned items, and in the row of
 * the player's record that has the item's id in column 0. Both methods finish their checks before
 * they change anything, so a refused request only sends a notice.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Content;
using Stillhunt.Server.Net;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>The notice of a purchase that the gold does not cover.</summary>
    private const string NotEnoughGold = "system_91000005";

    private const string NoSuchItem = "shop_no_such_item";
    private const string OwnedAlready = "shop_already_owned";
    private const string NotOwned = "shop_not_owned";

    /// <summary>
    /// Columns of a kind's record after the id in column 0: the time of purchase in seconds, then 1
    /// for the worn item and 0 for the others.
    /// </summary>
    private const int BoughtColumn = 1;
    private const int WornColumn = 2;

    private void RegisterShop()
    {
        (C2SMsgEnum Buy, C2SMsgEnum Wear, string Record)[] kinds =
        [
            (C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_PUTON, RecordNames.SkinRec),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_MUTANT_PUTON, RecordNames.MutantRec),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_PUTON, RecordNames.PaintingRec),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_NAME_COLOR_SET, RecordNames.NameColorRec),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_PUTON, RecordNames.WhistleRec),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_BUY, C2SMsgEnum.CLIENT_CUSTOMMSG_RUBBER_PUTON, RecordNames.RubberRec),
        ];
        foreach (var (buy, wear, record) in kinds)
        {
            // First throws when the shop data has no kind for the record, so such a gap shows
            // while the handlers are registered and not at a player's first purchase.
            var kind = Data.Shop.First(shop => shop.Record == record);
            On(buy, (session, arguments) => Buy(session, kind, Argument(arguments, 1).AsInt()));
            On(wear, (session, arguments) => Wear(session, kind, Argument(arguments, 1).AsInt()));
        }

        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, (session, _) => Draw(session));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, (session, arguments) => SignIn(session, Argument(arguments, 1).AsInt()));
    }

    private void Buy(Session session, ShopKind kind, int id)
    {
        var (player, role) = (session.Player!, session.Role!);
        var row = player.FindRow(kind.Record, 0, id);
        // The item needs both an entry in the shop data and a row in the player's record, since
        // the row is written below.
        if (kind.Find(id) is not { } item || row < 0)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NoSuchItem);
            return;
        }

        if (Owned(role, kind).Any(owned => owned.Id == id))
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, OwnedAlready);
            return;
        }

        if (player.GetInt(PlayerProps.GoldCoin) < item.Price)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NotEnoughGold);
            return;
        }

        // Now counts milliseconds and the division drops the rest: 1700500 becomes 1700.
        var boughtAt = Now / 1000;
        Owned(role, kind).Add(new OwnedItem(id, boughtAt, false));
        player.Add(PlayerProps.GoldCoin, -item.Price);
        player.SetCell(kind.Record, row, BoughtColumn, (int)boughtAt);
        session.IsDirty = true;
    }

    /// <summary>Wears an owned item, and takes off the one of its kind that was worn.</summary>
    private static void Wear(Session session, ShopKind kind, int id)
    {
        var (player, role) = (session.Player!, session.Role!);
        var owned = Owned(role, kind);
        if (kind.Find(id) is not { } item)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NoSuchItem);
            return;
        }

        // FindIndex gives -1 for an item that is not owned; otherwise the pattern names its place
        // in the list as index.
        if (owned.FindIndex(entry => entry.Id == id) is not (>= 0 and var index))
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NotOwned);
            return;
        }

        // Goes through the whole list, so one entry at most stays worn. With ids 5, 8 and 9 owned,
        // wearing 8 gives index 1 and the flags 0, 1, 0.
        for (var i = 0; i < owned.Count; i++)
        {
            owned[i] = owned[i] with { Worn = i == index };
            if (player.FindRow(kind.Record, 0, owned[i].Id) is >= 0 and var row)
            {
                player.SetCell(kind.Record, row, WornColumn, owned[i].Worn ? 1 : 0);
            }
        }

        // Some kinds have no property of their own; for them the rows alone show what is worn.
        if (kind.WornProperty is { } property)
        {
            player.Set(property, item.Parameter);
        }

        // A skin also decides the role's model, so the role has to keep it beside the list.
        if (kind.Record == RecordNames.SkinRec)
        {
            role.ModelName = item.Parameter;
        }

        session.IsDirty = true;
    }

    /// <summary>
    /// A missing list is created and stored in the role before it is returned, so what a caller
    /// adds to the result belongs to the role.
    /// </summary>
    private static List<OwnedItem> Owned(RoleData role, ShopKind kind) =>
        role.Owned.TryGetValue(kind.Record, out var owned) ? owned : role.Owned[kind.Record] = [];
}
