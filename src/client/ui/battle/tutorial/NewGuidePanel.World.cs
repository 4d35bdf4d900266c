using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewGuidePanel
{
    private const long PoliceId = 9999;
    private const string PoliceModel = "Role_PoliceMan";
    private const string PoliceController = "PoliceMan";
    private const float PoliceSpeed = 1;
    private const string AttackState = "attack";

    private static readonly Wait OneSecond = Wait.Seconds(1);
    private static readonly Vector2 CatchOffset = new(0, 50);
    private static readonly Color ChairGlowColour = Color.Hex(0xFFC53D);

    private int totalTime = 10;
    private BasicEntity? m_entity;

    /// <summary>The police character, once it has been made.</summary>
    public BasicEntity? Police => m_entity;

    /// <summary>What the countdown shows now: 10 until it starts, 0 once it has run out.</summary>
    public int TimeLeft => totalTime;

    protected override void Destroy()
    {
        if (m_entity is { IsAlive: true } police)
        {
            police.SceneObject.Destroy();
        }
    }

    /// <summary>The lock: the hider stands still and the camera flies free.</summary>
    [Bindable]
    public void LockClick(TriggerEventType kind, SceneObject control)
    {
        islock = true;
        if (inputCompoment is null)
        {
            return;
        }

        inputCompoment.isLock = true;
        m_player?.RemoveCompoment<EntityMoveCompoment>();
        m_player?.SetCamer(CameraCompomentType.Free);
        if (MainCamera is { } camera)
        {
            m_player?.GetCompoment<CameraCompoment_Two>()?.InitCam(camera.Transform.Position, camera.Transform.Rotation);
        }

        m_player?.RemoveOutLine(HighlightName);
        SetPhoto(manifest.locktra, "skill_locked");
    }

    public void CreatPolice(string objectName)
    {
        if (m_entity is not null)
        {
            return;
        }

        if (SceneObject.Find(objectName) is not { } spot)
        {
            Log.Error("创建警察错误");
            return;
        }

        var police = new NetworkObject(PoliceId, EntityKinds.Player);
        police.SetNetobjPropString(PlayerProps.ModelName, PoliceModel);
        police.SetNetobjPropString(PlayerProps.Controller, PoliceController);
        police.SetPropFloat(PlayerProps.MoveSpeed, PoliceSpeed);
        m_entity = EntityManager.CreateEntityFromNetObject(police);
        m_entity?.SetPosition(spot.Transform.Position);
    }

    public void PoliceMove(string objectName)
    {
        if (m_entity is not null && SceneObject.Find(objectName) is { } target)
        {
            m_entity.MoveTo(target.Transform.Position);
        }
    }

    /// <summary>Only the ground plane counts: the first point is lifted or lowered to the height of the second.</summary>
    public static float HorizontalDistance(Vector3 first, Vector3 second) => Vector3.Distance(first with { Y = second.Y }, second);

    private void CreateGuidePoliceCallBack(EventSystemEnums type, NetworkParam? args) => CreatPolice(args?.GetParamString(0) ?? "");

    private void GuidePoliceMoveCallBack(EventSystemEnums type, NetworkParam? args) => PoliceMove(args?.GetParamString(0) ?? "");

    private void GuideModelCatchedCallBack(EventSystemEnums type, NetworkParam? args)
    {
        if (m_hide is { } chair)
        {
            EffectManager.Play(CatchEffect, null, chair.Position + Vector3.UnitY, Quaternion.Identity);
        }

        ShowLayer(LayerNames.GuideModel, false);
        SetActive(manifest.catchhint, true);
        if (manifest.catchhint.GetComponent<UIFollowTarget>() is { } follow)
        {
            follow.offsetPosition = CatchOffset;
            follow.FollowTransform(m_hide);
        }
    }

    /// <summary>
    /// The lesson's chair is found when the seeker taps it; the taps go to the log, so that a stuck lesson can be read. A touch
    /// on a button or a card of the interface is the interface's, and never a tap on what lies behind it; nor is a touch that
    /// goes on to turn the view, so the tap is judged where it is let go, as the look area judges a seeker's strike.
    /// </summary>
    private void CheckTouchOnChair()
    {
        if (!startCheck || lookArea?.LastTap is not ({ } frame, var point) || frame != Clock.FrameCount || MainCamera is not { } camera
            || !PhysicsWorld.Raycast(camera.ScreenPointToRay(point), out var hit))
        {
            return;
        }

        Log.Info($"The lesson's tap at {point} struck {hit.Collider.SceneObject.Name}");
        if (m_hide is { } chair && hit.Collider.Transform == chair)
        {
            EffectManager.Play(CatchEffect, null, chair.Position, Quaternion.Identity);
            ShowLayer(LayerNames.GuideModel, false);
            ishit = true;
        }
    }

    private IEnumerator CountDown()
    {
        SetText(manifest.timer, totalTime);
        while (totalTime > 0)
        {
            yield return OneSecond;
            totalTime--;
            SetText(manifest.timer, totalTime);
            if (totalTime == 0 && manifest.timer.GetComponent<SimpleTween>() is { } pulse)
            {
                pulse.Pause();
                manifest.timer.Transform.LocalScale = Vector3.One;
            }
        }
    }

    /// <summary>
    /// The chair to become must stand out from its twins about the room at a glance: the lesson draws its rim, as wide as
    /// the loaded one, in the primary yellow, on a copy of its own, so that the ink rim of a hider's prop in a match stays as it is.
    /// </summary>
    private static Material? ChairGlow(Material? rim)
    {
        if (rim is null)
        {
            return null;
        }

        var glow = new Material(rim.Shader) { Name = rim.Name };
        glow.SetColor(ShaderNames.OutlineColor, ChairGlowColour);
        glow.SetFloat(ShaderNames.OutlineWidth, rim.GetFloat(ShaderNames.OutlineWidth));
        return glow;
    }

    private void AddOutLine(Transform? target)
    {
        if (outlineMat is null)
        {
            Log.Info("outlinematerial is null");
            return;
        }

        if (target is null)
        {
            return;
        }

        if ((target.GetComponent<MeshRenderer>() ?? TransformUtil.GetMeshRender(target.SceneObject)) is not { } renderer)
        {
            Log.Info("render is null");
            return;
        }

        TransformUtil.SetMaterial(renderer, outlineMat, HighlightName);
    }
}
