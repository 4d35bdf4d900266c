/*
 * Runs a prize draw from the click to the model in the prize window. SmokeClick checks the gold
 * and sends the request; ServerCallBack records the prizes that come back and hands the first to
 * ShowPrize. That opens the window and starts a render, which ShowWonModel puts in place once it
 * is done. One_RenderObject and Is_One carry the waiting model between those two, while ResultShow
 * fills the rows of recent draws from resultList.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class WareHousePanel
{
    /// <summary>The price of a draw in gold.</summary>
    private const int DrawPrice = 100;

    private const string Shards = "debris";
    private const float PrizeAngle = 15;

    private static readonly Color Special = Color.Hex(0xFA601B);
    private static readonly Color Rare = Color.Hex(0xF31CFB);

    /// <summary>
    /// Recent prizes over several draws, oldest first; rewardNameList holds only those of the
    /// latest draw.
    /// </summary>
    private readonly List<ResultInfo> resultList = [];
    private readonly List<string> rewardNameList = [];
    private RenderTextureManager.RenderTexObject? One_RenderObject;
    /// <summary>
    /// True while a prize's model still waits to be put in the window.
    /// </summary>
    private bool Is_One;

    /// <summary>Asks the server for a draw; the gold it takes comes back as a change of "GoldCoin".</summary>
    [Bindable]
    public void SmokeClick(TriggerEventType kind, SceneObject control)
    {
        // A missing player counts as having no gold. Nothing is deducted here.
        if ((m_player?.GetPropLong(PlayerProps.GoldCoin) ?? 0) < DrawPrice)
        {
            GameParamManager.ShowClientSystemMessage("noenoughcoin");
            return;
        }

        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
    }

    public void ResultShow(LoopViewPoolCell cell, int index)
    {
        // The reset comes before the checks, so a row without an entry is left cleared.
        cell.Reset();
        if (cell is not WareHouseRecordItemCell row || index < 0 || index >= resultList.Count)
        {
            return;
        }

        var entry = resultList[index];
        if (entry.name == Shards)
        {
            row.SetInfo(Shards, $"x{entry.num}");
            return;
        }

        // The map is the part before the first underscore: "Castle_Chair" gives "Castle", and a
        // name without an underscore gives an empty map.
        var map = entry.mapname.Split('_') is { Length: >= 2 } parts ? GameItemUtil.Localize(parts[0]) : "";
        row.SetInfo(map, GameItemUtil.Localize(entry.name));
        if (RarityColor(entry.name) is { } color)
        {
            row.SetTextColor(color);
        }
    }

    /// <summary>The prizes of a draw: each joins the recent draws, and the first stands in the prize window as a model.</summary>
    private void ServerCallBack(S2CMsgEnum type, NetworkParam args)
    {
        rewardNameList.Clear();
        Is_One = false;
        // Prizes come as pairs of name and count from position 2. With 6 values the pairs start at
        // 2 and 4; a seventh value, a name without its count, is ignored.
        for (var i = 2; i + 1 < args.Count; i += 2)
        {
            var (text, count) = (args.GetParamString(i) ?? "", args.GetInt16(i + 1));
            // The oldest entry makes room before the new one is added. The second condition keeps
            // RemoveAt off an empty list when the limit is 0.
            if (resultList.Count >= manifest.recordView.LimintNum && resultList.Count > 0)
            {
                resultList.RemoveAt(0);
            }

            resultList.Add(new ResultInfo { name = text, mapname = text, num = count });
            rewardNameList.Add(text);
        }

        manifest.recordView.Add();
        if (rewardNameList.Count > 0)
        {
            ShowPrize(rewardNameList[0]);
        }
    }

    private void ShowPrize(string reward)
    {
        SetActive(manifest.one, true);
        // "debris,5" splits into the model "debris" and the count "5". With no comma, or more than
        // one, the whole reward is taken as the model and the count is empty.
        var (model, count) = reward.Contains(',') && reward.Split(',') is [var name, var number] ? (name, number) : (reward, "");
        var label = manifest.one.Find("rotation/Text")?.GetComponent<Text>();
        if (model == Shards)
        {
            SetTextColor(label, Color.White);
            SetText(label, $"x{count}");
        }
        else
        {
            // A prize without a known rarity leaves the label's colour as it stands.
            if (RarityColor(model) is { } color)
            {
                SetTextColor(label, color);
            }

            SetText(label, GameItemUtil.Localize(model));
        }

        One_RenderObject = RenderTextureManager.RenderMultiTemplate(
            PackageNames.Role(model), model, Vector3.Zero, Vector3.Zero, null, true, PrizeAngle, true);
        // Set only after the new render is stored, so the flag refers to this prize and not to the
        // one before.
        Is_One = true;
        AudioManager.PlayAudio((int)GameAuidoType.Reward, PanelManager.uiCamera?.Transform);
    }

    private void ShowWonModel()
    {
        // Until the render is done, a call changes nothing and the flag stays set for the next
        // one. The child count is checked first because GetChild(0) needs a child.
        if (Is_One && One_RenderObject is { IsDone: true } render && manifest.one.ChildCount > 0
            && manifest.one.GetChild(0).GetComponentInChildren<RenderRotation>() is { } view)
        {
            view.SetRenderObject(render);
            SetActive(manifest.one, true);
            // Clearing the flag makes later calls do nothing until another prize is shown.
            Is_One = false;
        }
    }

    /// <summary>Common props are white, rare ones pink and special ones orange; anything else keeps its colour.</summary>
    private Color? RarityColor(string model) => itemcfgLoader?.GetItemType(model) switch
    {
        nameof(WareItemType.Prop_N) => Color.White,
        nameof(WareItemType.Prop_S) => Special,
        nameof(WareItemType.Prop_R) => Rare,
        _ => null,
    };
}
