using Stillhunt.Client.Core.Assets;
using Stillhunt.Content.Baking;

// The platform folder is that of the system the content is for, which need not be this one.
if (args is not [var folder, .. var rest] || rest is not ([] or ["Windows" or "OSX" or "Linux"]))
{
    Console.Error.WriteLine("usage: Stillhunt.Content OUTPUT_FOLDER [Windows|OSX|Linux]");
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
