using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

// Every widget helper does nothing when the transform, the child or the component is missing.
public partial class UIDesignBasic
{
    public static T? GetComponentInChildren<T>(Transform? parent, string path)
        where T : class => parent?.Find(path)?.GetComponent<T>();

    public static void SetSimage(Transform? t, string? name) => SetPhoto(t, name);

    public static void SetSimage(Transform? t, string path, string? name) => SetPhoto(t, path, name);

    public static void SetPhoto(SImage? item, string? spriteName) => item?.SetSpriteName(spriteName);

    public static void SetPhoto(Transform? item, string? spriteName) => SetPhoto(item?.GetComponent<SImage>(), spriteName);

    public static void SetPhoto(Transform? parent, string targetPath, string? spriteName) => SetPhoto(parent?.Find(targetPath), spriteName);

    public static void SetSlider(Slider? item, float value) => item?.Value = value;

    public static void SetSlider(Transform? item, float value) => SetSlider(item?.GetComponent<Slider>(), value);

    public static void SetSlider(Transform? parent, string targetPath, float value) => SetSlider(parent?.Find(targetPath), value);

    public static void SetActive(SceneObject? item, bool value) => item?.SetActive(value);

    /// <summary>Shows or hides the object of a transform, or of any other widget.</summary>
    public static void SetActive(Component? t, bool value) => SetActive(t?.SceneObject, value);

    public static void SetActive(Transform? parent, string targetPath, bool value) => SetActive(parent?.Find(targetPath), value);

    /// <summary>Sets every direct child to the value, and those with the excepted name to the opposite.</summary>
    public static void SetActiveExcept(Transform? t, string except, bool value)
    {
        for (var i = 0; i < t?.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            child.SetActive(child.Name == except ? !value : value);
        }
    }

    public static void SetButton(Transform? item, TriggerEventType triggerType, TriggerCallback callback, object? triggerArg = null) =>
        SetButton(item?.GetComponent<TriggerListener>(), triggerType, callback, triggerArg);

    /// <summary>Binds the callback to one kind of event of the control; binding it again changes nothing.</summary>
    public static void SetButton(
        TriggerListener? trigger, TriggerEventType triggerType, TriggerCallback callback, object? triggerArg = null)
    {
        trigger?.triggerArg.Add(triggerArg);
        trigger?.EntryFor(triggerType).AddEventListener(triggerType, callback);
    }

    public static void SetTabButton(TriggerListener? trigger, Action<bool> onChange, object? triggerArg = null)
    {
        SetButton(trigger, TriggerEventType.Select, (_, _) => onChange(true), triggerArg);
        SetButton(trigger, TriggerEventType.Deselect, (_, _) => onChange(false), triggerArg);
    }

    public SceneObject? GetTargetSceneObject(string targetPath) => cacheTransform.Find(targetPath)?.SceneObject;

    public T? GetTargetComponent<T>(string targetPath)
        where T : class => GetComponentInChildren<T>(cacheTransform, targetPath);
}
