using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    public sealed partial class Widget
    {
        /// <summary>Entries for the manifest, made once the names of the whole tree are settled.</summary>
        internal List<Action> Bindings { get; } = [];

        /// <summary>References to other objects, made once the whole panel stands.</summary>
        internal List<Action> Wiring { get; } = [];

        /// <summary>
        /// Makes this widget, or the first one within it of the field's type, a field of the manifest. The slots of an array are
        /// bound one by one, in the order of the layout.
        /// </summary>
        public Widget Bind(Expression<Func<TManifest, object?>> field, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        {
            var member = (FieldInfo)MemberOf(field);
            NameAfter(member);
            Bindings.Add(() =>
            {
                var type = member.FieldType.GetElementType() ?? member.FieldType;
                if (Supply(SceneObject, type, new Place(file, line)) is Component widget)
                {
                    kit.panelData.Add(member, widget, new Place(file, line));
                }
            });
            return this;
        }

        /// <summary>Puts the widget into a field of the panel itself.</summary>
        public Widget Field(Expression<Func<TPanel, object?>> field, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            FieldOf(field, file, line);

        /// <summary>Puts the widget into a field of the nearest <typeparamref name="T"/>: on it, above it, or elsewhere in the panel.</summary>
        public Widget FieldOf<T>(Expression<Func<T, object?>> field, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
            where T : Component
        {
            var (member, place) = (MemberOf(field), new Place(file, line));
            NameAfter(member);
            return Wire<T>(place, owner =>
            {
                (member as FieldInfo)?.SetValue(owner, Supply(SceneObject, ((FieldInfo)member).FieldType, place));
                (member as PropertyInfo)?.SetValue(owner, Supply(SceneObject, ((PropertyInfo)member).PropertyType, place));
            });
        }

        private static MemberInfo MemberOf(LambdaExpression access) =>
            (access.Body as MemberExpression)?.Member ?? throw new ArgumentException($"{access} does not name a field.");

        private void NameAfter(MemberInfo member) => SceneObject.Name = isNamed || Bindings.Count > 0 ? SceneObject.Name : member.Name;

        private object? Supply(SceneObject source, Type type, Place place)
        {
            var found = type == typeof(SceneObject)
                ? (object)source
                : source.GetComponentsInChildren<Component>(includeInactive: true).FirstOrDefault(type.IsInstanceOfType);
            if (found is null)
            {
                kit.Workshop.Bakery.Fail(place, $"{source.Name} has no {type.Name}.");
            }

            return found;
        }

        private Widget Wire<T>(Place place, Action<T> wire)
            where T : Component
        {
            Wiring.Add(() =>
            {
                if (Nearest(node => node.GetComponent<T>(), node => node.GetComponentInChildren<T>(includeInactive: true)) is { } owner)
                {
                    wire(owner);
                }
                else
                {
                    kit.Workshop.Bakery.Fail(place, $"The screen has no {typeof(T).Name}.");
                }
            });
            return this;
        }

        /// <summary>Tries each search in turn on this object and then on those above it.</summary>
        private T? Nearest<T>(params Func<Transform, T?>[] searches)
            where T : class
        {
            List<Transform> lineage = [Rect];
            while (lineage[^1].Parent is { } parent)
            {
                lineage.Add(parent);
            }

            return searches.SelectMany(lineage.Select).FirstOrDefault(found => found is not null);
        }
    }
}
