namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "LanguageChanged" is raised.</summary>
public sealed class LanguageChanged : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.LanguageChanged;
}
