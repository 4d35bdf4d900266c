using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>The built-in object that all panels hang under: a canvas, and the camera that code converts points through.</summary>
internal sealed class InterfaceRoot : IContentSet
{
    public void Bake(Bakery bakery)
    {
        var root = SceneObject.Dormant(PanelManager.RES_UISYSTEM);
        (root.Tag, root.Layer) = (PanelManager.TAG_UISYSTEM, Layers.UI);

        // The interface is drawn over the world without a pass of its own, so its camera never renders.
        var camera = root.AddChild("Camera").Add(new Camera { Enabled = false, Orthographic = true });
        camera.SceneObject.Tag = PanelManager.TAG_UICAMERA;
        root.AddChild("Canvas", new RectTransform()).Add(new Canvas { Camera = camera }).SceneObject.Tag = PanelManager.TAG_UICANGAS;
        bakery.AddResource(new Template(root));
    }
}
