using SkiaSharp;

namespace Stillhunt.Tour;

/// <summary>Walks through each match map before anybody is in it, from the opening flight to its corners, and its mini-map.</summary>
internal sealed class MapsStop : ITourStop
{
    private static readonly (string Map, string Picture, Vector3 At, Vector3 LookingAt)[] Views =
    [
        ("Office", "map-office", new(14.5f, 2.6f, 1.2f), new(18, .6f, 6)),
        ("Office", "map-office-overview", new(17, 30, -9), new(17, 0, 11.5f)),
        ("Office", "map-office-reception", new(7.5f, 2.4f, 1), new(2.5f, .5f, 6.5f)),
        ("Office", "map-office-kitchen", new(25.5f, 2.4f, 1.2f), new(31, .5f, 7)),
        ("Office", "map-office-security", new(6.5f, 2.7f, 15), new(2, .5f, 21)),
        ("Office", "map-office-store", new(28, 2.8f, 15), new(31, .5f, 21)),
        ("Office", "map-office-meeting", new(19, 2.6f, 15), new(11, .3f, 20.5f)),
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
        foreach (var map in Views.Select(view => view.Map).Distinct())
        {
            if (AssetLoadManager.LoadLevelAsync(PackageNames.Scene(map), map, isAdditive: false) is var load && !WaitFor(host, load))
            {
                continue;
            }

            var camera = Camera.Main!;
            host.Run(3);
            photographer.Take($"map-{map.ToLowerInvariant()}-opening");
            camera.GetComponent<Animator>()!.Enabled = false;
            foreach (var view in Views.Where(view => view.Map == map))
            {
                camera.Transform.Position = view.At;
                camera.Transform.LookAt(view.LookingAt);
                host.Step(2);
                photographer.Take(view.Picture);
            }

            SaveMiniMap(photographer, map);
        }
    }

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
        if (AssetLoadManager.LoadAsset<Sprite>(PackageNames.Sprites("maps"), $"Map_{map}")?.Texture is not { } texture)
        {
            return;
        }

        var pixels = texture.ReadPixels();
        using var picture = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        photographer.Save($"minimap-{map.ToLowerInvariant()}", picture);
    }
}
