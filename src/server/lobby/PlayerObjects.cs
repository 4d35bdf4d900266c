using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Content;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Lobby;

/// <summary>Makes a role's live object, with the properties and records that the lobby and the shop read.</summary>
public static class PlayerObjects
{
    /// <summary>About three metres a second, in the client's units of a step.</summary>
    public const float WalkSpeed = 8;

    /// <summary>
    /// The client's jump rises about 0.3 m for each unit of this, and its gravity scales with it too, so every jump takes
    /// half a second to its top: 4 lifts a player some 1.2 m, over a fence and onto a desk. (It was 100, a thirty-metre leap
    /// through the office's roof that landed fast enough to pass through the floor.)
    /// </summary>
    public const float JumpSpeed = 4;

    public const int Hearts = 3;

    /// <summary>The reach of a seeker's hit, in metres.</summary>
    public const float Reach = 3;

    public static ServerObject Create(RoleData role, GameData data)
    {
        var player = new ServerObject(role.Guid, EntityKinds.Player);
        player.Set(PlayerProps.Name, role.Name);
        player.Set(PlayerProps.RGuid, role.Guid);
        player.Set(PlayerProps.RoleKey, role.RoleKey);
        player.Set(PlayerProps.Level, role.Level);
        player.Set(PlayerProps.GoldCoin, role.Gold);
        player.Set(PlayerProps.Diamonds, role.Diamonds);
        player.Set(PlayerProps.Hat, role.Hat);
        player.Set(PlayerProps.HasBuyADS, role.HasBuyADS);
        player.Set(PlayerProps.BuyADSLastTime, role.BuyADSLastTime);
        player.Set(PlayerProps.LookAVNextTime, role.LookAVNextTime);
        player.Set(PlayerProps.TotalGames, role.TotalGames);
        player.Set(PlayerProps.TotalWins, role.TotalWins);
        player.Set(PlayerProps.TotalGameTime, role.TotalGameTime);
        player.Set(PlayerProps.ModelName, role.ModelName);
        player.Set(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_init);
        player.Set(PlayerProps.MaxHP, Hearts);
        player.Set(PlayerProps.HP, Hearts);
        player.Set(PlayerProps.AtkDis, Value.Of(Reach));
        player.Set(PlayerProps.MoveSpeed, Value.Of(WalkSpeed));
        player.Set(PlayerProps.JumpSpeed, Value.Of(JumpSpeed));
        player.Set(PlayerProps.CollideRadius, Value.Of(data.RoleKeys.FirstOrDefault(key => key.ID == role.RoleKey)?.CollideRadius ?? 0.3f));
        foreach (var kind in data.Shop)
        {
            WearOwned(player, role, kind);
        }

        AddRecords(player, role, data);
        return player;
    }

    /// <summary>Keeps what the live object holds that the role saves.</summary>
    public static void Store(ServerObject player, RoleData role)
    {
        role.Gold = player.GetInt(PlayerProps.GoldCoin);
        role.Level = player.GetInt(PlayerProps.Level);
        role.Diamonds = player.GetInt(PlayerProps.Diamonds);
        role.Hat = player.GetText(PlayerProps.Hat);
        role.HasBuyADS = player.GetInt(PlayerProps.HasBuyADS);
        role.BuyADSLastTime = player.GetLong(PlayerProps.BuyADSLastTime);
        role.LookAVNextTime = player.GetLong(PlayerProps.LookAVNextTime);
        role.TotalGames = player.GetInt(PlayerProps.TotalGames);
        role.TotalWins = player.GetInt(PlayerProps.TotalWins);
        role.TotalGameTime = player.GetInt(PlayerProps.TotalGameTime);
    }

    /// <summary>One row per item of the kind: 0 as the purchase time for what the role has not bought.</summary>
    public static Value[] OwnershipRow(RoleData role, string record, ShopItem item) =>
        role.Owned.GetValueOrDefault(record)?.FirstOrDefault(owned => owned.Id == item.Id) is { } owned
            ? [item.Id, (int)owned.BoughtAt, owned.Worn ? 1 : 0]
            : [item.Id, 0, 0];

    private static void WearOwned(ServerObject player, RoleData role, ShopKind kind)
    {
        var worn = role.Owned.GetValueOrDefault(kind.Record)?.FirstOrDefault(owned => owned.Worn);
        if (kind.WornProperty is { } property && property != PlayerProps.ModelName && worn is not null && kind.Find(worn.Id) is { } item)
        {
            player.Set(property, item.Parameter);
        }
    }

    private static void AddRecords(ServerObject player, RoleData role, GameData data)
    {
        player.AddRows(RecordNames.SkillRec, [.. data.Skills.Select(skill => new Value[] { skill.ID.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 1 })]);
        foreach (var kind in data.Shop)
        {
            player.AddRows(kind.Record, [.. kind.Items.Select(item => OwnershipRow(role, kind.Record, item))]);
        }

        player.AddRows(RecordNames.HatNameRec, [.. role.Hats.Select(hat => new Value[] { hat })]);
    }
}
