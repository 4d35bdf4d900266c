/*
 * Shows the short notices that arrive during a match as server messages or client events, from
 * timed tips to the item panel. A callback takes its texts out of the message's arguments, writes
 * them into a widget and in most cases hands the widget's timer to ShowFor, which shows it and
 * hides it again when the time is up. The position tip differs: it keeps an entity and a target in
 * fields, and its timer calls PlaceMarker as it runs so that the marker follows the player and the
 * camera.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    private const string GetItemPanelName = nameof(GetItemPanel);
    private const string FarAttack = "distancefar";
    private const float TipSeconds = 5;
    private const float NoticeSeconds = 3;
    /// <summary>
    /// Index of the first argument that ArgumentTexts reads; the callbacks here read index 1 by
    /// themselves, as a language key, an id or an item list.
    /// </summary>
    private const int FirstArgumentText = 2;

    /// <summary>
    /// The marker of the last position tip. It is only deactivated when its timer ends, so a later
    /// tip with the same id looks for it in EntityManager before creating one.
    /// </summary>
    private BasicEntity? designEntity;
    /// <summary>
    /// The target of the marker, with the height the player had when the tip came, so that the
    /// marker turns toward it without tilting while the player stays at that height.
    /// </summary>
    private Vector3 designPos;

    /// <summary>Shows a short tip in the middle of the top of the screen for a few seconds.</summary>
    public void ShowSceneTips(string text)
    {
        SetText(manifest.sceneinfoTimer.Transform, "sceneInfoTimer", text);
        ShowFor(manifest.sceneinfoTimer, SceneInfoTime);
    }

    private static void ShowFor(TimerCompoment timer, float seconds)
    {
        SetActive(timer, true);
        timer.SetTotalTime(seconds, onfinish: () => SetActive(timer, false));
        timer.Play();
    }

    private void HiderPosTipCallBack(S2CMsgEnum type, NetworkParam args)
    {
        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Direction, mainPlayer?.Transform);
        var target = PointAt(args, 2);
        designPos = new Vector3(target.X, mainPlayer?.Position.Y ?? 0, target.Z);
        var text = args.GetParamString(1);
        // The same number serves as the key of the item row and as the id of the entity.
        if (int.TryParse(text, out var id) && itemLoader?.GetValue(id) is { } row)
        {
            designEntity = EntityManager.GetEntity(id);
            if (designEntity is null)
            {
                designEntity = CreatNpc(row, id);
                designEntity?.EntityNetobj.SetNetobjPropBool(PickupProps.ItemFlag, false);
            }
            else
            {
                // An entity found again may have been deactivated when an earlier tip ran out, so
                // it has to be switched on here.
                designEntity.SceneObject.SetActive(true);
                designEntity.Transform.LocalScale = Vector3.One;
            }

            PlaceMarker();
        }

        if (designEntity is not null)
        {
            SetActive(manifest.designTimer, true);
            // The marker is placed again as the timer runs because the player and the camera keep
            // moving. Both callbacks read designEntity when they run, not when they are set.
            manifest.designTimer.SetTotalTime(
                DesignTime,
                onfinish: () => designEntity?.SceneObject.SetActive(false),
                onrun: _ => PlaceMarker());
            manifest.designTimer.Play();
        }
    }

    /// <summary>The marker floats in front of the player, at the height of its middle, and points at the target.</summary>
    private void PlaceMarker()
    {
        if (designEntity is null || mainPlayer is null || SceneManager.mainCamera is not { } camera)
        {
            return;
        }

        designEntity.SetDirection(designPos - mainPlayer.Position, immediate: true);
        // Dropping Y before normalising keeps the marker two units away on the ground plane
        // however steeply the camera looks. With the player at (10, 0, 5), a forward of (0, -0.6,
        // 0.8) becomes (0, 0, 1), and a player 1.8 high gets the marker at (10, 0.9, 7).
        var ahead = camera.Transform.Forward with { Y = 0 };
        designEntity.SetPosition(mainPlayer.Position + (2 * ahead.Normalized) + new Vector3(0, mainPlayer.BoundSize.Y / 2, 0));
    }

    private void HiderTipCallBack(S2CMsgEnum type, NetworkParam args) => ShowQuestion(manifest.propTimer, args, tips: false);

    private void SeerTipsCallBack(S2CMsgEnum type, NetworkParam args) => ShowQuestion(manifest.seerTimer, args, tips: true);

    private void ShowQuestion(TimerCompoment timer, NetworkParam args, bool tips)
    {
        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Question, mainPlayer?.Transform);
        SetText(timer.Transform, "whatProp", Translate(args.GetParamString(1) ?? "", tips));
        ShowFor(timer, TipSeconds);
    }

    /// <summary>The texts of the arguments from the third on, each translated when the language table knows it, else shown as text.</summary>
    private string[] ArgumentTexts(NetworkParam args)
    {
        // The array holds the arguments after the first two: five arguments give three texts, from
        // indexes 2, 3 and 4. With fewer than two arguments the length is held at zero, since a
        // negative size would throw.
        var texts = new string[Math.Max(0, args.Count - FirstArgumentText)];
        for (var i = 0; i < texts.Length; i++)
        {
            var text = args.GetParam(i + FirstArgumentText).ToString() ?? "";
            // An empty translation, or one equal to the input, counts as unknown to the language
            // table, and the raw text then goes through PlayerText.Shown.
            texts[i] = Translate(text) is { Length: > 0 } translated && translated != text ? translated : PlayerText.Shown(text);
        }

        return texts;
    }

    private void InvincibleCallBack(S2CMsgEnum type, NetworkParam args)
    {
        // Argument 1 is the language key of the sentence, and the arguments after it fill its
        // places.
        SetText(OwnText(manifest.nojury), GameItemUtil.GetLanguageThenFormat(args.GetParamString(1), ArgumentTexts(args)));
        ShowFor(manifest.nojury, NoticeSeconds);
    }

    private void NoInjuryCallBack(S2CMsgEnum type, NetworkParam args) => ShowFor(manifest.invincibleTimer, TipSeconds);

    private void SceneTipsCallBack(S2CMsgEnum type, NetworkParam args)
    {
        var texts = ArgumentTexts(args);
        // The line is built from the second and third texts, which are arguments 3 and 4, so a
        // message with fewer than five arguments shows nothing.
        if (texts.Length < 3)
        {
            return;
        }

        var line = texts[1] + "(" + texts[2] + ")";
        if (line.Length > 0)
        {
            ShowSystemMessage(line);
        }
    }

    private void SceneHintCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        // Missing arguments also end here, because null differs from the expected name.
        if (args?.GetParamString(0) != FarAttack)
        {
            return;
        }

        AudioManager.PlayAudio(SoundIds.OutOfReachNotice, InterfaceEar);
        SetText(manifest.farattackTimer.Transform, "attckfarTImer", Translate(FarAttack));
        ShowFor(manifest.farattackTimer, NoticeSeconds);
    }

    /// <summary>
    /// Turns a list such as "3,2;7,1" into the integers 3, 2, 7, 1, item and amount in turn, and
    /// opens the item panel with them. A piece without exactly two parts, such as the empty one
    /// after a closing semicolon, is skipped, while a pair that is not numeric drops the whole
    /// message.
    /// </summary>
    private void GetItemCallBack(S2CMsgEnum type, NetworkParam args)
    {
        var items = NetworkParam.GetCustomParam();
        foreach (var piece in (args.GetParamString(1) ?? "").Split(';'))
        {
            if (piece.Split(',') is [var id, var count])
            {
                if (!int.TryParse(id, out var item) || !int.TryParse(count, out var amount))
                {
                    // The parameter has not been handed to a panel on this path, so it is released
                    // before leaving.
                    items.Dispose();
                    return;
                }

                items.AddInt(item);
                items.AddInt(amount);
            }
        }

        PanelManager.OpenUIDesignPanel(GetItemPanelName, UILAYER.NORMAL, items);
    }
}
