using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The mailbox: the letters newest first, the chosen letter's words and attachments, and buttons to take the attachments or
/// delete the letter. A letter is marked read when it is shown. The server answers every request by changing the mail record,
/// which the panel follows.
/// </summary>
public sealed partial class MessagePanel : UIDesignBasic<MessagePanelManifest>
{
    private readonly List<E_Letter> letterList = [];
    private readonly List<MailItem> itemList = [];
    private NetworkObject? m_player;
    private ItemMainCfgLoader? items;
    private EquipMainCfgLoader? equipment;

    /// <summary>The position in the list of the letter that is shown.</summary>
    public int m_selectIndex { get; private set; }

    public IReadOnlyList<E_Letter> Letters => letterList;

    [Bindable]
    public void ItemClick(TriggerEventType kind, SceneObject control) => ReadMessage(manifest.scrollView.GetIndex(control.Transform));

    [Bindable]
    public void AcceptMessage(TriggerEventType kind, SceneObject control)
    {
        if (Selected is { letter_apdix: <= 0, letter_appendix.Length: > 0 } letter)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, letter.letter_id);
        }
    }

    [Bindable]
    public void DeleteMessage(TriggerEventType kind, SceneObject control)
    {
        if (Selected is { } letter)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_DEL_LETTER, 1, letter.letter_id);
        }
    }

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(MessagePanel));

    protected override void Init()
    {
        manifest.scrollView.totalCount = 0;
        manifest.scrollView.ItemShowHandler = MessageItemShow;
        manifest.horizontalScrollView.totalCount = 0;
        manifest.horizontalScrollView.ItemShowHandler = ItemShow;
        m_player = NetworkObjectManager.NetobjMainPlayer;
        items = ConfigManager.GetCustomParam<ItemMainCfgLoader>();
        equipment = ConfigManager.GetCustomParam<EquipMainCfgLoader>();
    }

    protected override void OnStart()
    {
        m_selectIndex = 0;
        itemList.Clear();
        ReadMailbox();
    }

    protected override void Register()
    {
        m_player?.RegisterNetobjRecChanged(RecordNames.RecvLetterRec, LetterCallBack);
        EventSystemManager.RegisterEvent(EventSystemEnums.ChangeLanguage, LanguageCallBack);
    }

    protected override void UnRegister()
    {
        m_player?.UnregisterNetobjRecChanged(RecordNames.RecvLetterRec, LetterCallBack);
        EventSystemManager.UnregisterEvent(EventSystemEnums.ChangeLanguage, LanguageCallBack);
    }

    private E_Letter? Selected => m_selectIndex >= 0 && m_selectIndex < letterList.Count ? letterList[m_selectIndex] : null;

    /// <summary>The server appends new letters, so the last row is the newest.</summary>
    private void ReadMailbox()
    {
        letterList.Clear();
        var rows = m_player?.GetNetobjRecRowNum(RecordNames.RecvLetterRec) ?? 0;
        if (rows == 0)
        {
            ShowEmpty();
            manifest.scrollView.Resume(0, 0);
            return;
        }

        for (var row = rows - 1; row >= 0; row--)
        {
            letterList.Add(new E_Letter(m_player!, row));
        }

        SetActive(manifest.hint, false);
        SetActive(manifest.messagefunction, true);
        manifest.scrollView.Resume(letterList.Count, 0);
    }

    private void ShowEmpty()
    {
        SetText(manifest.content, "");
        SetActive(manifest.hint, true);
        SetActive(manifest.messagefunction, false);
    }

    /// <summary>Shows the letter at the position, marks it read, and offers what can be done with it.</summary>
    private void ReadMessage(int position)
    {
        if (position < 0 || position >= letterList.Count)
        {
            return;
        }

        var letter = letterList[position];
        if (letter.read_flag == 0)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_READ_LETTER, letter.letter_id);
        }

        m_selectIndex = position;
        ShowButtons(letter);
        ShowLetter(letter);
    }

    /// <summary>An unread letter, or one whose attachments wait, offers to take them; any other offers to be deleted.</summary>
    private void ShowButtons(E_Letter letter)
    {
        var offersTake = letter.read_flag == 0 || (letter.letter_apdix == 0 && letter.HasAccessory);
        SetActive(manifest.accepttra, offersTake);
        SetActive(manifest.deletetra, !offersTake);
    }

    private void ShowLetter(E_Letter letter)
    {
        itemList.Clear();
        SetText(manifest.content, Body(letter.letter_content));
        itemList.AddRange(MailAttachments.Read(letter.letter_appendix));
        manifest.horizontalScrollView.Resume(itemList.Count, 0);
    }

    /// <summary>A language key and one argument joined by "#", or the words themselves.</summary>
    private static string Body(string content)
    {
        if (content.Split('#') is not [var key, var argument])
        {
            return PlayerText.Paragraph(content);
        }

        var format = GameItemUtil.GetLanguage(key);
        return format.Trim().Length == 0 ? "" : GameItemUtil.FormatStringByLanguage(format, PlayerText.Shown(argument));
    }

    /// <summary>A title is a code of the language pack, a text key, or the words themselves.</summary>
    private static string Title(E_Letter letter) =>
        GameItemUtil.GetLanguage(letter.letter_title) is var text && text.Trim().Length > 0 ? text
        : GameItemUtil.Localize(letter.letter_title) is var localized && localized != letter.letter_title ? localized
        : PlayerText.Shown(letter.letter_title);
}
