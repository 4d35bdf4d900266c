using System.Reflection;
using System.Runtime.Loader;

namespace Stillhunt.Harness;

/// <summary>
/// A new copy of our own assemblies, with statics of its own. Libraries stay shared. A copy stays loaded until its process
/// ends: once unloaded copies were really collected, the runtime itself crashed in a whole suite's run, a segmentation
/// fault in its own code. So <c>./test</c> runs a suite a share of its methods at a time, each in a process of its own.
/// </summary>
public sealed class FreshAssemblies() : AssemblyLoadContext(isCollectible: false)
{
    /// <summary>This copy's version of a type.</summary>
    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName assemblyName) => assemblyName.Name!.StartsWith("Stillhunt", StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
        : null;
}
