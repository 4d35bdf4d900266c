namespace Stillhunt.Engine.Input;

/// <summary>The clipboard that text fields use: a private one, until the host supplies the system's.</summary>
public sealed class Clipboard : IClipboard
{
    public static IClipboard Current { get; set; } = new Clipboard();

    public string Text { get; set; } = "";
}
