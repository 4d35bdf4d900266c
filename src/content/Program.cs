using Stillhunt.Client.Core.Assets;
using Stillhunt.Content.Art;
using Stillhunt.Content.Baking;

// The programs' icon is drawn apart, for the packages and the Windows programs' resources.
if (args is ["--icon", var iconFolder])
{
    GameIcon.Write(iconFolder);
    return 0;
}

// The platform folder is that of the system the content is for, which need not be this one.
if (args is not [var folder, .. var rest] || rest is not ([] or ["Windows" or "OSX" or "Linux"]))
{
    Console.Error.WriteLine("usage: Stillhunt.Content OUTPUT_FOLDER [Windows|OSX|Linux], or Stillhunt.Content --icon OUTPUT_FOLDER");
    return 2;
}

var platform = rest is [var named] ? named : Utility.PlatformName;

var bakery = Bakery.MakeEverything();
if (bakery.Problems.Count == 0)
{
    Oven.Write(bakery, folder, platform);
}

// The build shows lines of this form as errors at their place.
foreach (var (place, problem) in bakery.Problems)
{
    Console.Error.WriteLine($"{place}: error BAKE: {problem}");
}

return bakery.Problems.Count == 0 ? 0 : 1;
