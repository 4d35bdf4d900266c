using System.Text;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Emotes;

/// <summary>All emotes in one texture, for labels that draw them among their letters. Get it with <see cref="Bakery.Shared{T}"/>.</summary>
public sealed class EmoteAtlas
{
    public const string Package = "ui/emoteatlas.bundle";

    private const int CellsPerSide = 4;
    private const float Cell = 100;
    private const float PixelsPerCell = 128;

    public EmoteAtlas()
    {
        using var pen = new Pen(CellsPerSide * Cell, CellsPerSide * Cell, PixelsPerCell / Cell);
        var lines = new StringBuilder("Name\tKey\tFrames\tX\tY\tSize\n");
        foreach (var (index, (name, draw)) in Faces.All.Index())
        {
            const float Size = 1f / CellsPerSide;
            var (row, column) = Math.DivRem(index, CellsPerSide);
            pen.At(column * Cell, row * Cell, 1, draw);

            // The pen counts rows from the top, texture coordinates from the bottom.
            lines.Append(FormattableString.Invariant(
                $"{name}\t.{EmoteSet.FlagOf(index)}.\t1\t{column * Size}\t{1 - ((row + 1) * Size)}\t{Size}\n"));
        }

        Texture = pen.ToTexture("EmoteAtlas");
        Description = new TextAsset("EmoteCells", lines.ToString());
    }

    public Texture Texture { get; }

    public TextAsset Description { get; }

    /// <summary>Lets an emote-aware label know the emotes; without them it shows no text at all.</summary>
    public void Teach(EmojiRichText label) => (label.InlineAtlas, label.m_emojiTextAsset) = (Texture, Description);
}
