using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Widgets;

/// <summary>The layout of a panel, which is baked into the package that the panel manager opens by the panel's name.</summary>
public abstract class ScreenLayout<TPanel, TManifest> : WidgetKit<TPanel, TManifest>, IScreenLayout
    where TPanel : Component, new()
{
    /// <summary>The panel's handlers that the screen has no control for.</summary>
    protected virtual string[] SpareHandlers => [];

    public virtual void Bake(Workshop workshop) =>
        workshop.Bakery.Add(PackageNames.Panel(typeof(TPanel).Name), new Template(Assemble(workshop)));

    /// <summary>Builds the dormant tree, whose root covers its parent and carries the panel.</summary>
    public SceneObject Assemble(Workshop workshop)
    {
        Workshop = workshop;
        var body = Build();
        var root = (body.CanBePanelRoot ? body : Stack(body)).Named(typeof(TPanel).Name).With<TPanel>();
        root.Rect.Stretch();
        Finish(root, root.Get<TPanel>()).ForEach(wire => wire());
        workshop.CheckHandlers(typeof(TPanel), SpareHandlers, Place);
        return root.SceneObject;
    }
}
