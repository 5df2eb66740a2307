using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>A model that recognises a trigger's picture.</summary>
public sealed class IRModel : IModel
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? ModelType { get; set; }
    public Media? ModelFile { get; set; }
    public TalvorMetadata? TalvorMetadata { get; set; }

    [JsonIgnore]
    public IRModelType ModelTypeEnum => ModelType == "Talvor" ? IRModelType.Talvor : IRModelType.ARFramework;
}

/// <summary>Classification on the device, or tracked images in the AR session.</summary>
public enum IRModelType
{
    Talvor,
    ARFramework,
}
