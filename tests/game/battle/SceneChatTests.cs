/*
 * Covers the chat within a match, from typing a line to drawing it. Outgoing lines are checked by
 * the message sent to the server. Incoming ones are put into the scene chat data, which the panel
 * reads either when it opens or when a ChatData event tells it of a new line. Tests that ask what
 * was sent call Listen before anything is typed.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class SceneChatTests
{
    private const int Scene = (int)ClientChat_ChildMsg.CHATTYPE_SCENE;

    [Scenario]
    public void TheSendButtonSendsWhatTheFieldHolds()
    {
        using var arena = new Arena();
        arena.Listen();
        arena.Open<SceneChatUIPanel>();
        arena.Host.Run(0.5f);
        arena.Host.TypeInto("input", "over here");
        arena.Host.Click("send");

        Assert.True(arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, Scene, 0, "over here"));
    }

    /// <summary>
    /// Forty characters is the last length accepted. At 41 the line is not sent and a "chatlimit"
    /// notice is raised instead; an accepted line raises none.
    /// </summary>
    [ScenarioTheory]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void ATypedLineMayBeFortyCharactersLong(int length, bool sent)
    {
        using var arena = new Arena();
        arena.Listen();
        List<string> notices = [];
        EventSystemManager.RegisterEvent(EventSystemEnums.ClientCustomSystemMessage, (_, args) => notices.Add(args!.GetParamString(0)!));
        var chat = arena.Open<SceneChatUIPanel>();
        var line = new string('a', length);
        chat.ChatInput(line);

        Assert.Equal(sent, arena.HasSent(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, Scene, 0, line));
        Assert.Equal(sent ? [] : ["chatlimit"], notices);
    }

    /// <summary>
    /// The line comes from camp 1, the seekers' side. Only a hider in classic mode (1) gets dots in
    /// its place; in infection (2) the same hider reads it, and so does a fellow seeker in classic
    /// mode.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1, PlayerCamp.player_camp_hider, "Juniper:...")]
    [InlineData(2, PlayerCamp.player_camp_hider, "Juniper:where?")]
    [InlineData(1, PlayerCamp.player_camp_seeker, "Juniper:where?")]
    public void InTheClassicSeekingPhaseEachCampReadsOnlyItsOwnSide(int gameMode, PlayerCamp reader, string shown)
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, gameMode);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)reader);
        arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_gaming, 100);
        // The line is stored before the panel opens and no event is raised, so this checks the
        // lines a panel finds on opening.
        ChatModuleManager.GetSceneChatData().Add(new ChatData { speakerName = "Juniper", camp = 1, text = "where?" });
        PanelManager.OpenUIDesignPanel(nameof(SceneChatUIPanel));
        arena.Host.Run(0.5f);

        Assert.Contains(shown, arena.Host.ShownTexts);
    }

    [Scenario]
    public void TheLinesStandOneHighWhileNobodySpeaksAndOpenForAWhileAfterEachLine()
    {
        using var arena = new Arena();
        var chat = arena.Open<SceneChatUIPanel>();
        arena.Host.Run(1);
        var box = (RectTransform)chat.manifest.lines.Transform;
        Assert.Equal(SceneChatUIPanel.QuietHeight, box.Size.Y, 1);
        Assert.Contains("Nobody has said anything yet", arena.Host.ShownTexts);

        // The data must be stored before the event is raised: the event carries only the channel
        // and the speaker, so the panel has to take the text from the store.
        ChatModuleManager.GetSceneChatData().Add(new ChatData { speakerName = "Juniper", camp = 1, text = "where?" });
        using (var args = NetworkParam.GetCustomParam())
        {
            args.AddInt(Scene);
            args.AddString("Juniper");
            EventSystemManager.RaiseEvent(EventSystemEnums.ChatData, args);
        }

        arena.Host.Run(1);
        // One second after the line the box must have grown to at least three quiet heights; ten
        // seconds later it is back to one, with the newest line still readable.
        Assert.InRange(box.Size.Y, 3 * SceneChatUIPanel.QuietHeight, 400);
        arena.Host.Run(10);
        Assert.Equal(SceneChatUIPanel.QuietHeight, box.Size.Y, 1);
        Assert.Contains(arena.Host.ShownTexts, text => text.EndsWith("where?", StringComparison.Ordinal));
    }

    /// <summary>An emote picked alone stands as its picture; emotes among words, or several together, are drawn within the line, each of them.</summary>
    [Scenario]
    public void AnEmoteAloneShowsItsPictureAndEmotesAmongWordsAreEachDrawnInTheLine()
    {
        using var arena = new Arena();
        arena.Open<SceneChatUIPanel>();
        foreach (var text in new[] { ".02.", "hi .03. and .04.", ".05..06." })
        {
            ChatModuleManager.GetSceneChatData().Add(new ChatData { speakerName = "Juniper", camp = 1, text = text });
            using var args = NetworkParam.GetCustomParam();
            args.AddInt(Scene);
            args.AddString("Juniper");
            EventSystemManager.RaiseEvent(EventSystemEnums.ChatData, args);
            arena.Host.Run(0.2f);
        }

        arena.Host.Run(0.5f);
        var picture = new DrawList();
        picture.Capture();

        // Only the lone ".02." may appear as a separate picture. The codes in the other two lines
        // must not add sprites of their own.
        Assert.Equal(["Emote_Laugh"], arena.Host.ShownSprites.Where(sprite => sprite.StartsWith("Emote_", StringComparison.Ordinal)));
        Assert.Superset(new HashSet<string> { "Juniper:", "Juniper:hi \uFFFC and \uFFFC", "Juniper:\uFFFC\uFFFC" }, arena.Host.ShownTexts.ToHashSet());
        // The two mixed lines hold 2 + 2 = 4 emotes, each drawn as a quad of 4 vertices. Vertices
        // with a second texture coordinate belong to them, hence 16.
        Assert.Equal(4 * 4, picture.Interface.Vertices.ToArray().Count(vertex => vertex.Uv1 != default));
    }
}
