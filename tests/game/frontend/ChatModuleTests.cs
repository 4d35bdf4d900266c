/*
 * Sends chat frames from a test server to a client in the lobby and checks where ChatModuleManager
 * files them. Message 90 carries one line, and message 91 carries a stretch of world history.
 * Frames arrive on another thread, so each test waits until the expected events or lines have come
 * before it reads the histories.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Game.Tests.Frontend;

public sealed class ChatModuleTests
{
    private const int Scene = 2, Whisper = 3, Team = 4, Guild = 6, World = 7, Room = 8;

    [Scenario]
    public void LinesGoToTheHistoryOfTheirChannelOfWhichEachKeepsThirty()
    {
        using var game = LobbyTests.InLobby();
        List<string> heard = [];
        EventSystemManager.RegisterEvent(EventSystemEnums.ChatData, (_, args) => heard.Add($"{args!.GetInt(0)} {args.GetParamString(1)}"));

        game.Server.Send([.. Enumerable.Range(1, 31).Select(number => Line(World, "Bea", $"line {number}"))]);
        game.Server.Send(
            Line(Whisper, "Ann", "see you there", "Bea"),
            Line(Whisper, "Bea", "ok!", "Ann"),
            Line(Team, "Cy", "idiot plan"),
            Line(Room, "Dee", "idiot room"),
            Custom(90, Scene, "Eve", "you idiot", 3),
            Line(Guild, "Fay", "pvif_hello_3_http://voice/1"),
            Line(Guild, "Fay", "pvif_hello_3"));
        // 31 world lines and 7 others make 38 announcements, even though the world history has
        // dropped its oldest line by then.
        game.Host.WaitForThreads(() => heard.Count == 38);

        Assert.Equal(("line 2", 30), (ChatModuleManager.GetChatData(World)[0].text, ChatModuleManager.GetChatData(World).Count));
        // Whispers are filed under the other person, so what Ann writes to Bea and what Bea
        // answers form one conversation.
        Assert.Equal(["see you there", "ok!"], ChatModuleManager.GetSecretChatData("Bea").Select(line => line.text));
        Assert.Equal([$"{Whisper} Ann", $"{Whisper} Bea"], heard.Skip(31).Take(2));
        Assert.Equal(CHAT_SPEAKER.ROLE, ChatModuleManager.GetSecretChatData("Bea")[0].speaker);
        // Team and room lines share one history and keep their wording, whereas the scene line
        // below has the bad word starred out.
        Assert.Equal(["idiot plan", "idiot room"], ChatModuleManager.GetTeamData().Select(line => line.text));
        Assert.Equal(("you *****", 3), (ChatModuleManager.GetSceneChatData()[0].text, ChatModuleManager.GetSceneChatData()[0].camp));
        // A line is a voice message only with all of its parts: text, duration and address.
        // Without the address it stays plain text, prefix included.
        var (voice, words) = (ChatModuleManager.GetChatData(Guild)[0], ChatModuleManager.GetChatData(Guild)[1]);
        Assert.Equal((true, "hello", "3", "http://voice/1"), (voice.isVoice, voice.text, voice.voiceDuration, voice.voiceURL));
        Assert.Equal((false, "pvif_hello_3"), (words.isVoice, words.text));
    }

    [Scenario]
    public void TheWorldHistoryStopsAtALineWithoutTextAndIsAnnouncedOnlyWhenWhole()
    {
        using var game = LobbyTests.InLobby();
        var ready = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.ChatDatasReady, (_, _) => ready++);

        // An empty history is whole, so it is announced as well.
        game.Server.Send(Custom(91));
        game.Host.WaitForThreads(() => ready == 1);
        // Each line takes six values. The second has the number 7 where its text belongs, so
        // reading stops there: "first" is kept, Dee's line is never reached and no announcement
        // follows.
        game.Server.Send(Custom(91, "Bea", "first", 1.0, 1, "", 4, "Cy", 7, 2.0, 2, "", 5, "Dee", "never", 3.0, 1, "", 2));
        // Values missing at the end read as zero, so this line counts as whole and brings the
        // second announcement.
        game.Server.Send(Custom(91, "Eve", "short"));
        game.Host.WaitForThreads(() => ChatModuleManager.GetChatData(World).Count == 2);
        game.Host.Step(3);

        Assert.Equal(2, ready);
        Assert.Equal(["first", "short"], ChatModuleManager.GetChatData(World).Select(line => line.text));
        var shortLine = ChatModuleManager.GetChatData(World)[1];
        Assert.Equal((0, 0, 0.0), (shortLine.level, shortLine.rolekey, shortLine.time));
    }

    /// <summary>
    /// The target is appended only when given, which is what whispers need.
    /// </summary>
    private static byte[] Line(int channel, string speaker, string text, string? target = null) => target is null
        ? Custom(90, channel, speaker, text, 1.0, 2, "", 3)
        : Custom(90, channel, speaker, text, 1.0, 2, "", 3, target);
}
