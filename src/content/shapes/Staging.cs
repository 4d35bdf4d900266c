using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>What every scene is set up with: a camera, daylight, and things placed in it.</summary>
public static class Staging
{
    public static SceneObject AddMainCamera(this SceneObject scene, Vector3 at, Vector3 lookingAt, float fieldOfView = 60)
    {
        var camera = scene.AddChild("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = at;
        camera.Transform.LookAt(lookingAt);
        camera.Add(new Camera { FieldOfView = fieldOfView });
        return camera;
    }

    /// <summary>Adds a sun that shines down at the pitch, towards the yaw.</summary>
    public static SceneLighting AddDaylight(this SceneObject scene, float pitch, float yaw)
    {
        var sun = scene.AddChild("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        return sun.Add(new SceneLighting { Sun = sun.AddComponent<Light>() });
    }

    /// <summary>Adds a dormant copy of the template, under the template's name.</summary>
    public static SceneObject AddCopy(this SceneObject parent, Template template, Vector3 at, double yaw = 0)
    {
        var copy = template.Root.CloneDormant();
        copy.Transform.SetParent(parent.Transform);
        copy.Transform.LocalPosition = at;
        copy.Transform.LocalEulerAngles = Kit.Point(0, yaw, 0);
        return copy;
    }

    /// <summary>Lets the object play one clip by itself.</summary>
    public static SceneObject Playing(this SceneObject sceneObject, ClipBuilder clip)
    {
        sceneObject.Add(new Animator { Controller = clip.BuildController() });
        return sceneObject;
    }
}
