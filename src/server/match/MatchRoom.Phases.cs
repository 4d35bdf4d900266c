using Stillhunt.Protocol;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    /// <summary>About three in ten players seek.</summary>
    private const float SeekerShare = 0.3f;

    private const int SeekerHearts = 3;
    private const int HiderHearts = 1;
    private const int LastMinute = 60;

    /// <summary>How often the rows of hiders still hiding learn their time alive, in milliseconds.</summary>
    private const int AliveTimeStep = 1000;

    private void EnterPhase(CloneState phase, int seconds)
    {
        var end = Now + (seconds * 1000L);
        Scene.Set(SceneProps.EndCloneTime, end);
        Scene.Set(SceneProps.CloneState, (int)phase);
        phaseEnd = server.Timers.At(end, NextPhase);
    }

    private void NextPhase()
    {
        switch (Phase)
        {
            case CloneState.clone_state_wait:
                ChooseCamps();
                EnterPhase(CloneState.clone_state_camp, MatchTimes.Camps);
                break;
            case CloneState.clone_state_camp:
                StartHiding();
                EnterPhase(CloneState.clone_state_hiding, MatchTimes.Hiding);
                break;
            case CloneState.clone_state_hiding:
                StartSeeking();
                EnterPhase(CloneState.clone_state_gaming, MatchTimes.Seeking);
                break;
            case CloneState.clone_state_gaming:
                Finish(InCamp(PlayerCamp.player_camp_hider).Any(hider => !hider.IsDead) ? matchstate.match_state_hider : matchstate.match_state_seeker);
                break;
            case CloneState.clone_state_prize:
                Close();
                break;
        }
    }

    /// <summary>Fills the empty places with bots and deals the camps: people first, as they asked or in turn.</summary>
    private void ChooseCamps()
    {
        while (participants.Count < Size)
        {
            AddBot();
        }

        var seekers = Math.Max(1, (int)MathF.Round(participants.Count * SeekerShare));
        foreach (var human in Humans)
        {
            var session = human.Session!;
            var camp = session.NextCamp ?? (session.LastCamp == PlayerCamp.player_camp_hider ? PlayerCamp.player_camp_seeker : PlayerCamp.player_camp_hider);
            (session.NextCamp, session.LastCamp) = (null, camp);
            human.Camp = camp;
        }

        var humanSeekers = Humans.Count(human => human.Camp == PlayerCamp.player_camp_seeker);
        foreach (var bot in participants.Where(participant => participant.Bot is not null).OrderBy(_ => server.Dice.Next()))
        {
            bot.Camp = humanSeekers++ < seekers ? PlayerCamp.player_camp_seeker : PlayerCamp.player_camp_hider;
        }

        foreach (var participant in participants)
        {
            Equip(participant);
            AddToRecords(participant);
        }

        CountAlive();
    }

    private void Equip(Participant participant)
    {
        var (player, isSeeker) = (participant.Player, participant.Camp == PlayerCamp.player_camp_seeker);
        participant.State = isSeeker ? ObjState.ObjState_Seek : ObjState.ObjState_Hide;
        player.Set(PlayerProps.MaxHP, isSeeker ? SeekerHearts : HiderHearts);
        player.Set(PlayerProps.HP, isSeeker ? SeekerHearts : HiderHearts);
        player.Set(PlayerProps.Dead, Value.Of((byte)0));
        player.Set(PlayerProps.LockStatus, 0);
        if (isSeeker)
        {
            GiveToolBox(participant);
        }
    }

    /// <summary>
    /// Everyone goes to a start of its side; bot hiders set out for a spot and take the shape of a prop there, and every
    /// other hider takes the shape of a prop that stands several times about its start, and may change it while the
    /// seekers wait.
    /// </summary>
    private void StartHiding()
    {
        foreach (var participant in participants)
        {
            participant.PlayingFrom = Now;
        }

        SendToStarts();
        foreach (var participant in participants.Where(participant => participant.Bot is not null && participant.IsInGame))
        {
            if (participant.Bot!.Start(this, participant) is { } model && participant.Camp == PlayerCamp.player_camp_hider)
            {
                participant.Player.Set(PlayerProps.ModelName, model);
            }
        }

        foreach (var hider in InCamp(PlayerCamp.player_camp_hider).Where(hider => hider.Bot is null || hider.Player.GetText(PlayerProps.ModelName) == hider.Bot.Character))
        {
            if (Props.Count > 0)
            {
                hider.Player.Set(PlayerProps.ModelName, StartingShape(hider.Player.Position));
            }
        }
    }

    /// <summary>The seekers set out; a minute before the end the hiders are told that the last minute has come.</summary>
    private void StartSeeking()
    {
        foreach (var participant in participants)
        {
            participant.AliveFrom = Now;
        }

        StrewPickups();
        server.Timers.At(Now + AliveTimeStep, FollowAliveTimes);
        server.Timers.At(Now + ((MatchTimes.Seeking - LastMinute) * 1000L), () =>
        {
            if (Phase == CloneState.clone_state_gaming)
            {
                Scene.Set(SceneProps.HiderNoVirus, 1);
            }
        });
    }

    /// <summary>The scoreboard shows how long each hider has stayed hidden, so the rows of those still hiding keep up with the clock.</summary>
    private void FollowAliveTimes()
    {
        if (isClosed || Phase != CloneState.clone_state_gaming)
        {
            return;
        }

        foreach (var hider in InCamp(PlayerCamp.player_camp_hider).Where(hider => !hider.IsDead))
        {
            UpdateRecord(hider);
        }

        server.Timers.At(Now + AliveTimeStep, FollowAliveTimes);
    }

    /// <summary>The side that won, its rewards, and the prize phase in which the results are shown.</summary>
    private void Finish(matchstate winner)
    {
        if (Phase is CloneState.clone_state_prize or CloneState.clone_state_del)
        {
            return;
        }

        phaseEnd?.Cancel();
        foreach (var participant in participants.Where(participant => participant.AliveUntil == 0))
        {
            participant.AliveUntil = Now;
        }

        Scene.Set(SceneProps.MatchState, (int)winner);
        Reward(winner);
        EnterPhase(CloneState.clone_state_prize, MatchTimes.Prize);
    }

    /// <summary>Ends the match as soon as one side has nobody left in it.</summary>
    private void JudgeOutcome()
    {
        if (Phase is not (CloneState.clone_state_hiding or CloneState.clone_state_gaming))
        {
            return;
        }

        if (!InCamp(PlayerCamp.player_camp_hider).Any(hider => !hider.IsDead))
        {
            Finish(matchstate.match_state_seeker);
        }
        else if (!participants.Any(player => player.IsInGame && !player.IsDead && player.Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant))
        {
            Finish(matchstate.match_state_hider);
        }
    }

    /// <summary>
    /// Sets the counts at the top of the match screen. An infected hider is a mutant from the moment it is caught, though it
    /// comes back on its feet only a few seconds later, so that the hiders and the mutants change together.
    /// </summary>
    private void CountAlive()
    {
        int Alive(PlayerCamp camp) => InCamp(camp).Count(participant => !participant.IsDead || participant.State == ObjState.ObjState_Virus);
        Scene.Set(SceneProps.AliveHiderNum, Alive(PlayerCamp.player_camp_hider));
        Scene.Set(SceneProps.AliveSeekerNum, Alive(PlayerCamp.player_camp_seeker));
        Scene.Set(SceneProps.AliveMutantNum, Alive(PlayerCamp.player_camp_mutant));
    }
}
