using Stillhunt.Client.Config;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The weekly sign-in board: a label per day from Monday to Sunday with its rewards and, as the server's record says, a
/// button to sign in, a button to make up a missed day after a rewarded video, a done mark, or nothing.
/// </summary>
public sealed class CareerPanel : UIDesignBasic<CareerPanelManifest>
{
    private const string SignInButton = "signInButton";
    private const string RetroactiveButton = "retroactiveButton";
    private const string Complete = "complete";
    private const string RewardList = "signInLabelView";

    /// <summary>The child of a day label that lights it as today.</summary>
    public const string TodayMark = "today";

    private readonly List<Transform> signInLabels = [];
    private readonly List<SignInfo> check_list = [];
    private readonly List<SignInLabelInfo> Check_Information = [];
    private NetworkObject? my_iplayer;
    private SignInfoCfgLoader? check_loader;

    /// <summary>What the server says of a day.</summary>
    public enum TARGET_FLAG
    {
        SIGNIN_FLAG_INIT = 0,
        SIGNIN_FLAG_SIGN_IN = 1,
        SIGNIN_FLAG_REPAIR = 2,
        SIGNIN_FLAG_COMPLETED = 3,
    }

    [Bindable]
    public void SignInClick(TriggerEventType kind, SceneObject control) =>
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, WeekdayOf(control), 0);

    /// <summary>A missed day is signed after a rewarded video, which sends the sign-in itself once it pays.</summary>
    [Bindable]
    public void SupplementarySignatureClick(TriggerEventType kind, SceneObject control)
    {
        ADVManager.Instance.SetAdvertType(AdvertType.Supplementary);
        ADVManager.Instance.SignClickIndex = WeekdayOf(control);
        ADVManager.Instance.ShowVideo();
    }

    [Bindable]
    public void CloseCareerClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(CareerPanel));

    /// <summary>Fills a reward cell with the next entry of its day that no cell shows yet.</summary>
    public void SignInLabelShow(LoopViewPoolCell cell, int index)
    {
        if (cell is not SignInLabelCell reward || LabelAbove(cell.Transform) is not { } label || DigitOf(label.Name) is not { } digit)
        {
            return;
        }

        if (Check_Information.Find(entry => entry.Id + 1 == digit && entry.IdDex == 0) is { } next)
        {
            reward.SettleInfo(next.Item, next.Num);
            next.IdDex = 1;
        }
    }

    protected override void Init()
    {
        my_iplayer = NetworkObjectManager.NetobjMainPlayer;
        check_loader = ConfigManager.GetCustomParam<SignInfoCfgLoader>();
        foreach (var label in manifest.signInLabel.Children)
        {
            signInLabels.Add(label);
        }

        RefreshDays();
        BuildRewards();
    }

    protected override void Register() => my_iplayer?.RegisterNetobjRecChanged(RecordNames.SignInRec, SignInRecCallBack);

    protected override void UnRegister() => my_iplayer?.UnregisterNetobjRecChanged(RecordNames.SignInRec, SignInRecCallBack);

    /// <summary>The weekday of a label's last digit: 1 for Monday to 7 for Sunday, which is weekday 0.</summary>
    private static int? DigitOf(string name) =>
        name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : null;

    private static int WeekdayOf(SceneObject control) => DigitOf(control.Transform.Parent?.Name ?? "") is { } digit ? digit % 7 : -1;

    /// <summary>The day label over a reward cell: the nearest ancestor whose name ends in a digit, above the list's own parts.</summary>
    private static Transform? LabelAbove(Transform cell)
    {
        for (var node = cell.Parent; node is not null; node = node.Parent)
        {
            if (DigitOf(node.Name) is not null)
            {
                return node;
            }
        }

        return null;
    }

    private void SignInRecCallBack(NetworkObject obj, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old)
    {
        if (change == QorNetobjectRecordChangeTypes.SetValue)
        {
            RefreshDays();
        }
    }

    private void RefreshDays()
    {
        check_list.Clear();
        for (var row = 0; my_iplayer is { } player && row < player.GetNetobjRecRowNum(RecordNames.SignInRec); row++)
        {
            check_list.Add(new SignInfo(player.GetNetobj_RecValue(RecordNames.SignInRec, row, 0).GetInt(), player.GetNetobj_RecValue(RecordNames.SignInRec, row, 1).GetInt()));
        }

        var today = (int)DateTimeOffset.FromUnixTimeMilliseconds(RemoteSTimerManager.GetServerTime()).ToLocalTime().DayOfWeek;
        foreach (var label in signInLabels)
        {
            var weekday = (DigitOf(label.Name) ?? -1) % 7;
            SetActive(label, TodayMark, weekday == today);
            if (check_list.FindIndex(day => day.t == weekday) is >= 0 and var found)
            {
                ShowDay(label, (TARGET_FLAG)check_list[found].flag);
            }
        }
    }

    private static void ShowDay(Transform label, TARGET_FLAG flag)
    {
        if (flag is < TARGET_FLAG.SIGNIN_FLAG_INIT or > TARGET_FLAG.SIGNIN_FLAG_COMPLETED)
        {
            return;
        }

        SetActive(label, SignInButton, flag == TARGET_FLAG.SIGNIN_FLAG_SIGN_IN);
        SetActive(label, RetroactiveButton, flag == TARGET_FLAG.SIGNIN_FLAG_REPAIR);
        SetActive(label, Complete, flag == TARGET_FLAG.SIGNIN_FLAG_COMPLETED);
    }

    private void BuildRewards()
    {
        Check_Information.Clear();
        for (var i = 0; i < signInLabels.Count; i++)
        {
            var row = check_loader?.GetCfg(i + 1);
            var items = row?.Item.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
            var counts = row?.Num.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
            for (var j = 0; j < items.Length; j++)
            {
                Check_Information.Add(new SignInLabelInfo { Id = i, Item = items[j], Num = j < counts.Length ? counts[j] : "", Len = items.Length });
            }

            if (signInLabels[i].Find(RewardList)?.GetComponent<LoopHorizontalScrollView>() is { } view)
            {
                view.ItemShowHandler = SignInLabelShow;
                view.Resume(items.Length, 0);
            }
        }
    }
}
