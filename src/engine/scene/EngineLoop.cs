using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Engine.Scene;

/// <summary>What a host calls: the start, each frame, and the end.</summary>
public static class EngineLoop
{
    public static void Start(DeviceFacts device, TimeProvider time)
    {
        DeviceInfo.Facts = device;
        Clock.Start(time);
        Log.Open(Path.Combine(device.DataFolder, "client.log"));
        Preferences.Load(Path.Combine(device.DataFolder, "preferences.json"));
    }

    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.FinishLoads();
        InputQueue.BeginFrame();
        EventSystem.Dispatch();
        Schedule.Run(Hooks.FirstFrame);
        PhysicsWorld.Advance(Clock.DeltaTime);
        Schedule.Run(Hooks.Frame);
        Routine.ResumeAll();

        // What frame hooks and routines made this frame has its first frame now, so that its late-frame hook (a camera
        // taking up its place, a plate finding its head) runs before this frame is drawn rather than a frame late.
        Schedule.Run(Hooks.FirstFrame);
        Schedule.Run(Hooks.LateFrame);
        Graveyard.Bury();
        SoundOutput.Step(Clock.DeltaTime);
        CanvasScene.LayOut();
        Preferences.SaveWhenDue();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (Application.HasFocus != hasFocus)
        {
            Application.HasFocus = hasFocus;
            Schedule.Run(Hooks.FocusChanged);
        }
    }

    /// <summary>Destroys every object, the latest first, and writes what is unsaved.</summary>
    public static void Stop()
    {
        Application.Quit();
        Scenes.DestroyEverything();
        AssetPackage.UnloadAll();
        Preferences.Save();
        Log.Close();
    }
}
