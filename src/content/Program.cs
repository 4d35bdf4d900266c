using Stillhunt.Content.Baking;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Stillhunt.Content OUTPUT_FOLDER");
    return 2;
}

var bakery = Bakery.MakeEverything();
if (bakery.Problems.Count == 0)
{
    Oven.Write(bakery, folder);
}

// The build shows lines of this form as errors at their place.
foreach (var (place, problem) in bakery.Problems)
{
    Console.Error.WriteLine($"{place}: error BAKE: {problem}");
}

return bakery.Problems.Count == 0 ? 0 : 1;
