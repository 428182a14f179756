namespace Vornikade.Game.App;

/// <summary>Which scene the loading screen is leading into.</summary>
public enum eStateLoadScene
{
    eS_Lobby,
    eS_LobbyToBattle,
    eS_Battle_Lobby,
    eS_None,
}
