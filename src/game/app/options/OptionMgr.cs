/*
 * Takes the option window as a modal over the battle page, shows it and then fills it; when no
 * window can be taken, the click still sounds.
 */
namespace Vornikade.Game.App;

/// <summary>Opens the options over the battle page.</summary>
public sealed class OptionMgr : Component
{
    public required Node UIPage_Battle;

    public void OpenOption()
    {
        var options = LobbyUi.TakeModal<OptionWindow>(nameof(OptionWindow), UIPage_Battle);
        options?.OpenWindow();
        options?.InitOptionWindow();
        LobbyUi.PlayClick();
    }
}
