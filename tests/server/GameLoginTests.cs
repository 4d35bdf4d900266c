/*
 * Runs the game client and the practice server in one process and checks that both reach the same
 * state. GameWithServer gives the server a turn after every frame, so the two advance together
 * while the bytes between them travel over a socket in real time. Each step that crosses the
 * socket is therefore followed by a wait for the state it should bring, and only then by
 * assertions. The client keeps its state in static managers, which the tests read directly.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The real client, from its first scene to the lobby, against the practice server over a real socket.</summary>
public sealed class GameLoginTests
{
    [Scenario]
    public void TheGameLogsInMakesARoleAndEntersTheLobby()
    {
        using var game = new GameWithServer();
        var roleLists = 0;
        // Registered before the login, so that the event cannot pass uncounted.
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => roleLists == 1);

        // The last number decides the model: 2 gives Role_Boy here, and 1 gives Role_Girl in the
        // match test.
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD);

        var player = NetworkObjectManager.NetobjMainPlayer!;
        Assert.Equal(1, NetworkObjectManager.NetobjScene.EntityConfigID);
        Assert.Equal(("Ann", "Role_Boy", 1), (player.GetNetobjPropToString("Name"), player.GetNetobjPropToString("ModelName"), player.GetPropInt("HasBuyADS")));
        // A new role has a row for each skill and at least enough gold to buy them all.
        Assert.True(player.GetPropInt("GoldCoin") >= game.Server.Data.AllSkillsPrice);
        Assert.Equal(game.Server.Data.Skills.Count, player.GetNetobjRecRowNum("SkillRec"));
        Assert.True(EntityManager.GetEntity(player.EntityID)!.IsComplete);

        ChatModuleManager.InitPlayerName();
        // The values are read by position, so type, number and text must be added in this order.
        // The parameter is disposed once it has been sent.
        var line = NetworkParam.GetCustomParam();
        line.AddInt((int)ClientChat_ChildMsg.CHATTYPE_WORLD);
        line.AddInt(0);
        line.AddString("hello");
        ChatModuleManager.SendToServerChat(line);
        line.Dispose();
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "gold 5");
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        // The command sets the gold to 5 and the advert prize adds 100, so 105 proves that both
        // were handled, and in that order. The chat line has to be back as well before its text is
        // read.
        game.WaitForThreads(() => player.GetPropInt("GoldCoin") == 105 && ChatModuleManager.GetChatData(7).Count == 1);
        Assert.Equal(("hello", CHAT_SPEAKER.ROLE), (ChatModuleManager.GetChatData(7)[0].text, ChatModuleManager.GetChatData(7)[0].speaker));

        game.Run(4);
        // The estimate trails by the frames that pass between the reply and its delivery, which real time decides here.
        Assert.InRange(RemoteSTimerManager.GetServerTime() - game.Time.GetUtcNow().ToUnixTimeMilliseconds(), -5000, 100);
    }

    [Scenario]
    public void TheGameFollowsAMatchWithBotsInIt()
    {
        using var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        // Being connected says only that the socket is open. The role may be created only after
        // the server has tied an account to the session, hence the second wait.
        game.WaitForThreads(() => game.Server.Sessions.Any(session => session.Account is not null));
        NetworkManager.CreateRole(0, "Ann", 1);
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD);

        // The camp applies to the next match, so it has to be chosen before the match starts.
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "camp hider");
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, 1);
        // The main player can be missing while the scene changes, so both conditions are needed
        // before either object is used.
        game.WaitForThreads(() => NetworkObjectManager.IsCombatScene && NetworkObjectManager.NetobjMainPlayer is not null);
        var scene = NetworkObjectManager.NetobjScene;
        game.Run(MatchTimes.Waiting + 1);
        // The phase, the rows and the entities are separate pieces of state that may not arrive
        // together, so the wait asks for all of them: 7 hiders and 3 seekers make 10 entities.
        game.WaitForThreads(() => scene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_camp
            && scene.GetNetobjRecRowNum(RecordNames.HiderObjRec) == 7 && EntityManager.entityMap.Count == 10);

        Assert.Equal((7, 3), (scene.GetNetobjRecRowNum(RecordNames.HiderObjRec), scene.GetNetobjRecRowNum(RecordNames.SeekerObjRec)));
        Assert.Equal(10, EntityManager.entityMap.Count);
        Assert.Equal((int)PlayerCamp.player_camp_hider, NetworkObjectManager.NetobjMainPlayer!.GetPropInt(PlayerProps.RoomCamp));
        // The player's row is found by the entity id in column 0, as its place among the bots is
        // not fixed. Single also fails if the player is listed twice.
        var row = Enumerable.Range(0, 7).Single(index => scene.GetNetobj_RecValue(RecordNames.HiderObjRec, index, 0).GetInt64() == NetworkObjectManager.NetobjMainPlayer.EntityID);
        Assert.Equal("Ann", scene.GetNetobj_RecValue(RecordNames.HiderObjRec, row, 1).GetParamString());

        // The phases are consecutive enum values, so each "next" should raise the state by one.
        // Waiting inside the loop keeps a command from being sent before the last one has shown.
        for (var phase = CloneState.clone_state_hiding; phase <= CloneState.clone_state_prize; phase++)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
            game.WaitForThreads(() => scene.GetPropInt(SceneProps.CloneState) == (int)phase);
        }

        Assert.Equal((int)matchstate.match_state_hider, scene.GetPropInt(SceneProps.MatchState));
        // Read in the prize phase, so that the comparison in the lobby shows the gold surviving
        // the change of scene.
        var gold = NetworkObjectManager.NetobjMainPlayer.GetPropInt(PlayerProps.GoldCoin);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
        game.WaitForThreads(() => NetworkObjectManager.NetobjScene.EntityConfigID == 1 && NetworkObjectManager.NetobjMainPlayer is not null);
        // The scene's id changes before the lobby is ready. This waits until the match's entities
        // are gone and the player's own is complete.
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD && EntityManager.entityMap.Count == 1 && EntityManager.entityMap.Values.Single().IsComplete);
        Assert.Equal(gold, NetworkObjectManager.NetobjMainPlayer!.GetPropInt(PlayerProps.GoldCoin));
        Assert.Equal("Role_Girl", NetworkObjectManager.NetobjMainPlayer.GetNetobjPropToString(PlayerProps.ModelName));
    }
}
