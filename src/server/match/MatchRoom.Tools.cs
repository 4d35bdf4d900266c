using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    private const int ToolBoxView = (int)E_VIEW_ID_DEF.VIEW_ID_TOOL_Box;
    private const int ToolBoxPlaces = 4;
    private const float BlastRadius = 2.5f;
    private const float StunRadius = 3;
    private const int StunMilliseconds = 3000;
    private const int FuseMilliseconds = 500;
    private const int StunFlightMilliseconds = 300;

    /// <summary>How far a burst is judged from, back from the point where it went off toward its thrower: a bomb that went off against a wall is judged from the thrower's side of it.</summary>
    private const float BurstStandOff = 0.3f;

    /// <summary>
    /// The height over the floor at which a burst and a hider in it are looked between: a burst reaches over a desk or a
    /// box, but not through a wall, a shelf or a cabinet.
    /// </summary>
    private const float BurstHeight = 1;
    private const string BombModel = "Seeker_PropSkill_BombThrow";
    private const string StunModel = "Catcher_Skill_xuanyunThrow";

    /// <summary>A seeker's tool box: a bomb and a stun grenade for the match.</summary>
    private void GiveToolBox(Participant seeker)
    {
        (seeker.ToolBox[1], seeker.ToolBox[2]) = (ItemIds.Bomb, ItemIds.StunGrenade);
        if (seeker.Session is not null)
        {
            SendToolBox(seeker);
        }
    }

    /// <summary>Puts a picked-up thing into the first free place of the tool box.</summary>
    private void PutInToolBox(Participant seeker, int item)
    {
        var slot = Enumerable.Range(1, ToolBoxPlaces).First(place => !seeker.ToolBox.ContainsKey(place));
        seeker.ToolBox[slot] = item;
        if (seeker.Session is { } session)
        {
            var child = new ServerObject(ToolBoxView, item);
            child.Set(ServerProps.Amount, 1);
            session.Send(server.Replication.ViewAdd(ToolBoxView, slot, child));
        }
    }

    /// <summary>The tool box as it is, for a person who sees it for the first time or again.</summary>
    private void SendToolBox(Participant seeker)
    {
        var session = seeker.Session!;
        session.Send(server.Replication.CreateView(ToolBoxView, ToolBoxPlaces));
        foreach (var (slot, item) in seeker.ToolBox)
        {
            var child = new ServerObject(ToolBoxView, item);
            child.Set(ServerProps.Amount, 1);
            session.Send(server.Replication.ViewAdd(ToolBoxView, slot, child));
        }
    }

    private static void TakeToolBox(Participant seeker)
    {
        if (seeker.ToolBox.Count > 0 && seeker.Session is { } session)
        {
            session.Send(Replication.DeleteView(ToolBoxView));
        }

        seeker.ToolBox.Clear();
    }

    /// <summary>Throws what lies in the tool box's place toward the point, for every client to see fly.</summary>
    public void Throw(Participant thrower, int slot, Vector3 target)
    {
        if (Phase != CloneState.clone_state_gaming || thrower.IsDead || !thrower.ToolBox.Remove(slot, out var item))
        {
            return;
        }

        thrower.Session?.Send(Replication.ViewRemove(ToolBoxView, slot));
        thrower.InFlight[item] = thrower.InFlight.GetValueOrDefault(item) + 1;
        var (type, model) = item == ItemIds.Bomb
            ? (S2CMsgEnum.SERVER_CUSTOMMSG_THROW_GRENADE, BombModel)
            : (S2CMsgEnum.SERVER_CUSTOMMSG_THROW_XY_GRENADE, StunModel);
        Broadcast(Replication.Custom(type, Value.Of(thrower.Id), model, Value.Of(target.X), Value.Of(target.Y), Value.Of(target.Z)));
        if (thrower.Session is null)
        {
            // Nobody's client tells where a bot's throw lands, so it goes off where it was aimed.
            server.Timers.At(Now + (item == ItemIds.Bomb ? FuseMilliseconds : StunFlightMilliseconds), () => Explode(thrower, item, target));
        }
    }

    /// <summary>The place in the tool box that holds the item; 0 when there is none.</summary>
    public static int PlaceOf(Participant seeker, int item) => seeker.ToolBox.FirstOrDefault(place => place.Value == item).Key;

    /// <summary>
    /// A thrown thing goes off where its thrower's client saw it land: a bomb catches, a stun grenade stuns, each only the
    /// hiders that its burst reaches, never one behind a wall, whom the thrower could not see caught.
    /// </summary>
    public void Explode(Participant thrower, int item, Vector3 point)
    {
        if (thrower.InFlight.GetValueOrDefault(item) <= 0 || Phase != CloneState.clone_state_gaming)
        {
            return;
        }

        thrower.InFlight[item]--;
        var radius = item == ItemIds.Bomb ? BlastRadius : StunRadius;
        var from = BurstPlace(thrower, point);
        foreach (var hider in InCamp(PlayerCamp.player_camp_hider)
            .Where(hider => !hider.IsDead && Vector3.Distance(hider.Player.Position, point) <= radius && Grid.CanSee(from, hider.Player.Position + (Vector3.UnitY * BurstHeight), pointBlocked: true))
            .ToArray())
        {
            if (item != ItemIds.Bomb)
            {
                hider.Player.Set(PlayerProps.XYStatus, 1);
                server.Timers.At(Now + StunMilliseconds, () => hider.Player.Set(PlayerProps.XYStatus, 0));
            }
            else if (hider.InvincibleUntil <= Now)
            {
                hider.Player.Add(PlayerProps.HP, -1);
                if (hider.Player.GetInt(PlayerProps.HP) <= 0)
                {
                    Catch(thrower, hider);
                }
            }
        }
    }

    private static Vector3 BurstPlace(Participant thrower, Vector3 point)
    {
        var back = new Vector3(thrower.Player.Position.X - point.X, 0, thrower.Player.Position.Z - point.Z);
        var standOff = back.Length() > BurstStandOff ? Vector3.Normalize(back) * BurstStandOff : Vector3.Zero;
        return point + standOff + (Vector3.UnitY * BurstHeight);
    }
}
