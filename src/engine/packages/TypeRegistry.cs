using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>The types that a package may name: the components, assets and saved data of the registered assemblies.</summary>
public static class TypeRegistry
{
    private static readonly Lock Gate = new();
    private static Assembly[] assemblies = [typeof(TypeRegistry).Assembly];

    /// <summary>Lets packages name the assembly's types, and defines its layers.</summary>
    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            assemblies = [.. assemblies.Union([assembly])];
            foreach (var layer in assembly.GetCustomAttributes<LayerAttribute>())
            {
                Layers.Define(layer.Number, layer.Name);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Justification)]
    internal static Type? Find(string fullName)
    {
        // Brackets would let a name pull in type arguments from any assembly at all.
        if (fullName.Length == 0 || !fullName.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '+' or '_'))
        {
            return null;
        }

        var type = assemblies.Select(assembly => assembly.GetType(fullName)).FirstOrDefault(found => found is not null);
        var isContent = typeof(Component).IsAssignableFrom(type) || typeof(Asset).IsAssignableFrom(type);
        return type is { IsAbstract: false } && (isContent || type.IsDefined(typeof(SavedAttribute))) ? type : null;
    }
}
