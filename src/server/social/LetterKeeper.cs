/*
 * Mirrors a player's live mail record into its social record: each row or cell event on that
 * record ends in Keep, while property changes and other records are ignored.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Social;

/// <summary>Saves a player's letters whenever the mail record changes, whoever changed it.</summary>
public sealed class LetterKeeper(ServerObject player, SocialRecord record, SocialBook book) : IObjectWatcher
{
    void IObjectWatcher.PropertyChanged(ServerObject owner, string name)
    {
    }

    void IObjectWatcher.RowsAdded(ServerObject owner, string recordName, int firstRow, int count) => Keep(recordName);

    void IObjectWatcher.CellChanged(ServerObject owner, string recordName, int row, int column) => Keep(recordName);

    void IObjectWatcher.RowRemoved(ServerObject owner, string recordName, int row) => Keep(recordName);

    void IObjectWatcher.RecordCleared(ServerObject owner, string recordName) => Keep(recordName);

    private void Keep(string recordName)
    {
        // The list is rebuilt from the live rows, so removed or cleared letters vanish from it
        // too. Save only marks the book, so many events cost one write at the next Flush.
        if (recordName == RecordNames.RecvLetterRec)
        {
            record.Letters = [.. player.Rows(RecordNames.RecvLetterRec).Select(SavedLetter.From)];
            book.Save();
        }
    }
}
