namespace Stillhunt.Engine.Packages;

/// <summary>
/// Marks a field or property that is stored in packages and taken along by copies; public, writable fields of a storable type
/// need no mark. On a class or struct it makes that plain data storable, its public auto-properties included.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SavedAttribute : Attribute;
