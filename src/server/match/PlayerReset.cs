using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

/// <summary>Puts a person's player back as it stands in the lobby, once a match is over for it.</summary>
public static class PlayerReset
{
    public static void AfterMatch(ServerObject player, RoleData role)
    {
        player.Set(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_init);
        player.Set(PlayerProps.ModelName, role.ModelName);
        player.Set(PlayerProps.Dead, Value.Of((byte)0));
        player.Set(PlayerProps.LockStatus, 0);
        player.Set(PlayerProps.XYStatus, 0);
        player.Set(PlayerProps.SelfInvincible, 0);
        player.Set(PlayerProps.MoveSpeedMul, Value.Of(0f));
        player.Set(PlayerProps.MaxHP, PlayerObjects.Hearts);
        player.Set(PlayerProps.HP, PlayerObjects.Hearts);
        player.ClearRecord(RecordNames.Cooldown);
    }
}
