namespace Stillhunt.Engine.Packages;

/// <summary>Marks a component's method that content may name. Content can reach no other code.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BindableAttribute : Attribute;
