using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>A stored reference to a <see cref="BindableAttribute"/> method of a component in the same tree.</summary>
[Saved]
public sealed record MethodBinding(Component? Target, string Method)
{
    /// <summary>The type's bindable methods of that name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    public static IEnumerable<MethodInfo> Find(Type type, string name) => type
        .GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Cast<MethodInfo>()
        .Where(method => method.IsDefined(typeof(BindableAttribute)));

    /// <summary>The method as a delegate, or null when it is not bindable or has another signature.</summary>
    public T? As<T>()
        where T : Delegate => Target is null ? null : Find(Target.GetType(), Method)
        .Select(method => Delegate.CreateDelegate(typeof(T), Target, method, throwOnBindFailure: false))
        .OfType<T>()
        .FirstOrDefault();
}
