/*
 * Turns the server's pickup messages into things on the floor, and shows the player what was
 * gained. The handlers are listed in MatchMessages. A list message is unpacked into pickItemList,
 * each usable record becomes an entity registered under its unique id, and MarkPickup gives it a
 * mark. A removal message takes just the entity away; FollowPickups drops the mark once the id no
 * longer leads to that entity. A success message shows either the gold gained or the cool-down of
 * the item taken.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    private const int PickRecordWidth = 6;
    private const float GoldTextSeconds = 1;
    private const float ItemsBannerSeconds = 3;
    private const int MinCooldownMilliseconds = 1000;

    private static readonly Wait GoldTextLife = Wait.Seconds(GoldTextSeconds);

    private readonly List<PickItemInfo> pickItemList = [];

    /// <summary>The coins of the card roll up to the player's gold. The world calls this when the player walks over gold.</summary>
    public void ShowGoldGetAnim() => manifest.uIAnimationComponent.StartAnim(m_player?.GetPropInt(GoldCoin) ?? 0);

    private void PickCallBack(S2CMsgEnum type, NetworkParam args)
    {
        pickItemList.Clear();
        // The records start at argument 1, six values each: 13 arguments give two records, read
        // from 1 and 7.
        for (var first = 1; first < args.Count; first += PickRecordWidth)
        {
            pickItemList.Add(new PickItemInfo
            {
                unique = args.GetLong(first),
                itemid = args.GetParamString(first + 1) ?? "",
                item_num = args.GetInt(first + 2),
                x = args.GetFloat(first + 3),
                y = args.GetFloat(first + 4),
                z = args.GetFloat(first + 5),
            });
        }

        // An empty list also counts as success, so sound and banner still come. After a bad id
        // they do not, though the things made before it stay.
        if (!CreatNpcItem())
        {
            return;
        }

        AudioManager.PlayAudio((int)GameAuidoType.Sence_BornProp, InterfaceEar);
        SetActive(manifest.mastertimer, true);
        manifest.mastertimer.SetTotalTime(ItemsBannerSeconds, onfinish: () => SetActive(manifest.mastertimer, false));
        manifest.mastertimer.Play();
    }

    /// <returns>False when an item id is no number, which ends the list there.</returns>
    private bool CreatNpcItem()
    {
        foreach (var item in pickItemList)
        {
            // A missing id was stored as an empty string, which fails here like any other text
            // that is no number.
            if (!int.TryParse(item.itemid, out var id))
            {
                return false;
            }

            // An unknown id or a row without a model is skipped and the list goes on. The entity
            // check must stay ahead of CreatNpc, which registers what it makes; it keeps a
            // repeated message from laying the same thing twice.
            if (itemLoader?.GetValue(id) is { ModelName.Length: > 0 } row && EntityManager.GetEntity(item.unique) is null
                && CreatNpc(row, item.unique) is { } entity)
            {
                entity.Transform.Position = new Vector3(item.x, item.y, item.z);
                MarkPickup(item.unique, entity, row);
            }
        }

        return true;
    }

    private static BasicEntity? CreatNpc(ItemMainCfg row, long unique)
    {
        var item = new NetworkObject(unique, EntityKinds.Pickup);
        item.SetNetobjPropString(PlayerProps.ModelName, row.ModelName);
        item.SetPropLong(PickupProps.Unique, unique);
        item.SetNetobjPropString(PickupProps.SubType, row.SubType);
        if (EntityManager.CreateEntityFromNetObject(item) is not { } entity)
        {
            return null;
        }

        EntityManager.AddEntity(entity);
        return entity;
    }

    /// <summary>
    /// Finds the thing by the PickupProps.Unique property that CreatNpc set on it.
    /// </summary>
    private void DelePickCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (EntityManager.FindEntityByProp<BasicEntity>(PickupProps.Unique, args.GetLong(1)) is { } item)
        {
            EntityManager.RemoveEntity(item.EntityID);
        }
    }

    /// <summary>
    /// Argument 1 is the item id and argument 3 the count. Gold needs a table row too, as the
    /// lookup comes first.
    /// </summary>
    private void PickSuccessCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (!int.TryParse(args.GetParamString(1), out var id) || id == 0 || itemLoader?.GetValue(id) is not { } row)
        {
            return;
        }

        var count = args.GetInt(3);
        if (id == ItemIds.Gold)
        {
            SetText(manifest.addgoldcoin, "+" + count);
            StartRoutine(ShowGoldText());
            return;
        }

        // This is the whole length of the cool-down, not what remains of it. The division drops
        // the fraction, so 2500 gives 2 seconds, and the minimum keeps a length of 0 from being
        // passed on.
        var length = CooldownLength(row.CDCategory);
        if (length >= MinCooldownMilliseconds)
        {
            ShowSceneTips(Translate("guntip"));
            PanelManager.GetPanel<DualTouchPanel>(DualTouchPanelName)?.CoolTimer(length / 1000);
        }

        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Gun, mainPlayer?.Transform);
    }

    /// <summary>The length in milliseconds of the main player's running cool-down of that category; 0 when there is none.</summary>
    private int CooldownLength(int category)
    {
        // Without a player the row count is null, the comparison is false and the result is 0.
        for (var row = 0; row < m_player?.GetNetobjRecRowNum(RecordNames.Cooldown); row++)
        {
            if (m_player.GetNetobj_RecValue(RecordNames.Cooldown, row, 0).GetInt() == category)
            {
                var (start, end) = (m_player.GetNetobj_RecValue(RecordNames.Cooldown, row, 1), m_player.GetNetobj_RecValue(RecordNames.Cooldown, row, 2));
                return (int)(end.GetLong() - start.GetLong());
            }
        }

        return 0;
    }

    private IEnumerator ShowGoldText()
    {
        SetActive(manifest.addgoldcoin, true);
        yield return GoldTextLife;
        SetActive(manifest.addgoldcoin, false);
    }
}
