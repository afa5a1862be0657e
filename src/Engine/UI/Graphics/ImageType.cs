namespace Wavebreak.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine-sliced: the sprite's borders keep their size while the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of it shows, revealed by <see cref="Image.fillMethod"/>.</summary>
    Filled,
}
