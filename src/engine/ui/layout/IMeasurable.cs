namespace Stillhunt.Engine.UI;

/// <summary>A component that knows how much room it would like. The height is that for its present width.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
