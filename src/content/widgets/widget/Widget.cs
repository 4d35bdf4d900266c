using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    /// <summary>An object of a layout under construction. Each modifier changes it and hands it back.</summary>
    public sealed partial class Widget
    {
        private readonly WidgetKit<TPanel, TManifest> kit;
        private readonly List<Widget> children = [];
        private bool isNamed;

        internal Widget(WidgetKit<TPanel, TManifest> kit, string kind)
        {
            this.kit = kit;
            SceneObject = SceneObject.Dormant(kind, new RectTransform());
            SceneObject.Layer = Layers.UI;
        }

        public SceneObject SceneObject { get; }

        public RectTransform Rect => (RectTransform)SceneObject.Transform;

        internal IEnumerable<Widget> Descendants => children.SelectMany(child => child.Descendants).Prepend(this);

        public T Get<T>()
            where T : Component, new() => SceneObject.GetOrAddComponent<T>();

        /// <summary>Gives the object a component, unless it has one, and sets that up.</summary>
        public Widget With<T>(Action<T>? setUp = null)
            where T : Component, new()
        {
            var component = Get<T>();
            setUp?.Invoke(component);
            return this;
        }

        /// <summary>The name by which code and tests find the object. A bound widget is named after its field unless told otherwise.</summary>
        public Widget Named(string name)
        {
            (SceneObject.Name, isNamed) = (name, true);
            return this;
        }

        public Widget Hidden()
        {
            SceneObject.SetActive(false);
            return this;
        }

        /// <summary>Adds children: to the line if this is a row or a column, else over it.</summary>
        public Widget Add(params Widget[] more)
        {
            foreach (var child in more)
            {
                children.Add(child);
                child.Rect.SetParent(Rect, keepWorldPlacement: false);
                child.Settle();
                child.MakeNameUnique();
            }

            return this;
        }

        /// <summary>Changes the first widget of that name within this one, such as a button's "Text" or "Icon".</summary>
        public Widget Part(string name, Func<Widget, Widget> change)
        {
            var part = Descendants.Skip(1).FirstOrDefault(widget => widget.SceneObject.Name == name);
            if (part is null)
            {
                kit.Workshop.Bakery.Fail(Workshop.CallingLayout(), $"{SceneObject.Name} has no part {name}.");
                return this;
            }

            change(part).Settle();
            return this;
        }

        private void MakeNameUnique()
        {
            var kind = SceneObject.Name;
            for (var number = 2; !isNamed && Rect.Parent!.Find(SceneObject.Name) != Rect; number++)
            {
                SceneObject.Name = $"{kind}{number}";
            }
        }
    }
}
