using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Scenery;

/// <summary>The studio, far from every scene, in which models are photographed for the interface.</summary>
public sealed class RenderRootSet : IContentSet
{
    /// <summary>Both fields of view match the distance at which the client stands the models.</summary>
    private const float CharacterView = 42;
    private const float TemplateView = 21;

    /// <summary>The two slots stand far enough apart that neither camera sees the other's model.</summary>
    private const float PlayerSlotX = -30;
    private const float NpcSlotX = -90;

    public void Bake(Bakery bakery)
    {
        var root = SceneObject.Dormant(RenderTextureManager.renderRootBundleName);
        AddCamera(root, RenderTextureManager.NpcSlotName, CharacterView, NpcSlotX);
        AddCamera(root, RenderTextureManager.PlayerSlotName, CharacterView, PlayerSlotX);
        AddCamera(root, RenderTextureManager.SpareCameraName, TemplateView, PlayerSlotX).SetActive(false);
        root.AddChild("Light").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(32, 28, 0);
        bakery.Add(PackageNames.RenderRoot(root.Name), new Template(root));
    }

    private static SceneObject AddCamera(SceneObject root, string name, float fieldOfView, float x)
    {
        var slot = root.AddChild(name);
        slot.Transform.LocalPosition = new Vector3(x, 30, 1000);
        slot.Add(new Camera
        {
            Enabled = false,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            FieldOfView = fieldOfView,
            FarClip = 80,
            CullingMask = ~Layers.Mask(LayerNames.HideLayer),
        });

        // The client asks for pictures while a panel shows them.
        slot.Add(new UIModelCamera { allowUpdate = false });
        return slot;
    }
}
