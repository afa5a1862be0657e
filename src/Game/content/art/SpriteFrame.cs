namespace Wavebreak.Game.Content.Art;

/// <summary>How a sprite's design units sit in the rectangle it is drawn into.</summary>
internal enum SpriteFrame : byte
{
    /// <summary>A fixed design grid fitted whole and centred: icons, badges, cards.</summary>
    Fit,

    /// <summary>Reference-canvas pixels over the whole rectangle: panels, buttons, bars stretch.</summary>
    Pixels,

    /// <summary>A fixed design height over the whole rectangle, the width following: backgrounds.</summary>
    Height,
}
