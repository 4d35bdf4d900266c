using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class ShopUIPanel
{
    /// <summary>The preview's object id and the configuration id of a preview, which the server never hears of.</summary>
    private const long PreviewObjectId = 99999;

    private const string PaintShot = "Penqi_bullet";
    private const string PreviewController = "CommonController";
    private const float PaintPush = 1500;
    private const float MarkSeconds = 1;

    /// <summary>The preview stands half a metre to the side of the player's own, hidden, model.</summary>
    private static readonly Vector3 PreviewOffset = new(0.5f, 0, 0);

    private NetworkObject? m_netobj;
    private BasicEntity? m_entity;
    private Template? decale_clone;

    public BasicEntity? GetEntity() => m_entity;

    /// <summary>Makes the preview for a role row, or for the first one with -1; nothing when there are no roles.</summary>
    public void CreatVirtualEntity(int row)
    {
        (m_entity, m_netobj) = (null, null);
        row = row < 0 ? 0 : row;
        if (roleList.Count == 0 || row >= roleList.Count)
        {
            return;
        }

        var model = roleList[row].RoleParameter;
        var preview = new NetworkObject(PreviewObjectId, EntityKinds.Preview);
        preview.SetNetobjPropString(PreviewProps.Model, model);
        preview.SetNetobjPropString(PlayerProps.Controller, PreviewController);
        preview.SetNetobjPropString(PreviewProps.ModelType, PreviewProps.Role);
        m_netobj = preview;
        InitWeapon();
        m_entity = EntityManager.CreatShopClientEntity(preview);
        SetText(manifest.itemname, GameItemUtil.Localize(model));
        if (m_entity is null)
        {
            return;
        }

        m_entity.SetPosition((m_playerEntity?.Position ?? Vector3.Zero) + PreviewOffset);
        FaceCamera();
        m_entity.SceneObject.SetActive(true);
        if (m_playerEntity?.OpenComponent<PaintComponent>() is { } paint)
        {
            paint.SetAliveTime(MarkSeconds);
        }
    }

    public void InitWeapon()
    {
        if (weaponList.Count > 0)
        {
            var weapon = weaponList.Find(row => row.ID == playerShopInfo.weaponIndex) ?? weaponList[0];
            m_netobj?.SetNetobjPropString(PreviewProps.Weapon, weapon.Desc);
        }
    }

    /// <summary>Shows another model on the preview, facing the camera at once.</summary>
    public void InitVirtalEnity(string name, string type)
    {
        if (m_netobj is null)
        {
            return;
        }

        m_netobj.SetNetobjPropString(PreviewProps.ModelType, type);
        m_netobj.SetNetobjPropString(PreviewProps.Model, name);
        FaceCamera();
    }

    /// <summary>After a change of tab, the chosen item of the kind shows on the model.</summary>
    public void ResetEnity(ShopItemType kind)
    {
        switch (kind)
        {
            case ShopItemType.Role when roleList.Count > 0:
                InitVirtalEnity((roleList.Find(row => row.ID == playerShopInfo.roleIndex) ?? roleList[0]).RoleParameter, PreviewProps.Role);
                break;
            case ShopItemType.Viruser when viruserList.Count > 0:
                InitVirtalEnity((viruserList.Find(row => row.ID == playerShopInfo.viruserIndex) ?? viruserList[0]).ViruserParameter, PreviewProps.Role);
                break;
            case ShopItemType.Paint when paintList.Count > 0:
                ShowOwnCharacter();
                var paint = paintList.Find(row => row.ID == playerShopInfo.paintIndex) ?? paintList[0];
                startIndex = paintList.IndexOf(paint);
                UsePaint(paint.ColorValue);
                break;
            case ShopItemType.Egg when eggList.Count > 0:
                InitVirtalEnity((eggList.Find(row => row.ID == playerShopInfo.peggIndex) ?? eggList[0]).PP_Parameter, PreviewProps.Item);
                break;
            case ShopItemType.Color or ShopItemType.Whistle:
                ShowOwnCharacter();
                break;
        }
    }

    /// <summary>
    /// The player's own character in its selected skin. Paints, name colours and whistles are worn by that character, so
    /// their tabs show it rather than a mutant or a prop left on the stand by another tab.
    /// </summary>
    private void ShowOwnCharacter()
    {
        if (roleList.Count == 0)
        {
            return;
        }

        var own = (roleList.Find(row => row.ID == playerShopInfo.roleIndex) ?? roleList[0]).RoleParameter;
        if (m_netobj?.GetNetobjPropToString(PreviewProps.Model) != own || m_netobj.GetNetobjPropToString(PreviewProps.ModelType) != PreviewProps.Role)
        {
            InitVirtalEnity(own, PreviewProps.Role);
        }
    }

    /// <summary>Drops a blob of paint onto the model from above; where it lands, the player's paint leaves a short mark.</summary>
    public void UsePaint(string color)
    {
        if (decale_clone is null || m_entity is null)
        {
            return;
        }

        var shot = decale_clone.Instantiate();
        shot.Name = PaintTrigger.NameFor(m_player?.EntityID ?? 0, color);
        shot.Transform.Position = m_entity.Position + (2 * Vector3.Normalize(m_entity.Forward)) + (3 * Vector3.UnitY);
        shot.GetComponent<RigidBody>()?.AddForce(PaintPush * -Vector3.UnitY);
    }

    private void LoadPaintShot() => decale_clone = AssetLoadManager.LoadAsset<Template>(PackageNames.Effect(PaintShot), PaintShot);

    private void FaceCamera()
    {
        if (m_entity is not null && Camera.Main is { } camera)
        {
            var away = -camera.Transform.Forward;
            m_entity.SetDirection(new Vector3(away.X, 0, away.Z), true);
        }
    }
}
