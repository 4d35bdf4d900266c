using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Shows short notices, three at a time, each for as long as it takes to read, and runs the server's announcements through
/// a strip.
/// </summary>
public sealed partial class SystemMessagePanel : UIDesignBasic<SystemMessagePanelManifest>
{
    /// <summary>The least time that a notice stays: long enough to find the shortest of them and read it.</summary>
    public const float ShortestSeconds = 3;

    private const float LongestSeconds = 10;
    private const float LettersReadPerSecond = 15;
    private const int AnnouncementKind = 1;
    private const int NoticeKind = 2;
    private const int FirstFormatArgument = 3;

    /// <summary>For how long each slot has been shown.</summary>
    private readonly Dictionary<Transform, float> m_sysTimerDic = [];

    /// <summary>For how long each slot is to be shown, by the length of its notice.</summary>
    private readonly Dictionary<Transform, float> lifetimes = [];

    /// <summary>
    /// How long a notice stays: a second to find it and the time to read it, so a longer one stays longer. A letter of the
    /// scripts that write without spaces says more, and counts as two.
    /// </summary>
    public static float ShownSeconds(string? message)
    {
        var letters = 0;
        foreach (var letter in message ?? "")
        {
            letters += letter >= '\u2E80' ? 2 : 1;
        }

        return Math.Clamp(1 + (letters / LettersReadPerSecond), ShortestSeconds, LongestSeconds);
    }

    public void ShowSystemMessage(string? message)
    {
        var slot = FreeOrOldestSlot();
        m_sysTimerDic[slot] = 0;
        lifetimes[slot] = ShownSeconds(message);
        SetActive(slot, true);
        SetText(slot, "Text", message);
        slot.MoveToLast();
    }

    protected override void OnStart() =>
        m_sysTimerDic[manifest.system1] = m_sysTimerDic[manifest.system2] = m_sysTimerDic[manifest.system3] = 0;

    protected override void Register()
    {
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, ServerMessageCallBack);
        EventSystemManager.RegisterEvent(EventSystemEnums.ClientCustomSystemMessage, ClientMessageCallBack);
    }

    protected override void UnRegister()
    {
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, ServerMessageCallBack);
        EventSystemManager.UnregisterEvent(EventSystemEnums.ClientCustomSystemMessage, ClientMessageCallBack);
    }

    protected override void OnUpdate()
    {
        Age(manifest.system1);
        Age(manifest.system2);
        Age(manifest.system3);
        RunStrip();
    }

    /// <summary>The server may send language keys as arguments; anything else, such as a player's name, is shown as text.</summary>
    private static string[] FormatArguments(NetworkParam args) =>
    [
        .. Enumerable.Range(0, args.Count).Skip(FirstFormatArgument)
            .Select(args.GetParamString)
            .Select(sent => GameItemUtil.GetLanguage(sent) is { Length: > 0 } text ? text : PlayerText.Shown(sent)),
    ];

    private Transform FreeOrOldestSlot()
    {
        var slots = manifest.system.Children;
        for (var i = slots.Length - 1; i >= 0; i--)
        {
            if (!slots[i].SceneObject.ActiveInHierarchy)
            {
                return slots[i];
            }
        }

        return slots[0];
    }

    private void Age(Transform slot)
    {
        if (slot.SceneObject.ActiveSelf && (m_sysTimerDic[slot] += Clock.DeltaTime) >= lifetimes.GetValueOrDefault(slot, ShortestSeconds))
        {
            SetActive(slot, false);
            m_sysTimerDic[slot] = 0;
        }
    }

    private void ClientMessageCallBack(EventSystemEnums type, NetworkParam? args) =>
        ShowSystemMessage(GameItemUtil.Localize(args?.GetParamString(0)));

    private void ServerMessageCallBack(S2CMsgEnum type, NetworkParam args)
    {
        var key = args.GetParamString(2);
        switch (args.GetInt(1))
        {
            case AnnouncementKind:
                var announcement = GameItemUtil.GetLanguageThenFormat(key, FormatArguments(args));
                Announce(GameItemUtil.Localize(string.IsNullOrEmpty(announcement) ? key : announcement));
                break;
            case NoticeKind when GameItemUtil.GetLanguage(key).Length > 0:
                ShowSystemMessage(GameItemUtil.GetLanguageThenFormat(key, FormatArguments(args)));
                break;
            case NoticeKind:
                ShowSystemMessage(key);
                Log.Error($"not found language:{key}");
                break;
        }
    }
}
