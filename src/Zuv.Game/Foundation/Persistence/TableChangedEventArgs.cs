namespace Zuv.Game.Foundation;

/// <summary>One change of the database: its key, its text, and the record as stored, where there is one.</summary>
public sealed class TableChangedEventArgs(string tableName, string changeDetails, IModel? obj) : EventArgs
{
    public string TableName { get; set; } = tableName;
    public string ChangeDetails { get; set; } = changeDetails;
    public IModel? Object { get; set; } = obj;
}
