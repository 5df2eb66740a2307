namespace Zuv.Scenes.Gallery;

/// <summary>A page of the developers' Gallery. Every class that implements this is listed in the menu.</summary>
public interface IGalleryPage
{
    /// <summary>A term, or else plain words.</summary>
    string Title { get; }

    /// <summary>The name of one of the kit's icons.</summary>
    string Symbol => "sparkle";

    /// <summary>The menu is sorted by this, and then by title.</summary>
    int Order => 100;

    /// <summary>What fills the room below the top bar; it is built on each visit, and destroyed on leaving.</summary>
    SceneObject Build();
}
