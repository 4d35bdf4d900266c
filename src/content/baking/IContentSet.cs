namespace Stillhunt.Content.Baking;

/// <summary>A group of assets. The baker finds every set by itself and runs them side by side.</summary>
public interface IContentSet
{
    void Bake(Bakery bakery);
}
