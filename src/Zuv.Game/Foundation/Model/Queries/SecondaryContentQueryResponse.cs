namespace Zuv.Game.Foundation;

/// <summary>The answer to the query for the extra content catalogue.</summary>
public sealed class SecondaryContentQueryResponse : IModel, IGQLModel
{
    public List<SecondaryContentResponse> SecondaryContent { get => field ??= []; set; }

    public static string OperationName => SecondaryContentResponse.OperationName;
    public static string Query => SecondaryContentResponse.Query;
}
