namespace Stillhunt.Server.Tests;

/// <summary>The real client, from its first scene to the lobby, against the practice server over a real socket.</summary>
public sealed class GameLoginTests
{
    [Scenario]
    public void TheGameLogsInMakesARoleAndEntersTheLobby()
    {
        using var game = new GameWithServer();
        var roleLists = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => roleLists == 1);

        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD);

        var player = NetworkObjectManager.NetobjMainPlayer!;
        Assert.Equal(1, NetworkObjectManager.NetobjScene.EntityConfigID);
        Assert.Equal(("Ann", "Role_Boy", 1), (player.GetNetobjPropToString("Name"), player.GetNetobjPropToString("ModelName"), player.GetPropInt("HasBuyADS")));
        Assert.True(player.GetPropInt("GoldCoin") >= game.Server.Data.AllSkillsPrice);
        Assert.Equal(game.Server.Data.Skills.Count, player.GetNetobjRecRowNum("SkillRec"));
        Assert.True(EntityManager.GetEntity(player.EntityID)!.IsComplete);

        ChatModuleManager.InitPlayerName();
        var line = NetworkParam.GetCustomParam();
        line.AddInt((int)ClientChat_ChildMsg.CHATTYPE_WORLD);
        line.AddInt(0);
        line.AddString("hello");
        ChatModuleManager.SendToServerChat(line);
        line.Dispose();
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "gold 5");
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        game.WaitForThreads(() => player.GetPropInt("GoldCoin") == 105 && ChatModuleManager.GetChatData(7).Count == 1);
        Assert.Equal(("hello", CHAT_SPEAKER.ROLE), (ChatModuleManager.GetChatData(7)[0].text, ChatModuleManager.GetChatData(7)[0].speaker));

        game.Run(4);
        Assert.InRange(RemoteSTimerManager.GetServerTime() - game.Time.GetUtcNow().ToUnixTimeMilliseconds(), -1000, 1000);
    }
}
