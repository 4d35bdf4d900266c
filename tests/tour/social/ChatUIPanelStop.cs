/*
 * Fills the chat and photographs three conversations: the world channel, a whisper and one without
 * lines. Lines from others are fed straight to the client through Hear, while the player's own
 * goes out to the practice server. World and Whisper build the arguments that tell the panel which
 * conversation to open.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The chat window: the world channel with lines in three scripts and a link, a whisper, and an empty conversation.</summary>
internal sealed class ChatUIPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        lobby.BefriendNeighbours("Wilhelmina Brook", "Christopherson W");
        SocialLobby.Hear(7, "快乐小猫", "我躲在台灯后面，谁也找不到我！你们来找找看吧，找到了请我喝奶茶。", AvatarNames.Cat, 12);
        SocialLobby.Hear(7, "かくれんぼ名人", "椅子のふりが一番むずかしい。じっとしていると足がしびれるよ！", AvatarNames.Rabbit, 33);
        SocialLobby.Hear(7, "Christopherson W", "Meet me at <href color=7FFF00FF content=10,2_0_3_0_4><color=#7FFF00>Office(3,4)</color></href>", AvatarNames.Owl, 7);
        using (var line = NetworkParam.GetCustomParam())
        {
            line.AddInt(7);
            line.AddInt(0);
            line.AddString("On my way, I'll be the lamp!");
            ChatModuleManager.SendToServerChat(line);
        }

        // Three lines heard and the player's own make four, so this waits until the sent line has
        // come back.
        lobby.Host.WaitForThreads(() => ChatModuleManager.GetChatData(7).Count == 4);
        lobby.Open("ChatUIPanel", World());
        photographer.Take("ChatUIPanel");

        // A whisper names its target, here the player, after the level.
        SocialLobby.Hear(3, "Rosemary", "Psst, the seekers never look behind the sofa.", AvatarNames.Bear, 20, SocialLobby.PlayerName);
        lobby.Host.Run(0.5f);
        lobby.Open("ChatUIPanel", Whisper("Rosemary"));
        photographer.Take("ChatUIPanel-whisper");

        // She is a friend but has said nothing, so her conversation has no lines.
        lobby.Open("ChatUIPanel", Whisper("Wilhelmina Brook"));
        photographer.Take("ChatUIPanel-empty");
    }

    private static NetworkParam World()
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt(7);
        return args;
    }

    /// <summary>
    /// The order matters: the channel comes first, then the partner's name, which World leaves out.
    /// </summary>
    private static NetworkParam Whisper(string partner)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt(3);
        args.AddString(partner);
        return args;
    }
}
