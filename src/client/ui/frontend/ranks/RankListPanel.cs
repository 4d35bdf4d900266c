using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The leaderboards: a day's and a week's, each by win rate or by cups. The top rows come ten at a time, the next ten when
/// the list is scrolled to its end, and the player's own rank and figures stand in a row of their own.
/// </summary>
public sealed partial class RankListPanel : UIDesignBasic<RankListPanelManifest>
{
    private const int PageSize = 10;

    private readonly List<RankPlayerInfo> rankList = [];
    private NetworkObject? m_player;
    private LanguageChangeCfgLoader? languageChangeCfgLoader;

    /// <summary>Where the list's rows stand when the first of them is at the top.</summary>
    private Vector2 listTop;

    public enum RankType
    {
        Day,
        Week,
    }

    public enum ActiveType
    {
        WinRate,
        Cup,
    }

    public RankType m_type { get; private set; } = RankType.Day;

    public ActiveType activeType { get; private set; } = ActiveType.WinRate;

    /// <summary>The rows that the shown board has; 0 before its first reply.</summary>
    public int MaxNum { get; private set; }

    /// <summary>A page after the first is on its way.</summary>
    public bool IsRequest { get; private set; }

    public IReadOnlyList<RankPlayerInfo> Rows => rankList;

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(RankListPanel), true);

    public void ItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= rankList.Count || cell is not RankListPanelCell row)
        {
            return;
        }

        row.Reset();
        if (activeType == ActiveType.WinRate)
        {
            row.SetWinRate(rankList[index]);
        }
        else
        {
            row.SetCup(rankList[index]);
        }
    }

    protected override void Init()
    {
        manifest.scrollView.totalCount = 0;
        manifest.scrollView.ItemShowHandler = ItemShow;
        listTop = manifest.scrollView.m_Content?.AnchoredPosition ?? default;
        languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
        m_player = NetworkObjectManager.NetobjMainPlayer;
        SetButton(manifest.day, TriggerEventType.PointerClick, DayClick);
        SetButton(manifest.week, TriggerEventType.PointerClick, WeekClick);
        SetButton(manifest.winrate, TriggerEventType.PointerClick, WinrateClick);
        SetButton(manifest.cup, TriggerEventType.PointerClick, CupClick);
        manifest.day.DoSelect();
        manifest.group1.SelectTrigger(manifest.day);
        manifest.winrate.DoSelect();
        manifest.group2.SelectTrigger(manifest.winrate);
        ShowHeaders("winnum", "winrate");
    }

    protected override void OnStart() => InitRequest();

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP, WinRate);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP_PLUS, WinRate);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP, Cup);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS, Cup);
    }

    /// <summary>Asks for the next page once the list is scrolled to its end.</summary>
    protected override void OnUpdate()
    {
        if (!IsRequest && manifest.scrollView.IsEnd && MaxNum != 0 && rankList.Count < MaxNum)
        {
            RequestInfo(rankList.Count, rankList.Count + PageSize - 1);
            IsRequest = true;
        }
    }

    private void DayClick(TriggerEventType kind, SceneObject control)
    {
        m_type = RankType.Day;
        InitRequest();
    }

    private void WeekClick(TriggerEventType kind, SceneObject control)
    {
        m_type = RankType.Week;
        InitRequest();
    }

    private void WinrateClick(TriggerEventType kind, SceneObject control)
    {
        activeType = ActiveType.WinRate;
        InitRequest();
        ShowHeaders("winnum", "winrate");
    }

    private void CupClick(TriggerEventType kind, SceneObject control)
    {
        activeType = ActiveType.Cup;
        InitRequest();
        ShowHeaders("cuptotal", "cupaverage");
    }

    private void ShowHeaders(string first, string second)
    {
        SetText(manifest.title1, languageChangeCfgLoader?.GetLanguage(first, GameParamManager._LanguageType) ?? first);
        SetText(manifest.title2, languageChangeCfgLoader?.GetLanguage(second, GameParamManager._LanguageType) ?? second);
    }

    private void InitRequest()
    {
        (MaxNum, IsRequest) = (0, false);
        rankList.Clear();
        manifest.scrollView.ClearCells();
        ShowFromTheTop();
        RequestInfo(0, PageSize - 1);
    }

    /// <summary>A new board is read from its first row, wherever the board before it had been scrolled to.</summary>
    private void ShowFromTheTop()
    {
        manifest.scrollView.StopMovement();
        manifest.scrollView.m_Content?.AnchoredPosition = listTop;
    }

    private void RequestInfo(int first, int last) => NetworkManager.SendCustom(Request, first, last);

    private C2SMsgEnum Request => (m_type, activeType) switch
    {
        (RankType.Day, ActiveType.WinRate) => C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP,
        (RankType.Day, ActiveType.Cup) => C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP,
        (RankType.Week, ActiveType.WinRate) => C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP_PLUS,
        _ => C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP_PLUS,
    };
}
