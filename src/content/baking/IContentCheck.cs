namespace Stillhunt.Content.Baking;

/// <summary>A rule over the finished content, which fails the bake where it is broken.</summary>
public interface IContentCheck
{
    void Check(Bakery bakery);
}
