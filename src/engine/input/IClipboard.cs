namespace Stillhunt.Engine.Input;

/// <summary>A place for cut and copied text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
