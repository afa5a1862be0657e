namespace Wavebreak.Engine.UI;

public enum UIDrawKind
{
    Image,
    Text,
    Rig,
}
