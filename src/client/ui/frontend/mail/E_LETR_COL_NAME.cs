namespace Stillhunt.Client.UI.Frontend;

/// <summary>The columns of the mail record, one row per letter.</summary>
public enum E_LETR_COL_NAME
{
    E_LETR_ID,
    E_LETR_SENDER,
    E_LETR_SENDER_RGUID,
    E_LETR_LETTER_TYPE,
    E_LETR_LETTER_SUB_TYPE,
    E_LETR_LETTER_TITLE,
    E_LETR_LETTER_CONTENT,
    E_LETR_GET_APDIX,
    E_LETR_LETTER_APPENDIX,
    E_LETR_LETTER_DATE,
    E_LETR_READ_FLAG,
    E_LETR_LETTER_GETITEM_DATE,
    POST_TABLE_MAXCOL,
}
