/*
 * Photographs the match maps without a login or a match, by creating just the managers that
 * loading needs and moving the scene's own camera. For each map it takes the opening, the fixed
 * views, the open door and the mini-map, in that order. The rows of props come last, because
 * LineUpProps destroys whatever scene is loaded.
 */
using System.Numerics;
using SkiaSharp;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>Walks through each match map before anybody is in it, from the opening flight to its corners, and its mini-map.</summary>
internal sealed class MapsStop : ITourStop
{
    /// <summary>
    /// Map is both the scene to load and the key that groups the views; At is where the camera
    /// stands. Picture becomes the file name, so a repeated one would overwrite the earlier
    /// picture.
    /// </summary>
    private static readonly (string Map, string Picture, Vector3 At, Vector3 LookingAt)[] Views =
    [
        ("Office", "map-office", new(14.5f, 2.6f, 1.2f), new(18, .6f, 6)),
        ("Office", "map-office-overview", new(17, 30, -12), new(17, 0, 9)),
        ("Office", "map-office-reception", new(7.5f, 2.4f, 1), new(2.5f, .5f, 6.5f)),
        ("Office", "map-office-kitchen", new(25.5f, 2.4f, 1.2f), new(31, .5f, 7)),
        ("Office", "map-office-security", new(6.5f, 2.7f, 15), new(2, .5f, 21)),
        ("Office", "map-office-store", new(28, 2.8f, 15), new(31, .5f, 21)),
        ("Office", "map-office-meeting", new(15.2f, 2.5f, 14.8f), new(9, .3f, 21)),
        ("Farm", "map-farm", new(10, 2.6f, 2), new(16, .6f, 12)),
        ("Farm", "map-farm-overview", new(20, 34, -10), new(20, 0, 15)),
        ("Farm", "map-farm-barn", new(32, 2.2f, 16.5f), new(40, .5f, 26)),
        ("Farm", "map-farm-yard", new(30, 2.6f, 9), new(33, .6f, 19)),
        ("Farm", "map-farm-kitchen", new(9.8f, 2.5f, 22.3f), new(3, .5f, 30)),
        ("Farm", "map-farm-shed", new(7, 2.5f, 7), new(2.5f, .4f, 2.5f)),
        ("Farm", "map-farm-garden", new(18, 3, 20), new(14, .5f, 28)),
    ];

    public void Visit(Photographer photographer)
    {
        using var host = new HeadlessHost(photographer.Options);
        EventSystemManager.CreateInstance();
        AssetLoadManager.CreateInstance();
        ConfigManager.CreateInstance();
        // The virtual clock moves only when the host steps, so loading is waited for in frames,
        // 300 at most.
        for (int frame = 0; frame < 300 && !ConfigManager.isDone; frame++)
        {
            host.Step();
        }

        foreach (var map in Views.Select(view => view.Map).Distinct())
        {
            // The var pattern always matches and only names the operation. A map that does not
            // load in time is skipped, and the tour goes on with the next.
            if (AssetLoadManager.LoadLevelAsync(PackageNames.Scene(map), map, isAdditive: false) is var load && !WaitFor(host, load))
            {
                continue;
            }

            var camera = Camera.Main!;
            host.Run(3);
            photographer.Take($"map-{map.ToLowerInvariant()}-opening");
            // The animator flies the camera through the opening; left enabled, it could move the
            // camera away from the positions set below.
            camera.GetComponent<Animator>()!.Enabled = false;
            foreach (var view in Views.Where(view => view.Map == map))
            {
                camera.Transform.Position = view.At;
                camera.Transform.LookAt(view.LookingAt);
                host.Step(2);
                photographer.Take(view.Picture);
            }

            // Comes after the views, which show the door still shut.
            OpenTheDoor(host, camera, map);
            photographer.Take($"map-{map.ToLowerInvariant()}-door-open");
            SaveMiniMap(photographer, map);
        }

        foreach (var (map, sceneId) in (ReadOnlySpan<(string, int)>)[("Office", 1001), ("Farm", 1002)])
        {
            LineUpProps(host, sceneId);
            photographer.Take($"props-{map.ToLowerInvariant()}");
        }
    }

    /// <summary>Every prop of the map in rows on an empty floor, from the front and a little above, as a player meets them.</summary>
    private static void LineUpProps(HeadlessHost host, int sceneId)
    {
        // Copied first, since destroying a root changes the list being walked. On the second call
        // this also clears the first map's props, sun and camera.
        foreach (var root in Scenes.Roots.ToArray())
        {
            root.DestroyNow();
        }

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(40, 150, 0);
        sun.SceneObject.Add(new SceneLighting { Sun = sun });
        // The destroyed scene took its camera along, so a new one gets the main tag.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.FieldOfView = 40;
        var props = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItem(sceneId);
        const int perRow = 8;
        for (int i = 0; i < props.Count; i++)
        {
            var template = AssetLoadManager.LoadAsset<Template>(PackageNames.Role(props[i].name), props[i].name)!;
            var copy = template.Instantiate();
            // Columns are centred on x = 0, from -7.7 to 7.7, and each row of eight stands 2.6
            // further from the camera. Prop 9 is in column 1 of row 1, at x = -5.5 and z = -2.6.
            copy.Transform.Position = new Vector3((i % perRow - (perRow - 1) / 2f) * 2.2f, 0, -(i / perRow) * 2.6f);
        }

        camera.Transform.Position = new Vector3(0, 7, 9);
        camera.Transform.LookAt(new Vector3(0, 0, -3.6f));
        host.Step(2);
    }

    /// <summary>Starts the seeking, as the match does, and looks at the doorway from outside.</summary>
    private static void OpenTheDoor(HeadlessHost host, Camera camera, string map)
    {
        var door = SceneObject.Find("PoliceDoor")!;
        var (at, lookingAt) = map == "Office" ? (new Vector3(6.5f, 2.2f, 11.6f), new Vector3(3.5f, 1, 15)) : (new Vector3(11.5f, 2.2f, 7), new Vector3(8, 1, 4.5f));
        camera.Transform.Position = at;
        camera.Transform.LookAt(lookingAt);
        // The door's animator plays the opening once enabled, and the two seconds that follow let
        // it move before the picture.
        door.GetComponent<Animator>()!.Enabled = true;
        host.Run(2);
    }

    /// <summary>
    /// Also asks for a main camera, which lets Visit use Camera.Main without a check of its own.
    /// </summary>
    private static bool WaitFor(HeadlessHost host, AssetLoadOperation load)
    {
        for (int frame = 0; frame < 300 && !load.IsDone; frame++)
        {
            host.Step();
        }

        return load.IsDone && Camera.Main is not null;
    }

    private static void SaveMiniMap(Photographer photographer, string map)
    {
        // A map without a mini-map sprite or texture gets no picture, and the stop does not fail.
        if (AssetLoadManager.LoadAsset<Sprite>(PackageNames.Sprites("maps"), $"Map_{map}")?.Texture is not { } texture)
        {
            return;
        }

        var pixels = texture.ReadPixels();
        using var picture = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Copies straight into the bitmap's memory, which holds 4 bytes a pixel: a 256 by 256
        // texture needs 262144. The pixel array must not be longer than that, as Marshal.Copy
        // cannot check the target's size.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        photographer.Save($"minimap-{map.ToLowerInvariant()}", picture);
    }
}
