using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>
/// Shows models inside panels: each stands before a camera far from the scene, whose texture the panel displays.
/// The player's character has a fixed slot; every template gets a root of its own, so that a list can show many at once.
/// </summary>
public sealed partial class RenderTextureManager : ManagerBase<RenderTextureManager>
{
    public const string renderRootBundleName = "RenderRoot";
    public const string NpcSlotName = "npcRender";
    public const string PlayerSlotName = "playerRender";
    public const string SpareCameraName = "tempRender";

    private const int LowResolution = 256;
    private const int HighResolution = 512;
    private const float RootSpacing = 30;

    /// <summary>The "RobotFlag" of an object whose picture is never taken from the cache.</summary>
    private const int AlwaysRebuilt = 2;

    private static readonly Vector3 renderRootPosition = new(30, 30, 1000);
    private static readonly List<RenderRootObject> renderRoots = [];
    private static Vector3 multiRenderLastPos = renderRootPosition;
    private static SceneObject renderRoot = null!;
    private static SceneObject tempRenderRoot = null!;
    private static RenderRootObject? npcRenderRoot;
    private static RenderRootObject? playerRenderRoot;

    public static Color renderColor { get; private set; } = Color.Red;

    /// <summary>The direction towards the light.</summary>
    public static Vector3 lightForward { get; private set; } = -Vector3.UnitY;

    /// <summary>Shows a copy of the object's entity in the player's slot.</summary>
    public static RenderTexObject RenderPlayerEntity(NetworkObject netobj)
    {
        var slot = playerRenderRoot ?? throw new InvalidOperationException("The render root has not been loaded.");
        var key = $"{(netobj.EntityConfigID > 0 ? netobj.EntityConfigID : netobj.EntityID)}";
        var isReusable = netobj.GetPropInt(PlayerProps.RobotFlag) != AlwaysRebuilt;
        var shown = (isReusable ? slot.ShowCached(key, Vector3.Zero, isOffset: true) : null)
            ?? slot.ShowNew(new NetObjectRenderObject(key, slot, netobj));
        shown.entity_netobj = netobj;
        return shown;
    }

    /// <summary>Shows a template in a texture of its own, or again in the one that it had before.</summary>
    /// <param name="uiName">The group for <see cref="ClearMultiRender"/>.</param>
    /// <param name="isWarehouse">Face the camera, whatever the rotation says.</param>
    /// <param name="angle">The angle, in degrees, under which the camera sees the model's longest side.</param>
    /// <param name="isOffset">Whether the offset counts from the model's fitted place, rather than from the camera.</param>
    /// <param name="cfgRotation">Whether the rotation is Euler angles, rather than a direction to lean towards.</param>
    public static RenderTexObject RenderMultiTemplate(
        string bundleName,
        string assetName,
        Vector3 offset = default,
        Vector3 rotation = default,
        string? uiName = null,
        bool isWarehouse = false,
        float angle = 15,
        bool isOffset = true,
        bool cfgRotation = false,
        bool isHighResolution = false,
        float cameraPitch = 0)
    {
        var root = renderRoots.Find(candidate => candidate.Holds(assetName)) ?? AddRoot(uiName, isHighResolution, cameraPitch);
        root.m_root.SetActive(true);
        return root.ShowCached(assetName, offset, isOffset) ?? root.ShowNew(new TemplateRenderObject(bundleName, assetName, root)
        {
            rotation = isWarehouse ? -root.m_trans.Forward : rotation,
            m_offsetPos = offset,
            m_isOffset = isOffset,
            m_cfgRotation = cfgRotation,
            m_angle = angle,
        });
    }

    /// <summary>Disposes the template renders of one group, or without a name all of them.</summary>
    public static void ClearMultiRender(string? uiName = null)
    {
        if (string.IsNullOrEmpty(uiName))
        {
            DisposeRoots(_ => true);
            multiRenderLastPos = renderRootPosition;
        }
        else
        {
            DisposeRoots(root => root.Group == uiName);
        }
    }

    public static void HideMultiRender()
    {
        foreach (var root in renderRoots)
        {
            root.m_root.SetActive(false);
            root.HideCurrent();
        }
    }

    protected override void InitManager()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, OnExitScene);
        if (AssetLoadManager.LoadAsset<Template>(PackageNames.RenderRoot(renderRootBundleName), renderRootBundleName) is not { } template)
        {
            Log.Error($"Failed to load {renderRootBundleName}: no model can be shown in the interface.");
            return;
        }

        renderRoot = template.Instantiate(Transform);
        renderRoot.Name = renderRootBundleName;
        tempRenderRoot = renderRoot.Transform.Find(SpareCameraName)!.SceneObject;
        npcRenderRoot = Slot(NpcSlotName);
        playerRenderRoot = Slot(PlayerSlotName);
        if (renderRoot.GetComponentInChildren<Light>() is { } light)
        {
            (renderColor, lightForward) = (light.Color, -light.Transform.Forward);
        }
    }

    protected override void OnFrame()
    {
        npcRenderRoot?.Update();
        playerRenderRoot?.Update();
        foreach (var root in renderRoots)
        {
            root.Update();
        }
    }

    /// <summary>A fixed slot of the render root; a missing one is logged, and its renders cannot be had.</summary>
    private static RenderRootObject? Slot(string name)
    {
        if (renderRoot.Transform.Find(name) is { } slot)
        {
            return new RenderRootObject(slot.SceneObject, HighResolution);
        }

        Log.Error($"{renderRootBundleName} has no slot {name}");
        return null;
    }

    private static RenderRootObject AddRoot(string? group, bool isHighResolution, float cameraPitch)
    {
        var copy = tempRenderRoot.Clone(renderRoot.Transform);
        var root = new RenderRootObject(copy, isHighResolution ? HighResolution : LowResolution) { Group = group };
        root.m_uimodelCamera.renderOneTime = true;
        root.m_trans.Rotation = Rotations.Euler(cameraPitch, 0, 0);
        root.m_trans.Position = multiRenderLastPos += Vector3.UnitY * RootSpacing;
        renderRoots.Add(root);
        return root;
    }

    private static void DisposeRoots(Predicate<RenderRootObject> which)
    {
        renderRoots.FindAll(which).ForEach(root => root.Dispose());
        renderRoots.RemoveAll(which);
    }

    private static void OnExitScene(EventSystemEnums type, NetworkParam? args)
    {
        npcRenderRoot?.Clear();
        playerRenderRoot?.Clear();
        DisposeRoots(_ => true);
    }
}
