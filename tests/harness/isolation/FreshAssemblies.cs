using System.Reflection;
using System.Runtime.Loader;

namespace Stillhunt.Harness;

/// <summary>A new copy of our own assemblies, with statics of its own. Libraries stay shared.</summary>
public sealed class FreshAssemblies() : AssemblyLoadContext(isCollectible: false)
{
    /// <summary>This copy's version of a type.</summary>
    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName assemblyName) => assemblyName.Name!.StartsWith("Stillhunt", StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
        : null;
}
