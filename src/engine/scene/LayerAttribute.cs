using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>Names a layer from the moment the assembly is given to <see cref="TypeRegistry"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LayerAttribute(int number, string name) : Attribute
{
    public int Number => number;

    public string Name => name;
}
