namespace Stillhunt.Content.Widgets;

/// <summary>The layout of a screen. The baker finds every one by itself, once all sprites and texts are known.</summary>
public interface IScreenLayout
{
    void Bake(Workshop workshop);
}
