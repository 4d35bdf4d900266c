/*
 * Adds a generated part of ConfigManager to the client's compilation, with a NewLoaders method
 * that creates one instance of each table loader. Initialize sets up the pipeline: LoadersOf walks
 * the types that TypesIn yields, keeps those that DerivesFrom accepts, and their names travel as
 * one joined string to Source, which writes the C# text. A compilation that does not itself
 * declare the loader base gets no generated source.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Stillhunt.Generators;

/// <summary>
/// Writes the list of the client's table loaders while the client compiles: every class of its own code that derives
/// from the loader base and can be made, in the order in which the compiler meets them. A new loader joins by being one.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TableLoaderRegistry : IIncrementalGenerator
{
    /// <summary>
    /// These names serve both the lookup of the base and the generated text, so moving or renaming
    /// the base class means changing them here; otherwise the lookup finds nothing and NewLoaders
    /// is not generated.
    /// </summary>
    private const string Namespace = "Stillhunt.Client.Config";
    private const string LoaderBase = Namespace + ".ConfigLoadingBasic";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Joined into one text, the list compares by value, so an edit elsewhere writes nothing anew.
        var loaders = context.CompilationProvider.Select(static (compilation, _) => string.Join("\n", LoadersOf(compilation)));
        context.RegisterSourceOutput(loaders, static (output, list) =>
        {
            // With no loaders the joined text is empty, and splitting it would still give one
            // empty name, hence a broken "new ()" entry.
            if (list.Length > 0)
            {
                output.AddSource("ConfigManager.Loaders.g.cs", Source(list.Split('\n')));
            }
        });
    }

    private static IEnumerable<string> LoadersOf(Compilation compilation)
    {
        // The lookup also sees referenced assemblies, so the second test keeps out a project that
        // merely references the client.
        if (compilation.GetTypeByMetadataName(LoaderBase) is not { } loaderBase
            || !SymbolEqualityComparer.Default.Equals(loaderBase.ContainingAssembly, compilation.Assembly))
        {
            return [];
        }

        // The fully qualified format starts each name with "global::", so it resolves the same way
        // inside the generated namespace.
        return TypesIn(compilation.Assembly.GlobalNamespace)
            .Where(type => !type.IsAbstract && !type.IsGenericType && type.TypeKind == TypeKind.Class && DerivesFrom(type, loaderBase)
                && type.InstanceConstructors.Any(constructor => constructor.Parameters.Length == 0 && constructor.DeclaredAccessibility != Accessibility.Private))
            .Select(type => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat));
    }

    private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceSymbol space)
    {
        foreach (var member in space.GetMembers())
        {
            if (member is INamespaceSymbol inner)
            {
                foreach (var type in TypesIn(inner))
                {
                    yield return type;
                }
            }
            else if (member is INamedTypeSymbol type)
            {
                yield return type;
                foreach (var nested in type.GetTypeMembers())
                {
                    yield return nested;
                }
            }
        }
    }

    /// <summary>
    /// Starts at the parent, so the loader base does not count as its own descendant; indirect
    /// descendants do.
    /// </summary>
    private static bool DerivesFrom(INamedTypeSymbol type, INamedTypeSymbol ancestor)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(parent.OriginalDefinition, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static string Source(string[] loaders)
    {
        var source = new StringBuilder()
            .AppendLine("// Written by the build from the loader classes of this assembly.")
            .AppendLine($"namespace {Namespace};")
            .AppendLine()
            .AppendLine("public sealed partial class ConfigManager")
            .AppendLine("{")
            .AppendLine("    /// <summary>A new instance of every loader class, in the order in which the compiler found them.</summary>")
            .AppendLine("    private static global::" + LoaderBase + "[] NewLoaders() =>")
            .AppendLine("    [");
        foreach (var loader in loaders)
        {
            source.AppendLine($"        new {loader}(),");
        }

        return source.AppendLine("    ];").AppendLine("}").ToString();
    }
}
