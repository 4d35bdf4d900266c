using System.Collections;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    private const string PaintBullet = "Penqi_bullet";
    private const string BombModel = "Seeker_PropSkill_BombThrow";
    private const string StunModel = "Catcher_Skill_xuanyunThrow";
    private const float BulletSeconds = 10;
    private const float CopySeconds = 60;

    /// <summary>The clear floor that a copy needs before the prop's front to slide off that way.</summary>
    private const float CopyRoom = 1.2f;

    /// <summary>How far past the player's middle, along the camera's line, the player's own throws and sprays set out.</summary>
    private const float ClearOfBody = 0.8f;

    private static readonly Wait CopyLife = Wait.Seconds(CopySeconds);

    private readonly List<BulletInfo> bulletList = [];
    private readonly long rubberid = 66666666;
    private readonly long sharebodyid = 777777;
    private long bombid = 6666666;
    private Template? decale_clone;
    private ItemMainCfgLoader? itemLoader;
    private ShopItemPenqiCfgLoader? shopItemPenqiCfgLoader;

    /// <summary>The server's messages of a running match, with what the display does with each.</summary>
    private IEnumerable<(S2CMsgEnum Type, CustomMessageCallback Handler)> MatchMessages() =>
    [
        (S2CMsgEnum.SERVER_CUSTOMMSG_THROW_GRENADE, PlayBombCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_THROW_XY_GRENADE, PlayDiznessCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_RUBBER, PlayRubberCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_SELF_MODE, PlayShareBodyClick),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_CLONE, PlayCloneCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_WHISTLE, PlayWhistleCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PAINTING, PlayPaintCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_PLAYER_HIT, PlayHitCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST, PickCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_DEL_PICKUP_ITEM, DelePickCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_SUCCESS, PickSuccessCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_POSITION_TIPS, HiderPosTipCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_QUESTION_TIPS, HiderTipCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PROPHET_TIPS, SeerTipsCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_VIRUS_TIPS, InvincibleCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_NO_INJURY_TIPS, NoInjuryCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_CLONE_SCENE_TIPS, SceneTipsCallBack),
        (S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM, GetItemCallBack),
    ];

    private static Vector3 PointAt(NetworkParam args, int first) => new(args.GetFloat(first), args.GetFloat(first + 1), args.GetFloat(first + 2));

    private static float HeightOf(BasicEntity entity) => entity.BoundSize.Y;

    private void PlayBombCallBack(S2CMsgEnum type, NetworkParam args) => Throw(args, BombModel, ThrownProps.Bomb);

    private void PlayDiznessCallBack(S2CMsgEnum type, NetworkParam args) => Throw(args, StunModel, ThrownProps.StunGrenade);

    private void Throw(NetworkParam args, string expectedModel, string kind)
    {
        if (EntityManager.GetEntity(args.GetLong(1)) is not { } thrower)
        {
            return;
        }

        var model = args.GetParamString(2) ?? "";
        if (model != expectedModel)
        {
            LogInfo.Log($"A throw of {kind} came with the model {model}");
        }

        var target = PointAt(args, 3);
        var isOwn = EntityManager.IsMainPlayer(thrower);
        var thrown = new NetworkObject(++bombid, EntityKinds.Thrown);
        thrown.SetNetobjPropString(PlayerProps.ModelName, model);
        thrown.SetNetobjPropString(ThrownProps.Type, kind);
        thrown.SetNetobjPropBool(ThrownProps.IsOwn, isOwn);
        thrown.SetPropLong(ThrownProps.Thrower, thrower.EntityID);
        var entity = EntityManager.CreateClientEntityFromNetObject(thrown);
        var start = thrower.Position + new Vector3(0, HeightOf(thrower) * 0.5f, 0) + thrower.Forward.Normalized;
        if (isOwn)
        {
            start = OwnStart(thrower, target, start);
        }

        entity?.SetPosition(start);
        var direction = (target - start).Normalized;
        thrown.SetPropFloat(ThrownProps.DirectionX, direction.X);
        thrown.SetPropFloat(ThrownProps.DirectionZ, direction.Z);
        thrown.SetPropFloat(ThrownProps.DirectionY, direction.Y);
        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Bomb, mainPlayer?.Transform);
    }

    private void PlayRubberCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (!string.IsNullOrEmpty(args.GetParamString(2)))
        {
            PopOut(args, rubberid, ThrownProps.RubberDecoy, (int)GameAuidoType.Escaper_SkillButton_aa);
        }
    }

    private void PlayShareBodyClick(S2CMsgEnum type, NetworkParam args) => PopOut(args, sharebodyid, ThrownProps.BodyDouble, (int)GameAuidoType.ShareBody);

    /// <summary>
    /// A decoy or a body double comes out of the top of the hider and is tossed the way the hider faces. The player's own
    /// goes the same way as every other client shows it, and as the server keeps it for the seekers, so that what the
    /// player sees the seekers see; a way of the player's camera would be known to this client alone.
    /// </summary>
    private static void PopOut(NetworkParam args, long id, string kind, int sound)
    {
        if (EntityManager.GetEntity(args.GetLong(1)) is not { } hider)
        {
            return;
        }

        var made = new NetworkObject(id, EntityKinds.Thrown);
        made.SetNetobjPropString(PlayerProps.ModelName, args.GetParamString(2));
        made.SetNetobjPropString(ThrownProps.Type, kind);
        var forward = hider.Forward.Normalized;
        made.SetPropFloat(ThrownProps.DirectionX, forward.X);
        made.SetPropFloat(ThrownProps.DirectionZ, forward.Z);
        if (EntityManager.CreateClientEntityFromNetObject(made) is not { } entity)
        {
            return;
        }

        AudioManager.PlayAudio(sound, hider.Transform);
        entity.SetPosition(hider.Position + new Vector3(0, HeightOf(hider) + 0.1f, 0));
    }

    /// <summary>
    /// Where the player's own throw or spray sets out: on the camera's line to the aimed point, just past the player, so
    /// that it flies in view to where the aim showed, clear of the player's body and of what stands beside it. Another
    /// start is kept when the aimed point lies nearer than that.
    /// </summary>
    private static Vector3 OwnStart(BasicEntity player, Vector3 target, Vector3 otherwise)
    {
        if (SceneManager.mainCamera is not { } camera)
        {
            return otherwise;
        }

        var eye = camera.Transform.Position;
        var line = target - eye;
        var length = line.Length();
        if (length < ClearOfBody)
        {
            return otherwise;
        }

        var direction = line / length;
        var middle = player.Position + new Vector3(0, HeightOf(player) * 0.5f, 0);
        var along = Vector3.Dot(middle - eye, direction) + ClearOfBody;
        return along > 0 && along < length - ClearOfBody ? eye + (direction * along) : otherwise;
    }

    private void PlayCloneCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (EntityManager.GetEntity(args.GetLong(1)) is not { } player || args.GetParamString(2) is not { Length: > 0 } name)
        {
            return;
        }

        var source = SceneObject.Find(name);
        var template = source is null ? AssetLoadManager.LoadAsset<Template>(PackageNames.Role(name), name) : null;
        if (source is null && template is null)
        {
            return;
        }

        var copy = source?.Clone() ?? template!.Instantiate();
        copy.Layer = Layers.Default;
        if (copy.GetComponent<MeshCollider>() is not { } collider)
        {
            collider = copy.AddComponent<MeshCollider>();
            collider.Mesh = TransformUtil.GetMeshRender(copy)?.Mesh;
        }

        var body = copy.GetComponent<RigidBody>() ?? copy.AddComponent<RigidBody>();
        (body.UseGravity, body.IsKinematic, body.Mass) = (true, false, 1);
        var origin = source?.Transform.Position ?? Vector3.Zero;
        copy.Transform.Position = origin + new Vector3(0, TransformUtil.GetHeight(copy) + 0.1f, 0);
        if (player.EntityNetobj.GetPropInt(RoomCamp) == (int)PlayerCamp.player_camp_hider)
        {
            EffectManager.Play(EffectIds.CopyProp, player, copy.Transform.Position, Quaternion.Identity);
        }

        AudioManager.PlayAudio((int)GameAuidoType.Escaper_SkillButton_Puppet, player.Transform);
        body.AddForce(SlideWay(copy, player) * Force);
        StartRoutine(RemoveLater(copy));
    }

    /// <summary>
    /// Which way a copy slides off the prop that it dropped onto: along its front, or toward the player who made it when
    /// something stands close before that front, such as the wall that the prop stands against; pushed into that, it would
    /// come back to rest on top of its prop, where no such prop would ever stand.
    /// </summary>
    private static Vector3 SlideWay(SceneObject copy, BasicEntity player)
    {
        var front = copy.Transform.Forward with { Y = 0 };
        front = front.LengthSquared() > 0.0001f ? front.Normalized : Vector3.UnitX;
        var middle = copy.Transform.Position + new Vector3(0, TransformUtil.GetHeight(copy) / 2, 0);
        if (!PhysicsWorld.Raycast(new Ray(middle, front), out _, CopyRoom, WorldLayers.SolidMask))
        {
            return front;
        }

        var toPlayer = (player.Position - copy.Transform.Position) with { Y = 0 };
        return toPlayer.LengthSquared() > 0.0001f ? toPlayer.Normalized : -front;
    }

    private static IEnumerator RemoveLater(SceneObject copy)
    {
        yield return CopyLife;
        copy.Destroy();
    }

    private void PlayWhistleCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (EntityManager.GetEntity(args.GetLong(1)) is { } player && int.TryParse(args.GetParamString(2), out var sound))
        {
            AudioManager.PlayAudio(sound, player.Transform);
            EffectManager.Play(EffectIds.Whistle, player, player.TransCache);
        }
    }

    private void PlayPaintCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (EntityManager.GetEntity(args.GetLong(1)) is not { } shooter || decale_clone is null)
        {
            return;
        }

        var color = shopItemPenqiCfgLoader?.GetColor(args.GetParamString(2)) ?? "";
        var target = PointAt(args, 3);
        var bullet = decale_clone.Instantiate();
        bullet.Name = $"{shooter.EntityID}-{color}";
        var start = PaintStart(shooter, target);
        bullet.Transform.Position = start;
        bullet.GetComponent<RigidBody>()?.AddForce((target - start).Normalized * force);
        bulletList.Add(new BulletInfo(bullet, Clock.Time, Clock.Time + BulletSeconds));
    }

    /// <summary>
    /// Paint sets out from the shooter's middle toward the aimed point, a step out of its body, and not along the way that
    /// its body faces, which for a hider in a prop's shape may point into a wall. The player's own leaves along the
    /// camera's line.
    /// </summary>
    private static Vector3 PaintStart(BasicEntity shooter, Vector3 target)
    {
        var middle = shooter.Position + new Vector3(0, HeightOf(shooter) / 2, 0);
        var toward = target - middle;
        var start = middle + (toward.LengthSquared() > 0.0001f ? toward.Normalized : shooter.Forward.Normalized);
        return EntityManager.IsMainPlayer(shooter) ? OwnStart(shooter, target, start) : start;
    }

    private void ExpireBullets()
    {
        for (var i = bulletList.Count - 1; i >= 0; i--)
        {
            if (bulletList[i].endtimer < Clock.Time)
            {
                bulletList[i].g.Destroy();
                bulletList.RemoveAt(i);
            }
        }
    }

    private void PlayHitCallBack(S2CMsgEnum type, NetworkParam args)
    {
        var hitter = EntityManager.GetEntity(args.GetLong(1));
        var isMine = hitter is not null && EntityManager.IsMainPlayer(hitter);
        if (args.GetLong(2) > 0 && isMine)
        {
            AudioManager.PlayAudio((int)GameAuidoType.Sence_Time_Count, SceneManager.mainCamera?.Transform);
        }

        var point = PointAt(args, 3);
        if (hitter is not null && !isMine)
        {
            EffectManager.Play(EffectIds.Hit, hitter, point, Quaternion.Identity);
            hitter.CrossFade(AnimationStates.Attack);
        }
    }
}
