namespace Zuv.Engine.Content;

/// <summary>Points straight at one content object, by its label; set where a scene or template is built.</summary>
public sealed record ContentReference(string? Label)
{
    public bool IsEmpty => string.IsNullOrEmpty(Label);
}
