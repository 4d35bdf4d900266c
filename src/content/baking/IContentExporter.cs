namespace Stillhunt.Content.Baking;

/// <summary>Turns what the sets have contributed into further assets, after all sets and before the checks.</summary>
public interface IContentExporter
{
    void Export(Bakery bakery);
}
