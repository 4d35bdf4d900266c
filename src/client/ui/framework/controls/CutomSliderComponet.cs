using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A scrollbar used as a switch: yes at its start, no at its end.</summary>
public sealed class CutomSliderComponet : Component
{
    public Scrollbar scrollbar => GetComponent<Scrollbar>()!;

    public bool IsYes => scrollbar.Value == 0;

    public void SetScrollValue(float value) => scrollbar.Value = value;

    [Bindable]
    public void YesClick(TriggerEventType kind, SceneObject control) => SetScrollValue(0);

    [Bindable]
    public void NoClick(TriggerEventType kind, SceneObject control) => SetScrollValue(1);

    protected override void OnFirstFrame() => SetScrollValue(0);
}
