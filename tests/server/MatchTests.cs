/*
 * Plays matches against a server inside the test process, moving its clock so that phases pass
 * without real waiting. A match goes through waiting, camps, hiding, gaming and prize; Play brings
 * a client to the phase that a test needs, and Move and UseSkill wrap the messages that a player
 * sends. Tests read the messages sent to the client, but also look at the room, its scene rows and
 * the player objects directly. Where a request has no answer to wait for, Until runs on until its
 * effect shows, and the assertions come after that.
 */
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Match;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class MatchTests
{
    [Fact]
    public void AMatchFillsWithBotsRunsItsPhasesAndSendsThePlayerBack()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var gold = player.GetInt(PlayerProps.GoldCoin);
        var room = client.StartMatch();

        Assert.Contains(room.Map.sceneID, run.Server.Data.Maps.Select(map => map.sceneID));
        // The match opens with the person alone; the bots join during the waiting time and bring
        // the count to 10 by its end.
        Assert.Equal((CloneState.clone_state_wait, 1), (room.Phase, room.Scene.Rows(RecordNames.AllObjRec).Count));
        // Kept to show that the next phase sets a later end time instead of leaving the old one
        // standing.
        var end = room.Scene.GetLong(SceneProps.EndCloneTime);
        client.Wait(MatchTimes.Waiting);
        Assert.Equal(CloneState.clone_state_camp, room.Phase);
        Assert.True(room.Scene.GetLong(SceneProps.EndCloneTime) > end);
        Assert.Equal(10, room.Participants.Count);
        var everyone = room.Scene.Rows(RecordNames.AllObjRec);
        // Names are compared without regard to case, so Ann and ann would count as one and fail.
        Assert.Equal(10, everyone.Select(cells => cells[1].AsText()).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(everyone, cells => Assert.True(cells[3].AsText().Length > 0 && run.Server.Data.RoleKeys.Any(key => key.ID == cells[4].AsInt()), $"{cells[1].AsText()} has no avatar or no character"));
        Assert.Equal(3, room.Scene.Rows(RecordNames.SeekerObjRec).Count);
        Assert.Equal(7, room.Scene.Rows(RecordNames.HiderObjRec).Count);
        // A lone player's first match is on the hiders' side, as the test of taking turns also
        // expects.
        Assert.Equal((int)PlayerCamp.player_camp_hider, player.GetInt(PlayerProps.RoomCamp));
        Assert.Equal((7, 3), (room.Scene.GetInt(SceneProps.AliveHiderNum), room.Scene.GetInt(SceneProps.AliveSeekerNum)));

        client.Wait(MatchTimes.Camps);
        Assert.Equal(CloneState.clone_state_hiding, room.Phase);
        // Game time counts from the start of hiding, not from joining the room; the total is
        // checked against this moment later, to within a second either way.
        var matchStarted = run.Time.GetUtcNow().ToUnixTimeMilliseconds();
        client.Wait(MatchTimes.Hiding);
        Assert.Equal(CloneState.clone_state_gaming, room.Phase);
        // The phase length is in seconds and the end time in milliseconds. The 200 ms of slack
        // allow for the phase having begun a little before the clock stopped.
        Assert.Equal(run.Time.GetUtcNow().ToUnixTimeMilliseconds() + (MatchTimes.Seeking * 1000), room.Scene.GetLong(SceneProps.EndCloneTime), 200.0);
        Assert.All(room.Participants.Where(other => other.Bot is not null && other.Camp == PlayerCamp.player_camp_hider), hider => Assert.NotEqual(0, hider.Player.GetInt(PlayerProps.LockStatus)));

        // Those still hiding show how long they have lasted, not the second at which the seeking began.
        client.Wait(5);
        // Bot seekers may already have caught someone, so the ids of those still alive pick out
        // the rows to check.
        var stillHidden = room.Participants.Where(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead).Select(other => other.Id).ToHashSet();
        Assert.NotEmpty(stillHidden);
        // Columns 6 to 8 together make up the seconds lasted. After a wait of 5 the sum may be 4
        // or 5, as the last second need not be counted yet.
        Assert.All(
            room.Scene.Rows(RecordNames.HiderObjRec).Where(cells => stillHidden.Contains(cells[0].AsLong())),
            cells => Assert.InRange(cells[6].AsInt() + cells[7].AsInt() + cells[8].AsInt(), 4, 5));

        // Goes a second at a time because the seekers may win early; a single long wait could run
        // past the prize phase as well. The bound keeps the loop from running on if the phase
        // never changes.
        for (var second = 0; second < MatchTimes.Seeking && room.Phase == CloneState.clone_state_gaming; second++)
        {
            client.Wait(1);
        }

        Assert.Equal(CloneState.clone_state_prize, room.Phase);
        var matchEnded = run.Time.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.InRange(player.GetInt(PlayerProps.TotalGameTime), matchEnded - matchStarted - 1000, matchEnded - matchStarted + 1000);
        // Which side wins depends on the bots, so the test accepts either result and checks that
        // the survivors, the prize and the win mark agree with it.
        var hidersWon = room.Scene.GetInt(SceneProps.MatchState) == (int)matchstate.match_state_hider;
        Assert.Equal(hidersWon, room.Participants.Any(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead));
        var row = room.Scene.Rows(RecordNames.HiderObjRec).Single(cells => cells[0].AsLong() == player.Id);
        // A hider gets 60 gold and a win mark for winning, or 20 and no mark for losing. The next
        // assertion checks that the amount in the row is also what was paid.
        Assert.Equal((hidersWon ? 60 : 20, hidersWon ? 1 : 0), (row[12].AsInt(), row[15].AsInt()));
        Assert.Equal(gold + row[12].AsInt(), player.GetInt(PlayerProps.GoldCoin));

        client.Wait(MatchTimes.Prize);
        var lobby = client.Next(Opcode.StocEnterScene);
        Assert.Equal((player.Id, 1), (lobby.Int64(), lobby.Int32()));
        // With the prize time over, the session must have let go of the match, or the player could
        // not start another.
        Assert.Null(run.Server.Sessions.Single().Match);
        Assert.Equal((1, 0), (player.GetInt(PlayerProps.TotalGames), player.GetInt(PlayerProps.RoomCamp)));
    }

    [Fact]
    public void TheResultsWaitUpToAMinuteForThePlayerToPressLeave()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.EnterLobby("ann");
        var room = client.StartMatch();
        // The console command moves the match on from phase to phase, which saves waiting out the
        // seeking time.
        while (room.Phase != CloneState.clone_state_prize)
        {
            client.Console("next");
        }

        // Stops one second short of the full prize time, so that the room must still stand and it
        // is the leave message that ends it.
        client.Wait(MatchTimes.Prize - 1);
        Assert.Same(room, run.Server.Sessions.Single().Match);
        Assert.False(room.IsOver);

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
        client.Next(Opcode.StocEnterScene);
        Assert.Null(run.Server.Sessions.Single().Match);
        Assert.True(room.IsOver);
    }

    [Fact]
    public void ALonePlayerTakesTurnsUnlessTheConsoleChooses()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        List<int> camps = [];
        // Camp 2 is the hider's and 1 the seeker's. Turns follow the camp last played, not the
        // number of matches: the third is seeker by request, so the fourth is hider, where plain
        // counting (2, 1, 2, 1) would give seeker.
        foreach (var wish in new[] { null, null, "camp seeker", null })
        {
            if (wish is not null)
            {
                client.Console(wish);
            }

            client.StartMatch();
            // The camp is read only after the waiting time, since that is when the camps are
            // dealt.
            client.Wait(MatchTimes.Waiting);
            camps.Add(player.GetInt(PlayerProps.RoomCamp));
            // Leaving and reaching the lobby come before the next turn of the loop, so that
            // StartMatch begins a new match.
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
            client.Next(Opcode.StocEnterScene);
        }

        Assert.Equal([2, 1, 1, 2], camps);
    }

    [Fact]
    public void SeekersCatchWhatTheyReachAndPayAHeartForAWrongHit()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var room = Play(client, CloneState.clone_state_gaming, "seeker");
        var hider = room.Participants.First(other => other.Camp == PlayerCamp.player_camp_hider);
        // One place lies 1 from the hider, within reach, and the other 20 away, out of reach.
        var (near, far) = (hider.Player.Position + new Vector3(1, 0, 0), hider.Player.Position + new Vector3(20, 0, 0));

        Move(client, far);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, hider.Id, 0.0, 0.0, 0.0);
        Move(client, near);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, 0L, 0.0, 0.0, 0.0);
        // The hit on id 0 was sent after the one from afar, so when its heart is gone the far hit
        // has been handled too, and a hider still alive shows that it did not count.
        client.Until(() => player.GetInt(PlayerProps.HP) == 2);
        Assert.False(hider.IsDead);

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, hider.Id, 0.0, 0.0, 0.0);
        client.Until(() => hider.IsDead);
        Assert.Equal(6, room.Scene.GetInt(SceneProps.AliveHiderNum));
        var seekerRow = room.Scene.Rows(RecordNames.SeekerObjRec).Single(cells => cells[0].AsLong() == player.Id);
        Assert.Equal(1, seekerRow[7].AsInt());
        Assert.Equal((int)ObjState.ObjState_Dead, room.Scene.Rows(RecordNames.HiderObjRec).Single(cells => cells[0].AsLong() == hider.Id)[11].AsInt());

        // The seeker is down to 2 hearts, so two more wrong hits are just enough to die, which
        // leaves 2 of the 3 seekers.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, 0L, 0.0, 0.0, 0.0);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, 0L, 0.0, 0.0, 0.0);
        client.Until(() => player.GetInt(PlayerProps.Dead) != 0);
        Assert.Equal((int)ObjState.ObjState_Dead, room.Scene.Rows(RecordNames.SeekerObjRec).Single(cells => cells[0].AsLong() == player.Id)[11].AsInt());
        Assert.Equal(2, room.Scene.GetInt(SceneProps.AliveSeekerNum));
    }

    [Fact]
    public void SeekersWinOnceTheLastHiderIsCaught()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var room = Play(client, CloneState.clone_state_gaming, "seeker");
        var seeker = room.Find(player.Id)!;
        var gold = player.GetInt(PlayerProps.GoldCoin);
        // The list is fixed before the first hit, so that the catches made in the loop cannot
        // disturb the enumeration.
        foreach (var hider in room.Participants.Where(other => other.Camp == PlayerCamp.player_camp_hider).ToList())
        {
            // Checked before each hit, so that only the catch of the last hider may end the match.
            Assert.Equal(CloneState.clone_state_gaming, room.Phase);
            // Hit is called on the room directly, without a message from the client, and the
            // seeker must be put within reach first.
            player.Position = hider.Player.Position;
            room.Hit(seeker, hider.Id, hider.Player.Position);
        }

        Assert.Equal((CloneState.clone_state_prize, (int)matchstate.match_state_seeker), (room.Phase, room.Scene.GetInt(SceneProps.MatchState)));
        // A win pays 60 and each of the 7 catches 10, so the seeker ends 130 gold up.
        Assert.Equal(gold + 60 + (7 * 10), player.GetInt(PlayerProps.GoldCoin));
        Assert.Equal(1, player.GetInt(PlayerProps.TotalWins));
    }

    [Fact]
    public void ASeekersBombCatchesTheHidersWhereItGoesOff()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.EnterLobby("ann");
        // Stops at the camp phase to read the view and the bomb that the seeker is given; the two
        // EndPhase calls below then pass through the rest of it and hiding into gaming.
        var room = Play(client, CloneState.clone_state_camp, "seeker");
        var view = client.Next(Opcode.StocCreateView);
        Assert.Equal((1, 4), ((int)view.UInt16(), (int)view.UInt16()));
        var bomb = client.Next(Opcode.StocViewAdd);
        Assert.Equal((1, 1, ItemIds.Bomb), ((int)bomb.UInt16(), (int)bomb.UInt16(), bomb.Int32()));
        room.EndPhase();
        room.EndPhase();

        var hider = room.Participants.First(other => other.Camp == PlayerCamp.player_camp_hider);
        var spot = hider.Player.Position;
        // Counted before the throw, by the distance of 2.5 that the blast is expected to reach.
        // The chosen hider is at distance 0, so the count is at least 1; a neighbour 2 away would
        // make it 2 and leave 5 alive.
        var inBlast = room.Participants.Count(other => other.Camp == PlayerCamp.player_camp_hider && Vector3.Distance(other.Player.Position, spot) <= 2.5f);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 4, 1, 1, (double)spot.X, (double)spot.Y, (double)spot.Z);
        var thrown = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_THROW_GRENADE);
        Assert.Equal("Seeker_PropSkill_BombThrow", thrown[2].AsText());
        client.Next(Opcode.StocViewRemove);
        // Operation 5 tells where the bomb goes off. It is sent twice for a single bomb, and the
        // hiders must still fall by the number counted above.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 5, (double)spot.X, (double)spot.Y, (double)spot.Z);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 5, (double)spot.X, (double)spot.Y, (double)spot.Z);
        client.Until(() => hider.IsDead);
        Assert.Equal(7 - inBlast, room.Scene.GetInt(SceneProps.AliveHiderNum));
        // All 7 in one blast would end the match, so the test requires that at least one hider
        // stood outside it.
        Assert.InRange(inBlast, 1, 6);
    }

    [Fact]
    public void GoldOnTheFloorGoesToWhoeverReachesItFirst()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var room = Play(client, CloneState.clone_state_gaming);
        var list = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST);
        // After the type, each pile takes six values: its id, the item, one more, and its place in
        // the last three.
        var piles = list.Skip(1).Chunk(6).ToList();
        Assert.Equal((6, 2), (piles.Count(pile => pile[1].AsText() == "21903001"), piles.Count(pile => pile[1].AsText() == "21903002")));
        var gold = piles.First(pile => pile[1].AsText() == "21903001");
        var gain = player.GetInt(PlayerProps.GoldCoin);

        // Asked for three times: once before going there, then twice on the spot. Only one may
        // pay, so the gold ends 10 up and not 20 or 30.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 2, Value.Of(gold[0].AsLong()));
        Move(client, new Vector3((float)gold[3].AsDouble(), (float)gold[4].AsDouble(), (float)gold[5].AsDouble()));
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 2, Value.Of(gold[0].AsLong()));
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 2, Value.Of(gold[0].AsLong()));
        var success = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS);
        Assert.Equal(("21903001", 10), (success[1].AsText(), success[3].AsInt()));
        Assert.Equal(gold[0].AsLong(), client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM)[1].AsLong());
        client.Console("help");
        Assert.Equal(gain + 10, player.GetInt(PlayerProps.GoldCoin));
    }

    [Fact]
    public void APlayerWhoseConnectionDropsCanComeBackWithinAMinute()
    {
        using var run = new ServerRun();
        var first = run.Connect();
        var player = first.EnterLobby("ann");
        var room = Play(first, CloneState.clone_state_gaming, "seeker");
        first.Dispose();
        run.Until(() => run.Server.Sessions.Count == 0);
        // The session is gone, but the seeker still counts as alive: the place in the match is
        // kept for the return.
        Assert.Equal(3, room.Scene.GetInt(SceneProps.AliveSeekerNum));

        using var again = run.Connect();
        again.LogIn("ann", "pw");
        again.Roles();
        again.ChooseRole("ann");
        // Choosing the role again leads straight into the map of the running match instead of the
        // lobby.
        var scene = again.Next(Opcode.StocEnterScene);
        Assert.Equal((player.Id, room.Map.sceneID), (scene.Int64(), scene.Int32()));
        Assert.Same(room, run.Server.Sessions.Single().Match);
        again.Next(Opcode.StocCreateView);

        again.Dispose();
        run.Until(() => run.Server.Sessions.Count == 0);
        // One second past the minute. Moving the clock does nothing by itself, so Turn lets the
        // server notice it and end the room that no person came back to.
        run.Time.Advance(TimeSpan.FromSeconds(61));
        run.Server.Turn();
        Assert.True(room.IsOver);
    }

    [Fact]
    public void SkillsCostGoldAndCoolDown()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var room = Play(client, CloneState.clone_state_hiding, "hider");
        var gold = player.GetInt(PlayerProps.GoldCoin);
        var clone = run.Server.Data.Skill(SkillIds.ChangeModel)!;

        // The first clone takes effect, and the second falls into its cooldown. Neither that one
        // nor the 5004 may cost anything, as the gold check below allows for the desk's price
        // alone.
        UseSkill(client, "5001", "Office_Desk");
        UseSkill(client, "5001", "Office_Chair");
        UseSkill(client, "5004");
        client.Until(() => player.GetText(PlayerProps.ModelName) == "Office_Desk");
        var cooldown = client.NextRows(RecordNames.Cooldown).Rows.Single();
        Assert.Equal(clone.CDCategory, cooldown[0].AsInt());
        // The cooldown row holds the category, then the start and the end in milliseconds, so the
        // difference is the skill's full cooldown.
        Assert.Equal(clone.CDTime, cooldown[2].AsLong() - cooldown[1].AsLong());
        client.Console("help");
        // A clone costs the price of the prop that it turns into, as its button shows.
        var desk = run.Server.Data.PropsOf(room.Map.sceneID).Single(prop => prop.name == "Office_Desk");
        // Makes sure that the two prices differ; were they equal, the gold check could not tell
        // which one was charged.
        Assert.NotEqual(clone.UseCost, desk.fmt);
        Assert.Equal(("Office_Desk", gold - desk.fmt), (player.GetText(PlayerProps.ModelName), player.GetInt(PlayerProps.GoldCoin)));

        // The cooldown is in milliseconds and the division rounds down, so one second is added to
        // get past it: 2500 would give 2 + 1 = 3 seconds.
        client.Wait((clone.CDTime / 1000) + 1);
        UseSkill(client, "5001", "Office_Chair");
        client.Until(() => player.GetText(PlayerProps.ModelName) == "Office_Chair");
        UseSkill(client, "5005");
        var whistle = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_WHISTLE);
        Assert.Equal(player.Id, whistle[1].AsLong());

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, 1, 1);
        client.Until(() => player.GetInt(PlayerProps.LockStatus) == 1);
    }

    [Fact]
    public void PlayersOfOneMatchSeeEachOtherMove()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        using var bob = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        bob.EnterLobby("bob");
        var room = ann.StartMatch();
        // The match is still waiting for players, so the second person joins the same room instead
        // of opening another.
        Assert.Same(room, bob.StartMatch());
        ann.Next(Opcode.StocAddSceneObject);

        Move(ann, new Vector3(1, 0.5f, 2));
        var move = bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_MOVE);
        Assert.Equal((annPlayer.Id, 0, 1f, 0.5f, 2f), (move[1].AsLong(), move[2].AsInt(), (float)move[3].AsDouble(), (float)move[4].AsDouble(), (float)move[5].AsDouble()));
        // Move sends the place as doubles, but the others receive it as floats, so the kind is
        // checked besides the value.
        Assert.Equal(ValueKind.Float, move[3].Kind);
    }

    [Fact]
    public void InTheInfectionModeACaughtHiderComesBackAsAMutant()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var room = Play(client, CloneState.clone_state_gaming, "hider", mode: 2);
        var seeker = room.Participants.First(other => other.Camp == PlayerCamp.player_camp_seeker);
        // Puts the seeker on the very spot of the player, so that reach cannot decide whether the
        // hit counts.
        seeker.Player.Position = player.Position;
        // Reads the scene at each call, so the same helper gives the counts before and after the
        // catch.
        int Count(string name) => room.Scene.GetInt(name);
        var (hiders, mutants) = (Count(SceneProps.AliveHiderNum), Count(SceneProps.AliveMutantNum));
        room.Hit(seeker, player.Id, player.Position);
        // The camp changes at the moment of the catch, while Dead stays 1 until the player comes
        // back to life.
        Assert.Equal(((int)PlayerCamp.player_camp_mutant, 1), (player.GetInt(PlayerProps.RoomCamp), player.GetInt(PlayerProps.Dead)));

        // The counts follow the catch at once, not the mutant's coming back a few seconds later.
        Assert.Equal((hiders - 1, mutants + 1), (Count(SceneProps.AliveHiderNum), Count(SceneProps.AliveMutantNum)));
        // The player's row leaves the hiders' list and appears among the seekers, as infected at
        // first and as seeking once alive again.
        Assert.DoesNotContain(room.Scene.Rows(RecordNames.HiderObjRec), cells => cells[0].AsLong() == player.Id);
        Assert.Equal((int)ObjState.ObjState_Virus, room.Scene.Rows(RecordNames.SeekerObjRec).Single(cells => cells[0].AsLong() == player.Id)[11].AsInt());

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_HIDER_RELIVE);
        Assert.Equal(player.Id, client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_RELIVE)[1].AsLong());
        Assert.Equal(0, player.GetInt(PlayerProps.Dead));
        // The catch has already counted the new mutant, so coming back must not add a second one.
        Assert.Equal(mutants + 1, Count(SceneProps.AliveMutantNum));
        Assert.Equal((int)ObjState.ObjState_Seek, room.Scene.Rows(RecordNames.SeekerObjRec).Single(cells => cells[0].AsLong() == player.Id)[11].AsInt());
    }

    [Fact]
    public void ABotThatCameFirstWithAPersonsNameTakesAnother()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        var room = ann.StartMatch();
        // Half the waiting time lets some bots in while the room is still open for another person.
        ann.Wait(MatchTimes.Waiting / 2);
        // The name must be one that a person may take as well, since the second client is about to
        // create a role with it.
        var bot = room.Participants.First(other => other.Bot is not null && RoleNames.IsAcceptable(other.Player.GetText(PlayerProps.Name)));
        var taken = bot.Player.GetText(PlayerProps.Name);

        using var namesake = run.Connect();
        namesake.EnterLobby(taken);
        Assert.Same(room, namesake.StartMatch());
        var names = room.Scene.Rows(RecordNames.AllObjRec).Select(cells => cells[1].AsText()).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // The person keeps the name and the bot that had it first gives way.
        Assert.NotEqual(taken, bot.Player.GetText(PlayerProps.Name));
    }

    [Fact]
    public void BotsNeverRepeatANameOfTheirMatchEvenOnceTheMadeUpNamesRunOut()
    {
        // More bots than the pieces make names for, so that the made-up names repeat by chance and then run out.
        using var run = new ServerRun();
        // Starts with a person's name and grows by each bot made, so every new bot is given all
        // the names it must avoid.
        List<string> names = ["ann"];
        for (var number = 1; number <= 300; number++)
        {
            names.Add(Bot.Create(run.Server, number, names).Player.GetText(PlayerProps.Name));
        }

        Assert.All(names, name => Assert.NotEmpty(name));
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    /// <summary>Starts a match, in the camp given on the console, and ends its phases early until it has reached the one asked for.</summary>
    private static MatchRoom Play(TestClient client, CloneState phase, string? camp = null, int mode = 1)
    {
        // The wish has to reach the server before the match starts. Without one the turns decide,
        // which makes a new player a hider.
        if (camp is not null)
        {
            client.Console($"camp {camp}");
        }

        var room = client.StartMatch(mode);
        client.Wait(MatchTimes.Waiting);
        // Relies on the phases being numbered in the order they are played. The waiting time is
        // already over here, so the room comes back in the camp phase at the earliest.
        while (room.Phase < phase)
        {
            room.EndPhase();
        }

        return room;
    }

    private static void Move(TestClient client, Vector3 to) =>
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, 0, (double)to.X, (double)to.Y, (double)to.Z, 0.0, Value.Of((byte)1));

    /// <summary>
    /// Operation 3 takes the skill's code as text, then whatever the skill needs: a clone into a
    /// desk is sent as 3, "5001", "Office_Desk".
    /// </summary>
    private static void UseSkill(TestClient client, string code, params string[] more) =>
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, [3, code, .. more.Select(Value.Of)]);
}
