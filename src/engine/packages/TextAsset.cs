using System.Text;

namespace Stillhunt.Engine.Packages;

/// <summary>A file's worth of bytes, which may be UTF-8 text.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    public TextAsset(string name, byte[] bytes) => (Name, Bytes) = (name, bytes);

    private TextAsset()
    {
    }

    [Saved]
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}
