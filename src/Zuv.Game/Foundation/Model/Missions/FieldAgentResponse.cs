/*
 * Describes a mission's guide character, either nested in a mission or fetched by the query here.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>A mission's guide character.</summary>
public sealed class FieldAgentResponse : IModel, IGQLModel
{
    public int Id { get; set; }
    public Locale? Name { get; set; }
    public Image? FullBodyImage { get; set; }
    public Image? CloseUpImage { get; set; }
    public Media? AndroidModel { get; set; }
    public Media? IosModel { get; set; }

    /// <summary>
    /// A second name for the same object, kept out of the JSON so that the picture is not written
    /// twice.
    /// </summary>
    [JsonIgnore]
    public Image? bodyImage => FullBodyImage;

    [JsonIgnore]
    public Image? headImage => CloseUpImage;

    public static string OperationName => "missions";

    public static string Query => """
        query fieldAgent {
          fieldAgentPublicMv { id name fullBodyImage closeUpImage androidModel iosModel }
        }
        """;
}
