namespace Stillhunt.Server.World;

/// <summary>Whoever must hear of the changes of an object: a session that replicates it to its client.</summary>
public interface IObjectWatcher
{
    void PropertyChanged(ServerObject owner, string name);

    void RowsAdded(ServerObject owner, string record, int firstRow, int count);

    void CellChanged(ServerObject owner, string record, int row, int column);

    void RowRemoved(ServerObject owner, string record, int row);

    void RecordCleared(ServerObject owner, string record);
}
