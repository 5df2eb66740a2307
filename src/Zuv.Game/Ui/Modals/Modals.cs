using System.Globalization;

namespace Zuv.Game.Ui;

/// <summary>The view object that serves a kind of dialog, which the scene may have built only when it is first asked for.</summary>
public sealed record Modals
{
    private Func<SceneObject>? _build;
    private SceneObject? _view;

    public Modals(SceneObject modalTemplate, ZUV_Modal_Type type) => (_view, this.type) = (modalTemplate, type);

    /// <summary>A view that is built, once, when it is first asked for.</summary>
    public Modals(Func<SceneObject> build, ZUV_Modal_Type type) => (_build, this.type) = (build, type);

    public SceneObject modalTemplate
    {
        get
        {
            if (_view is null)
                (_view, _build) = (_build!(), null);
            return _view;
        }
    }

    public ZUV_Modal_Type type { get; }

    /// <summary>False while the view is still to be built.</summary>
    public bool IsBuilt => _view is not null;

    // Printing the record must not build its view.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"type = {type}, IsBuilt = {IsBuilt}");
        return true;
    }
}
