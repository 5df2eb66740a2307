using System.Text.Json;

namespace Zuv.Game.Foundation;

/// <summary>The back end's tables at one moment.</summary>
public sealed class ServerTablesModel : IModel
{
    public string? ApiVersion { get; set; }
    public DateTime Updated { get; set; }
    public List<ServerTableModel> Tables { get => field ??= []; set; }
}

/// <summary>One table, as parsed JSON.</summary>
public sealed class ServerTableModel : IModel
{
    public string? ModelType { get; set; }
    public JsonElement? Token { get; set; }
}
