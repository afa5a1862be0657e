namespace Wavebreak.Game.Content.Art;

/// <summary>Draws one sprite of the catalogue with the pen it is given.</summary>
public delegate void SpriteDrawer(in Pen pen);
