namespace Stillhunt.Client.Net;

/// <summary>What happened to a record table.</summary>
public enum QorNetobjectRecordChangeTypes
{
    AddRow = 0,
    RemoveRow = 1,
    SetValue = 2,
    Clear = 3,
    ClientRefresh = 4,
}
