using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A letter in the mailbox's list, by its title; a toggle of the list's one choice.</summary>
public sealed class MessageItemCell : LoopViewPoolCell<MessageItemCellManifest>
{
    public E_Letter? m_letter { get; private set; }

    public override void Reset()
    {
        base.Reset();
        m_letter = null;
        UIDesignBasic.SetActive(manifest.select, false);
    }

    public void SetMessageInfo(E_Letter letter, string title)
    {
        m_letter = letter;
        UIDesignBasic.SetText(manifest.title, title);
    }
}
