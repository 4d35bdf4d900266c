/*
 * Writes packages to a temporary folder, loads them again and compares what comes back. The usual
 * path is to register the component types, build a dormant object, wrap it in a `Template`, write
 * it with `PackageWriter`, then load and instantiate it. `Sign` covers references to assets,
 * transforms and methods, while `Trail` covers plain values and collections. Other tests feed in
 * damaged bytes, a handler that may not be bound, and a type that was not registered.
 */
using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public sealed class PackageTests
{
    [Scenario]
    public void ATemplateComesBackWithItsReferencesAndReachesOnlyBindableMethods()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        TypeRegistry.Register(typeof(Sign).Assembly);
        var words = new TextAsset("words", "keep out");
        var root = SceneObject.Dormant("sign");
        var sign = root.AddComponent<Sign>();
        (sign.Words, sign.Post, sign.Knock) = (words, root.AddChild("post").Transform, new MethodBinding(sign, nameof(Sign.Wobble)));
        sign.Post.LocalPosition = Vector3.UnitY;
        // The callback names the package that holds an asset. Answering "words" makes the text a
        // reference into that package, which then shows up in `Dependencies`; null names no other
        // package.
        var writer = new PackageWriter("sign", [new Template(root)], asset => asset == words ? "words" : null);
        File.WriteAllBytes(folder["sign"], writer.Write());
        File.WriteAllBytes(folder["words"], new PackageWriter("words", [words], _ => null).Write());

        // The package referred to is loaded first, so the sign's reference can resolve to the very
        // object that this package hands out.
        var wordsPackage = AssetPackage.LoadFromFile(folder["words"])!;
        var load = AssetPackage.LoadFromFileAsync(folder["sign"]);
        // The template is asked for as "Sign" though its object is called "sign": the lookup
        // ignores case.
        var copy = load.Result!.LoadAsset<Template>("Sign")!.Instantiate().GetComponent<Sign>()!;
        // Runs `Wobble` on the copy and doubles its post from height 1 to 2, which shows that the
        // binding and the post both point into the copy.
        copy.Knock!.As<Action>()!();

        Assert.Equal(["words"], writer.Dependencies);
        Assert.Same(wordsPackage.LoadAsset<TextAsset>("words"), copy.Words);
        Assert.Equal(("keep out", new Vector3(0, 2, 0)), (copy.Words!.Text, copy.Transform.Find("post")!.Position));
        // `RemoveNow` exists on the component but is not bindable, so no delegate is made for it.
        Assert.Null(new MethodBinding(copy, nameof(Component.RemoveNow)).As<Action>());
    }

    [Scenario]
    public void AHandlerThatIsNotThereIsAnErrorWhenItsPackageLoads()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        TypeRegistry.Register(typeof(Sign).Assembly);
        var root = SceneObject.Dormant("sign");
        var sign = root.AddComponent<Sign>();
        sign.Knock = new MethodBinding(sign, nameof(Component.RemoveNow));
        File.WriteAllBytes(folder["sign"], new PackageWriter("sign", [new Template(root)], _ => null).Write());

        // The error has to be announced before the load that logs it. The load itself still
        // succeeds and yields the template.
        host.ExpectError("binds Sign.RemoveNow, which is not a bindable method");
        Assert.NotNull(AssetPackage.LoadFromFile(folder["sign"])!.LoadAsset<Template>("Sign"));
        Assert.Contains(host.LogLines, line => line.Contains("binds Sign.RemoveNow", StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedPackageIsAFailedLoadAndNeverWrongContent()
    {
        using var folder = new TemporaryFolder();
        var sound = new PackageWriter("words", [new TextAsset("words", "keep out")], _ => null).Write();
        for (var i = 0; i < sound.Length; i++)
        {
            byte[] flipped = [.. sound];
            // The exclusive or changes the byte whatever its value, so each position is tested
            // once as a wrong byte and once as the point where the file is cut off, starting with
            // an empty file.
            flipped[i] ^= 0x55;
            foreach (var damaged in new[] { flipped, sound[..i] })
            {
                File.WriteAllBytes(folder["words"], damaged);
                // A load that fails gives null and is replaced by the expected text, so it passes;
                // different text or an exception fails the test.
                Assert.Equal("keep out", AssetPackage.Open(folder["words"], _ => null)?.LoadAsset<TextAsset>("words")?.Text ?? "keep out");
            }
        }
    }

    [Fact]
    public void AnUnregisteredComponentCannotBeNamed()
    {
        var root = SceneObject.Dormant("sign");
        root.AddComponent<Sign>();
        // The refusal comes while writing, so no package is produced that names a component the
        // registry does not know.
        Assert.Throws<InvalidDataException>(new PackageWriter("sign", [new Template(root)], _ => null).Write);
    }

    /// <summary>Values, arrays and lists come back as they were saved, into lists that their owner made with defaults.</summary>
    [Scenario]
    public void SavedValuesArraysAndListsComeBackExactlyAndACopyLeavesItsOriginalWhole()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        TypeRegistry.Register(typeof(Trail).Assembly);
        var root = SceneObject.Dormant("trail");
        var trail = root.AddComponent<Trail>();
        (trail.Steps, trail.Weights, trail.Names, trail.Turn, trail.Light) =
            ([Vector3.UnitX, new Vector3(1, 2, 3)], [0.5f, -2f], ["a", "b", "c"], Quaternion.CreateFromYawPitchRoll(1, 2, 3), DayPart.Dusk);
        File.WriteAllBytes(folder["trail"], new PackageWriter("trail", [new Template(root)], _ => null).Write());

        var template = AssetPackage.LoadFromFile(folder["trail"])!.LoadAsset<Template>("Trail")!;
        var loaded = template.Instantiate().GetComponent<Trail>()!;
        var copy = loaded.SceneObject.Clone().GetComponent<Trail>()!;

        // The original is read after it was cloned, to show that cloning took nothing away from
        // it.
        foreach (var read in new[] { loaded, copy })
        {
            Assert.Equal([Vector3.UnitX, new Vector3(1, 2, 3)], read.Steps);
            Assert.Equal([0.5f, -2f], read.Weights);
            Assert.Equal(["a", "b", "c"], read.Names);
            Assert.Equal((trail.Turn, DayPart.Dusk), (read.Turn, read.Light));
        }

        // Equal contents are not enough: with a shared list, a change to the copy would reach the
        // original.
        Assert.NotSame(loaded.Steps, copy.Steps);
        Assert.NotSame(loaded.Weights, copy.Weights);
    }

    /// <summary>
    /// Backed by a byte instead of an int. The test saves `Dusk`, since `Dawn` is the default and
    /// would hide a lost value.
    /// </summary>
    private enum DayPart : byte
    {
        Dawn,
        Dusk,
    }

    private sealed class Trail : Component
    {
        /// <summary>
        /// The defaults here and in `Names` are not empty, so loading must replace them; appending
        /// would give "start", "a", "b", "c".
        /// </summary>
        public List<Vector3> Steps = [Vector3.One];
        public float[] Weights = [];
        public List<string> Names = ["start"];
        public Quaternion Turn;
        public DayPart Light;
    }

    private sealed class Sign : Component
    {
        public TextAsset? Words;
        public Transform? Post;
        public MethodBinding? Knock;

        /// <summary>
        /// The attribute is what lets a `MethodBinding` reach this method. `Post` must be set
        /// before it is called.
        /// </summary>
        [Bindable]
        public void Wobble() => Post!.Position *= 2;
    }
}
