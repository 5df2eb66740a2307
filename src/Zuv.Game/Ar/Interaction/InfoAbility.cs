namespace Zuv.Game.Ar;

/// <summary>Gives the object a title and a description that the info dialog shows.</summary>
public sealed class InfoAbility : Component, IArInfo
{
    public string title = "";
    public string description = "";

    public StringChangedEvent TitleChanged { get; } = new();
    public StringChangedEvent DescriptionChanged { get; } = new();

    public string Title
    {
        get => title;
        set
        {
            title = value;
            TitleChanged.Raise(value);
        }
    }

    public string Description
    {
        get => description;
        set
        {
            description = value;
            DescriptionChanged.Raise(value);
        }
    }
}
