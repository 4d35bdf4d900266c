/*
 * Shows one prop as a rendered model in a pooled cell. Show requests the render and stores the
 * flag, then OnFrame waits until the render is done, displays it once and sets IsDone. For a flag
 * of 0 it also strips the textures from the model's materials, which Reset puts back before the
 * cell is used again.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// One prop of the collection book, as a small turning model: in its own colours once collected, a grey silhouette
/// until then.
/// </summary>
public sealed class WareHouseItemIndiCell : LoopViewPoolCell<WareHouseItemIndiCellManifest>
{
    private const float PictureAngle = 15;

    private static readonly Color Silhouette = new(0.42f, 0.4f, 0.55f, 1);

    /// <summary>
    /// The texture each material had before any change; null is kept for a material that had none.
    /// </summary>
    private readonly Dictionary<Material, Texture?> m_t = [];
    private RenderTextureManager.RenderTexObject? m_render;

    /// <summary>
    /// True once the model is on display, whether or not the prop is collected.
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>The prop's mark in the player's record: 1 for collected.</summary>
    public int flag { get; private set; }

    public RenderRotation Rotation => manifest.rotation;

    public UITextParse ModelName => manifest.modelname;

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetActive(manifest.rotation, false);
        UIDesignBasic.SetActive(manifest.hint, false);
        (IsDone, flag) = (false, 0);
        // The materials were changed in place, so their textures must be restored before the
        // record of them is cleared.
        foreach (var (material, texture) in m_t)
        {
            material.MainTexture = texture;
        }

        m_t.Clear();
        manifest.rotation.rawimage?.Color = Color.White;
        if (m_render is not null)
        {
            manifest.model.Enabled = false;
            m_render = null;
        }
    }

    /// <summary>
    /// A cell that has shown a prop needs Reset first, because OnFrame does nothing while IsDone is
    /// still true.
    /// </summary>
    public void Show(string modelName, int value)
    {
        m_render = RenderTextureManager.RenderMultiTemplate(
            PackageNames.Role(modelName), modelName, Vector3.Zero, Vector3.Zero, null, false, PictureAngle, true);
        manifest.model.Enabled = true;
        flag = value;
        manifest.modelname.SetLangText(modelName);
        // Only 1 shows the mark and only 0 makes a silhouette, so any other value gives a coloured
        // model without a mark.
        UIDesignBasic.SetActive(manifest.hint, value == 1);
    }

    protected override void OnFrame()
    {
        if (IsDone || m_render is not RenderTextureManager.TemplateRenderObject { IsDone: true } render)
        {
            return;
        }

        manifest.rotation.SetRenderObject(render);
        UIDesignBasic.SetActive(manifest.rotation, true);
        render.Show(Vector3.Zero, true);
        if (render.RenderSceneObject is { } model)
        {
            foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
            {
                foreach (var material in renderer.Materials)
                {
                    // Renderers may share a material; TryAdd keeps its first entry and does not
                    // fail on the second.
                    m_t.TryAdd(material, material.MainTexture);
                }
            }
        }

        // Without textures the model loses its own pattern, and the tint on the image then colours
        // what is left. Only the materials change here, not the dictionary, so looping over its
        // keys is valid.
        if (flag == 0)
        {
            foreach (var material in m_t.Keys)
            {
                material.MainTexture = null;
            }

            manifest.rotation.rawimage?.Color = Silhouette;
        }

        IsDone = true;
    }
}
