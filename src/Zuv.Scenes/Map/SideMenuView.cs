/*
 * Builds the side menu as two layers, a shade that blocks the screen and a sheet that slides in
 * from the left, and hands the pieces to parts.SideMenu as it makes them. Each layer has its own
 * animator, but SidebarAnimator leads: its state changes are copied to the shade. Opening or
 * closing the menu therefore takes one change, to SidebarAnimator.On.
 */
namespace Zuv.Scenes.Map;

/// <summary>The side menu: who is playing, and the ways out of the mission.</summary>
public static class SideMenuView
{
    private const string SettingsScene = "Settings";

    public static SceneObject Build(MissionMapParts parts)
    {
        var menu = parts.SideMenu;
        var blocker = Dim().Named("Menu shade").Tappable().Into(out menu.sideMenuBackgroundButton)
            .Panel(out menu.SidebarBlockInteractionAnimator!);
        var entries = Column(
                MenuButton("Button/BACK_TO_MISSIONS", "list").Into(out menu.BackToMissionButton).OnClick(menu.MissionListButton_Clicked),
                MenuButton("Button/MAIN_MENU", "home").Into(out menu.MainMenuButton).OnClick(menu.MainMenuButton_Clicked))
            .Spaced(Gap.Small);
        // Without a defined settings scene there is no button to reach it, and menu.SettingsButton
        // isn't assigned here.
        if (Stage.IsDefined(SettingsScene))
            entries.Holding(MenuButton("Button/SETTINGS", "settings").Into(out menu.SettingsButton).OnClick(menu.SettingsButton_Clicked));
        // Added after the condition, so help stays the last entry with or without settings.
        entries.Holding(MenuButton("Button/HELP", "help").Into(out menu.HelpButton).OnClick(menu.HelpButton_Clicked));
        var sheet = Stack(
                Box(Palette.Paper).Named("Paper").Fill().Shadowed(Palette.FloatingShadow),
                Safe(Column(
                        Row(Avatar(150), Column(Caption("Label/PLAYING_AS").Colored(Palette.InkSoft),
                                Heading().OneLine().Into(out menu.playerName)).Spaced(4).Wide(),
                            CloseButton().Named("Close menu").OnClick(() => menu.SidebarAnimator!.On = false).With(new BackKey()))
                            .Centered(),
                        Divider(),
                        entries)
                    .Pad(Gap.Large).Spaced(Gap.Large)))
            .Named("Side menu").Width(860).Dock(Align.Left);
        var bar = Stack(sheet).Named("Side bar").Panel(out menu.SidebarAnimator!, Motion.FromLeft);
        // Must follow the Panel call above, which assigns SidebarAnimator.
        menu.SidebarAnimator.StateChanged += on => menu.SidebarBlockInteractionAnimator!.On = on;
        return Stack(blocker, bar).Named("Side menu layer").With(menu);
    }
}
