/*
 * Names the music by where it belongs; an unset value is 0, LobbyMusic.
 */
namespace Client.Base;

public enum MusicTypes
{
    LobbyMusic = 0,
    Stage1 = 1,
}
