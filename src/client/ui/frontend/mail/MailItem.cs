namespace Stillhunt.Client.UI.Frontend;

/// <summary>One attachment of a letter: an item and how many of it.</summary>
public readonly record struct MailItem(int id, int num);
