namespace Zuv.Game.Foundation;

/// <summary>Holds a query's values for a developer to inspect.</summary>
public sealed class DataBaseDebugHelper : Component
{
    public string tableName = "";
    public string columnName = "";
    public string columnType = "";
    public string SQL = "";
    public int pk;
}
