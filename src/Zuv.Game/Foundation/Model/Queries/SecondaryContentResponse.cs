namespace Zuv.Game.Foundation;

/// <summary>The newest extra content catalogue for this version and platform.</summary>
public sealed class SecondaryContentResponse : SecondaryContentResponseBase, IGQLModel
{
    public static string OperationName => "secondaryContent";

    public static string Query => """
        query secondaryContent($appVersion: String!, $platform: platform_type!) {
          secondaryContent(
            where: {appVersion: {_eq: $appVersion}, platform: {_eq: $platform}}, orderBy: {updatedAt: DESC}, limit: 1
          ) { catalogPath }
        }
        """;
}

/// <summary>The address of an extra content catalogue.</summary>
public class SecondaryContentResponseBase : IModel, IGQLModel
{
    public int Id { get; set; }
    public string? CatalogPath { get; set; }
}
