namespace Zuv.Scenes.Kit;

/// <summary>Marks a bare icon button, whose icon a dark bar turns white.</summary>
internal sealed class BareIcon(Picture icon) : Component
{
    public Picture Icon => icon;
}
