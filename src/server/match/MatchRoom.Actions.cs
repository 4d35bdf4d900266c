using System.Globalization;
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    /// <summary>What a reported position may be off by, for the time that a message takes to come.</summary>
    private const float ReachSlack = 1.5f;

    private const float StillDistance = 0.05f;

    /// <summary>How near the middle of a hider's body a hit must land to strike it, whatever prop it looks like.</summary>
    private const float BodyRadius = 0.6f;
    private const int SpeedUpMilliseconds = 5000;
    private const float SpeedUpFactor = 0.5f;
    private const int GoldBodyMilliseconds = 5000;
    private const string DefaultDecoy = "Decoy_Duck";
    private const string InfectedNotice = "hud_infected";

    /// <summary>The client's own count before an infected hider asks to come back; bots wait as long.</summary>
    private const int ReliveSeconds = 5;

    /// <summary>Takes a player's reported movement and tells the others.</summary>
    public void Move(Participant mover, int mode, Vector3 position, float facing, bool reach)
    {
        var player = mover.Player;
        if (Vector3.Distance(player.Position, position) > StillDistance)
        {
            mover.LastMovedAt = Now;
        }

        (player.Position, player.Facing) = (position, facing);
        if (mover.Session is not null && Humans.Count() == 1)
        {
            Places.FloorHeight = position.Y;
        }

        Value[] arguments = [Value.Of(player.Id), mode, Value.Of(position.X), Value.Of(position.Y), Value.Of(position.Z), Value.Of(facing)];
        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_MOVE, mode == (int)MovementMode.Run ? arguments : [.. arguments, Value.Of(reach)]), mover);
    }

    /// <summary>A seeker's hit: a hider in reach loses a heart, and a hit on anything else costs the seeker one.</summary>
    public void Hit(Participant hitter, long targetId, Vector3 point)
    {
        if (Phase != CloneState.clone_state_gaming || hitter.IsDead || hitter.Camp is not (PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant))
        {
            return;
        }

        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_PLAYER_HIT, Value.Of(hitter.Id), Value.Of(targetId), Value.Of(point.X), Value.Of(point.Y), Value.Of(point.Z)), hitter.Session is null ? null : hitter);
        if (Find(targetId) is not { } target)
        {
            LoseHeart(hitter);
            return;
        }

        if (target.Camp != PlayerCamp.player_camp_hider || target.IsDead || !InReach(hitter, target) || target.InvincibleUntil > Now)
        {
            return;
        }

        target.Player.Add(PlayerProps.HP, -1);
        if (target.Player.GetInt(PlayerProps.HP) <= 0)
        {
            Catch(hitter, target);
        }
    }

    /// <summary>
    /// A bot's hit at a point of the world, as a person's tap is: it lands on the hider whose body is there, if any, and
    /// otherwise on a prop, a decoy or thin air, which costs a heart as a person's wrong hit does.
    /// </summary>
    public void Strike(Participant hitter, Vector3 point)
    {
        var struck = participants.Where(other => other != hitter && other.Camp == PlayerCamp.player_camp_hider && other.IsInGame && !other.IsDead
                && Flat(other.Player.Position, point) <= BodyRadius)
            .MinBy(other => Flat(other.Player.Position, point));
        Hit(hitter, struck?.Id ?? 0, point);
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    public bool InReach(Participant hitter, Participant target)
    {
        var (from, to) = (hitter.Player, target.Player);
        var reach = from.GetFloat(PlayerProps.AtkDis) + from.GetFloat(PlayerProps.AtkDisAdd);
        return Vector3.Distance(from.Position, to.Position) - from.GetFloat(PlayerProps.CollideRadius) - to.GetFloat(PlayerProps.CollideRadius) <= reach + ReachSlack;
    }

    public void Lock(Participant hider, bool locked)
    {
        if (hider.Camp == PlayerCamp.player_camp_hider && !hider.IsDead)
        {
            hider.Player.Set(PlayerProps.LockStatus, locked ? 1 : 0);
        }
    }

    /// <summary>An infected hider comes back as a mutant that hunts with the seekers.</summary>
    public void Relive(Participant infected)
    {
        if (!IsInfection || infected.Camp != PlayerCamp.player_camp_mutant || !infected.IsDead || Phase != CloneState.clone_state_gaming)
        {
            return;
        }

        var player = infected.Player;
        player.Set(PlayerProps.ModelName, MutantModel(infected));
        player.Set(PlayerProps.MaxHP, SeekerHearts);
        player.Set(PlayerProps.HP, SeekerHearts);
        player.Set(PlayerProps.Dead, Value.Of((byte)0));
        infected.State = ObjState.ObjState_Seek;
        UpdateRecord(infected);
        Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_RELIVE, Value.Of(player.Id)));
        CountAlive();
    }

    /// <summary>A skill, paid for in gold and then cooling down; false when it may not be used now.</summary>
    public bool UseSkill(Participant user, int id, Value[] arguments)
    {
        var skill = server.Data.Skill(id);
        var player = user.Player;
        var isHider = user.Camp == PlayerCamp.player_camp_hider;
        var phaseFits = isHider ? Phase is CloneState.clone_state_hiding or CloneState.clone_state_gaming : Phase == CloneState.clone_state_gaming;
        var campFits = isHider ? SkillCamps.IsHiders(id) : user.Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant && SkillCamps.IsSeekers(id);
        var hasTarget = id switch
        {
            SkillIds.ChangeModel => FirstText(arguments).Length > 0 || Props.Count > 0,
            SkillIds.Copy => FirstText(arguments).Length > 0,
            _ => true,
        };
        if (skill is null || !phaseFits || !campFits || !hasTarget || user.IsDead || player.GetInt(PlayerProps.GoldCoin) < PriceOf(skill, arguments)
            || user.Cooldowns.GetValueOrDefault(skill.CDCategory) > Now)
        {
            return false;
        }

        player.Add(PlayerProps.GoldCoin, -PriceOf(skill, arguments));
        StartCooldown(user, skill);
        Perform(user, id, arguments);
        return true;
    }

    /// <summary>Turning into a named prop costs that prop's own price, which its clone button shows; any other use costs the skill's.</summary>
    private int PriceOf(SkillMainCfg skill, Value[] arguments) =>
        skill.ID == SkillIds.ChangeModel && FirstText(arguments) is { Length: > 0 } model
        && server.Data.PropsOf(Map.sceneID).FirstOrDefault(prop => prop.name == model) is { fmt: > 0 } prop
            ? prop.fmt
            : skill.UseCost;

    private static string FirstText(Value[] arguments) => arguments.Length > 0 ? arguments[0].AsText() : "";

    private void Perform(Participant user, int id, Value[] arguments)
    {
        var player = user.Player;
        string Text(int index) => index < arguments.Length ? arguments[index].AsText() : "";
        Vector3 Point(int first) => new(Number(first), Number(first + 1), Number(first + 2));
        float Number(int index) => index < arguments.Length ? (float)arguments[index].AsDouble() : 0;

        switch (id)
        {
            case SkillIds.ChangeModel:
                player.Set(PlayerProps.ModelName, Text(0) is { Length: > 0 } named ? named : Props[server.Dice.Next(Props.Count)]);
                user.Clones++;
                break;
            case SkillIds.HiderSpeed or SkillIds.SeekerSpeed:
                player.Set(PlayerProps.MoveSpeedMul, Value.Of(SpeedUpFactor));
                server.Timers.At(Now + SpeedUpMilliseconds, () => player.Set(PlayerProps.MoveSpeedMul, Value.Of(0f)));
                break;
            case SkillIds.BodyDouble:
                Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_SELF_MODE, Value.Of(player.Id), player.GetText(PlayerProps.ModelName)));
                Toss(user, player.GetText(PlayerProps.ModelName));
                break;
            case SkillIds.Seer:
                SendSeerHint(user);
                break;
            case SkillIds.Whistle:
                Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_WHISTLE, Value.Of(player.Id), server.Data.WhistleSound(player.GetText(PlayerProps.Whistle)).ToString(CultureInfo.InvariantCulture)));
                foreach (var listener in participants.Where(listener => listener != user))
                {
                    listener.Bot?.Hear(this, listener, player.Position, Now);
                }

                break;
            case SkillIds.Copy:
                Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_CLONE, Value.Of(player.Id), Text(0)));
                DropCopy(user, Text(0));
                user.Copies++;
                break;
            case SkillIds.Paint:
                var target = Point(0);
                Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PAINTING, Value.Of(player.Id), PaintOf(user), Value.Of(target.X), Value.Of(target.Y), Value.Of(target.Z)));
                break;
            case SkillIds.RubberDecoy:
                var decoy = player.GetText(PlayerProps.Rubber) is { Length: > 0 } worn ? worn : DefaultDecoy;
                Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_RUBBER, Value.Of(player.Id), decoy));
                Toss(user, decoy);
                break;
            case SkillIds.GoldBody:
                user.InvincibleUntil = Now + GoldBodyMilliseconds;
                player.Set(PlayerProps.SelfInvincible, 1);
                server.Timers.At(user.InvincibleUntil, () => player.Set(PlayerProps.SelfInvincible, 0));
                user.Session?.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_NO_INJURY_TIPS, GoldBodyMilliseconds / 1000);
                break;
        }

        UpdateRecord(user);
    }

    /// <summary>The seeker learns what one of the hiders is disguised as.</summary>
    private void SendSeerHint(Participant seeker)
    {
        var hiders = InCamp(PlayerCamp.player_camp_hider).Where(hider => !hider.IsDead).ToArray();
        if (seeker.Session is { } session && hiders.Length > 0)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PROPHET_TIPS, hiders[server.Dice.Next(hiders.Length)].Player.GetText(PlayerProps.ModelName));
        }
    }

    private void StartCooldown(Participant user, SkillMainCfg skill) => StartCooldown(user, skill.CDCategory, skill.CDTime);

    /// <summary>Starts a cool-down of the category, kept in the player's record so that the client can show it.</summary>
    private void StartCooldown(Participant user, int category, int milliseconds)
    {
        var end = Now + milliseconds;
        user.Cooldowns[category] = end;
        var player = user.Player;
        if (player.FindRow(RecordNames.Cooldown, 0, category) is >= 0 and var row)
        {
            player.SetCell(RecordNames.Cooldown, row, 1, Now);
            player.SetCell(RecordNames.Cooldown, row, 2, end);
        }
        else
        {
            player.AddRow(RecordNames.Cooldown, category, Now, end);
        }
    }

    private void LoseHeart(Participant seeker)
    {
        seeker.Player.Add(PlayerProps.HP, -1);
        if (seeker.Player.GetInt(PlayerProps.HP) <= 0)
        {
            seeker.Player.Set(PlayerProps.Dead, Value.Of((byte)1));
            seeker.State = ObjState.ObjState_Dead;
            seeker.AliveUntil = Now;
            UpdateRecord(seeker);
            CountAlive();
            JudgeOutcome();
        }
    }

    private void Catch(Participant seeker, Participant hider)
    {
        TellOfCatch(seeker, hider);
        seeker.Catches++;
        hider.AliveUntil = Now;
        hider.Player.Set(PlayerProps.Dead, Value.Of((byte)1));
        hider.State = IsInfection ? ObjState.ObjState_Virus : ObjState.ObjState_Dead;
        UpdateRecord(seeker);
        UpdateRecord(hider);
        if (IsInfection)
        {
            // The infected change sides at once, so that the scoreboard lists every one of them with the seekers.
            MoveToSeekers(hider);
            if (hider.Bot is not null)
            {
                server.Timers.At(Now + (ReliveSeconds * 1000), () => Relive(hider));
            }
        }

        CountAlive();
        JudgeOutcome();
    }

    /// <summary>Everyone reads who was caught and what it looked like; in the infection mode, that it is infected.</summary>
    private void TellOfCatch(Participant seeker, Participant hider)
    {
        var name = hider.Player.GetText(PlayerProps.Name);
        Broadcast(Replication.Custom(
            S2CMsgEnum.SERVER_CUSTOMMSG_CLONE_SCENE_TIPS, 0, seeker.Player.GetText(PlayerProps.Name), name, hider.Player.GetText(PlayerProps.ModelName)));
        if (IsInfection)
        {
            Broadcast(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_VIRUS_TIPS, InfectedNotice, name));
        }
    }

    /// <summary>The paint that the player wears, or the first of the shop's paints for one who wears none.</summary>
    public string PaintOf(Participant user) =>
        user.Player.GetText(PlayerProps.Painting) is { Length: > 0 } worn
            ? worn
            : server.Data.Shop.First(kind => kind.Record == RecordNames.PaintingRec).Items is [var first, ..] ? first.Parameter : "";

    private string MutantModel(Participant infected) =>
        infected.Session?.Role?.Owned.GetValueOrDefault(RecordNames.MutantRec)?.FirstOrDefault(owned => owned.Worn) is { } worn
            && server.Data.Shop.First(kind => kind.Record == RecordNames.MutantRec).Find(worn.Id) is { } item
            ? item.Parameter
            : server.Data.Shop.First(kind => kind.Record == RecordNames.MutantRec).Items is [var first, ..] ? first.Parameter : "Role_Imp";
}
