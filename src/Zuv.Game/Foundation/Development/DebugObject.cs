namespace Zuv.Game.Foundation;

/// <summary>Shows its object only in preview mode.</summary>
public sealed class DebugObject : Component
{
    protected override void OnStart() => Object.Active = App.Instance.Resolve<INewSettingsService>().IsPreviewMode;
}
