using System.Runtime.CompilerServices;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    public sealed partial class Widget
    {
        private bool isSilent;

        /// <summary>Makes any widget a button that gives way under a press and clicks, for code to bind its own handler to.</summary>
        public Widget Clickable()
        {
            if (SceneObject.GetComponent<TriggerListener>() is null)
            {
                var control = Solid().Get<TriggerListener>();
                control.isscale = true;
                Wiring.Add(() => FinishControl(control));
            }

            return this;
        }

        /// <summary>For a control whose handler plays a sound of its own.</summary>
        public Widget Silent()
        {
            isSilent = true;
            return this;
        }

        /// <summary>For a control that must not give way, such as a whole backdrop.</summary>
        public Widget Rigid() => Clickable().With<TriggerListener>(control => (control.isscale, control.targetGraphic) = (false, Get<Image>()));

        public Widget OnClick(Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            On<TPanel>(TriggerEventType.PointerClick, handler, file, line);

        /// <summary>
        /// A button that a slow press presses too: held past the long-press time, which gives no click, it acts as that time
        /// passes, so that a player who holds the mouse button a moment is not ignored.
        /// </summary>
        public Widget OnPress(Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            On<TPanel>(TriggerEventType.PointerClick, handler, file, line).On<TPanel>(TriggerEventType.Submit, handler, file, line);

        /// <summary>Calls a method of the nearest <typeparamref name="T"/>, such as the cell, in place of the panel.</summary>
        public Widget OnClick<T>(Func<T, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
            where T : Component => On(TriggerEventType.PointerClick, handler, file, line);

        public Widget On(
            TriggerEventType kind, Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            On<TPanel>(kind, handler, file, line);

        public Widget On<T>(
            TriggerEventType kind, Func<T, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
            where T : Component => Clickable().Handle<T, TriggerCallback>(handler, new(file, line), call => Get<TriggerListener>().Bind(kind, call));

        /// <summary>Hands a slider's or a switch's new value to a method that takes a float.</summary>
        public Widget OnChange(Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            Handle<TPanel, Action<float>>(handler, new(file, line), call =>
            {
                SceneObject.GetComponentInChildren<Slider>(includeInactive: true)?.ValueChangedBinding = call;
                SceneObject.GetComponentInChildren<Scrollbar>(includeInactive: true)?.ValueChangedBinding = call;
            });

        /// <summary>Hands a text box's text to a method that takes a string, on Enter or when the player turns away.</summary>
        public Widget OnEditEnded(Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            Handle<TPanel, Action<string>>(handler, new(file, line), call => Get<TextField>().EditEndedBinding = call);

        /// <summary>Names the method that fills a list's cells, for a panel that does not set it in code.</summary>
        public Widget OnItemShow(Func<TPanel, Delegate> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            Handle<TPanel, UpdateItemHandler>(handler, new(file, line), call => SceneObject.GetComponent<LoopScrollView>()!.ItemShowBinding = call);

        /// <summary>For a screen whose class has no working close handler.</summary>
        public Widget ClosesPanel() => With<LayoutAction>().OnClick<LayoutAction>(action => action.ClosePanel);

        /// <summary>A click hides the nearest object of that name.</summary>
        public Widget Hides(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            Aim(name, new(file, line)).OnClick<LayoutAction>(action => action.Hide);

        public Widget Shows(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            Aim(name, new(file, line)).OnClick<LayoutAction>(action => action.Show);

        /// <summary>Lets at most one of the toggles within this widget be selected; a list's cells count.</summary>
        public Widget Group() => With<TriggerListenerGroup>();

        /// <summary>Starts a toggle off selected.</summary>
        public Widget Selected() => With<TriggerListener>(toggle => toggle.DoSelect());

        private Widget Handle<T, TSignature>(Func<T, Delegate> handler, Place place, Action<MethodBinding> store)
            where T : Component
            where TSignature : Delegate => Wire<T>(place, owner => store(kit.Workshop.Bind<TSignature>(handler(owner), place)));

        private Widget Aim(string name, Place place) => With<LayoutAction>().Wire<LayoutAction>(place, action =>
        {
            action.Target = Nearest(node => node.GetComponentsInChildren<Transform>(true).FirstOrDefault(t => t.Name == name))?.SceneObject;
            if (action.Target is null)
            {
                kit.Workshop.Bakery.Fail(place, $"The screen has no object {name}.");
            }
        });

        private void FinishControl(TriggerListener control)
        {
            // A wide row would shrink by a hand's breadth at the scale that suits a round button.
            control.scaling = OwnSize.X is > 0 and <= 200 ? 0.9f : 0.97f;
            if (!isSilent)
            {
                Get<UIAudio>().audioId = SoundIds.ButtonClick;
                control.Bind(TriggerEventType.PointerClick, new MethodBinding(Get<UIAudio>(), nameof(UIAudio.Play)));
            }

            if (control.istoggle && control.GetComponentInParent<TriggerListenerGroup>() is { } group)
            {
                control.triggerListenerGroup = group;
                group.selectedTrigger = control.Selected ? control : group.selectedTrigger;
            }
        }
    }
}
