/*
 * Keeps input in two static tables, so that writers and readers share only a name. InitManager
 * fills both tables, and later look-ups go through Find, which logs a name it does not know.
 * OnFrame adds the keyboard to what the on-screen controls write. Entering or leaving a scene
 * resets everything, so no held direction or button carries over.
 */
using System.Runtime.CompilerServices;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;

namespace Stillhunt.Client.World;

/// <summary>The named axes and buttons that the on-screen controls and the keys write and the main player reads.</summary>
public sealed class InputManager : ManagerBase<InputManager>
{
    public const string touchXAxisName = "Touch X";
    public const string touchYAxisName = "Touch Y";
    public const string zoomAxisName = "Zoom";
    public const string horizontalAxisName = "Horizontal";
    public const string verticalAxisName = "Vertical";
    public const string skillHorizontalAxisName = "Skill Horizontal";
    public const string skillVerticalAxisName = "Skill Vertical";
    public const string jumpButtonName = "Jump";
    public const string clickButtonName = "click";
    public const string touchScreenName = "Touch Screen";

    private const string ConsolePanel = "ChatPanel";

    /// <summary>
    /// Each value sits in a box, so it can be changed in place, even while ClearAllInput walks the
    /// table.
    /// </summary>
    private static readonly Dictionary<string, StrongBox<float>> Axes = [];
    private static readonly Dictionary<string, VirtualButton> Buttons = [];

    /// <summary>
    /// An unknown name is logged and reads as 0, the same as an axis at rest.
    /// </summary>
    public static float GetAxis(string name) => Find(Axes, name)?.Value ?? 0;

    /// <summary>
    /// Writing to an unknown name is logged and otherwise ignored; no axis is created by it.
    /// </summary>
    public static void UpdateAxis(string name, float value) => Find(Axes, name)?.Value = value;

    public static void Pressed(string name) => Find(Buttons, name)?.Press();

    public static void Released(string name) => Find(Buttons, name)?.Release();

    public static bool GetButton(string name) => Find(Buttons, name)?.IsHeld ?? false;

    public static bool GetButtonDown(string name) => Find(Buttons, name)?.WasPressed ?? false;

    public static bool GetButtonUp(string name) => Find(Buttons, name)?.WasReleased ?? false;

    /// <summary>
    /// Looks at the move axes alone and has no dead zone: the slightest deflection counts.
    /// </summary>
    public static bool HasInput() => GetAxis(horizontalAxisName) != 0 || GetAxis(verticalAxisName) != 0;

    public static void ClearAllInput()
    {
        foreach (var axis in Axes.Values)
        {
            axis.Value = 0;
        }

        foreach (var button in Buttons.Values)
        {
            button.Release();
        }
    }

    protected override void InitManager()
    {
        // A new axis or button constant has to be added to these lists too, or each use of it ends
        // in the error log.
        string[] axes =
        [
            touchXAxisName, touchYAxisName, zoomAxisName, horizontalAxisName, verticalAxisName,
            skillHorizontalAxisName, skillVerticalAxisName,
        ];
        Array.ForEach(axes, static name => Axes[name] = new StrongBox<float>());
        Array.ForEach([jumpButtonName, clickButtonName, touchScreenName], static name => Buttons[name] = new VirtualButton());
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, static (_, _) => ClearAllInput());
        EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, static (_, _) => ClearAllInput());
    }

    /// <summary>The keyboard keeps to itself the keys that go down while a text field has the focus.</summary>
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
        {
            PanelManager.OpenUIDesignPanel(ConsolePanel, UILAYER.HIGH);
        }

        // Opposite keys share one axis, and the last press decides: D pressed while A is held
        // turns -1 into 1.
        Steer(Key.W, verticalAxisName, 1);
        Steer(Key.S, verticalAxisName, -1);
        Steer(Key.A, horizontalAxisName, -1);
        Steer(Key.D, horizontalAxisName, 1);
        if (Keyboard.WasPressed(Key.K))
        {
            // Only from the ground: a press in the air, or while already jumping, does nothing.
            EntityManager.NetobjMainPlayer?.Jump();
        }
    }

    /// <summary>
    /// Writes only in the frames in which the key goes down or up, so an idle or held key does not
    /// overwrite what a stick puts on the same axis.
    /// </summary>
    private static void Steer(Key key, string axis, float value)
    {
        if (Keyboard.WasPressed(key))
        {
            UpdateAxis(axis, value);
        }

        if (Keyboard.WasReleased(key))
        {
            UpdateAxis(axis, 0);
        }
    }

    private static T? Find<T>(Dictionary<string, T> inputs, string name)
        where T : class
    {
        // The class constraint makes a missing entry come back as null, which the callers answer
        // with a default or by doing nothing.
        if (!inputs.TryGetValue(name, out var input))
        {
            Log.Error($"not found{name}");
        }

        return input;
    }
}
