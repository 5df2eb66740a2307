namespace Zuv.Game.Foundation;

/// <summary>A tag of the back end.</summary>
public sealed class Tag : IModel
{
    public TagHierarchy? TagHierarchy { get; set; }
}

/// <summary>A tag's place among the others.</summary>
public sealed class TagHierarchy : IModel
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Key { get; set; }
    public int ChildCount { get; set; }
    public int ParentTagId { get; set; }
}
