/*
 * Paints the slime, bat and golem busts, whose bodies share nothing with the human figure. Draw
 * picks one by the look's build and has already set the clip. The art faces right, and mirroring
 * is done by the pen, so coordinates here needn't care which side a character is on.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

internal static partial class PortraitSprites
{
    private static void Slime(in Pen p, CharacterLook l)
    {
        p.Ellipse(60, 38, 52, 40, l.Primary, 0, l.Dark, O);
        // Has no outline and covers the body's top edge, so the two read as one lump rising to 82
        // instead of 78.
        p.Ellipse(60, 66, 22, 16, l.Primary);
        p.Ellipse(60, 30, 44, 26, l.Secondary.WithAlpha(0.45f));
        p.Ellipse(36, 58, 12, 7, Color.white.WithAlpha(0.55f), 25);
        p.Circle(52, 44, 9, Color.white, l.Dark, 2);
        p.Circle(78, 44, 9, Color.white, l.Dark, 2);
        // Pupils sit 3 right of and 1 below the eye centres, which turns the gaze.
        p.Circle(55, 43, 4.5f, l.Dark);
        p.Circle(81, 43, 4.5f, l.Dark);
        p.Ellipse(66, 24, 10, 5, l.Dark);
        p.Circle(96, 16, 5, l.Accent.WithAlpha(0.8f));
    }

    private static void Bat(in Pen p, CharacterLook l)
    {
        // Wings come first so that the head, spanning x 32 to 88, hides their inner corners at 44
        // and 76.
        p.Tri(new(44, 58), new(4, 96), new(10, 30), l.Primary, l.Dark, O);
        p.Tri(new(76, 58), new(116, 96), new(110, 30), l.Primary, l.Dark, O);
        p.Tri(new(40, 52), new(10, 40), new(22, 20), l.Secondary, l.Dark, 2);
        p.Tri(new(80, 52), new(110, 40), new(98, 20), l.Secondary, l.Dark, 2);
        p.Tri(new(44, 70), new(56, 76), new(42, 102), l.Skin, l.Dark, 2.5f);
        p.Tri(new(76, 70), new(64, 76), new(78, 102), l.Skin, l.Dark, 2.5f);
        p.Circle(60, 54, 28, l.Skin, l.Dark, O);
        p.Ellipse(60, 44, 16, 10, l.Secondary.WithAlpha(0.6f));
        p.Circle(66, 60, 5, l.Eyes);
        p.Circle(78, 60, 5, l.Eyes);
        p.Tri(new(62, 40), new(66, 40), new(64, 32), Color.white);
        p.Tri(new(70, 40), new(74, 40), new(72, 32), Color.white);
        p.Ellipse(60, 14, 14, 10, l.Skin, 0, l.Dark, O);
    }

    private static void Golem(in Pen p, CharacterLook l)
    {
        // The side slabs go under the chest, which overlaps 20 units of each.
        p.Round(2, 0, 40, 54, 12, l.Secondary, l.Dark, O);
        p.Round(78, 0, 40, 54, 12, l.Secondary, l.Dark, O);
        p.Round(22, 0, 76, 48, 10, l.Primary, l.Dark, O);
        p.Regular(60, 24, 4, 12, 0, l.Accent.WithAlpha(0.9f), l.Dark, 2);
        p.Round(34, 46, 52, 48, 10, l.Skin, l.Dark, O);
        p.Round(38, 84, 28, 8, 3, Palette.Lighter(l.Skin, 0.2f));
        p.Rect(56, 66, 26, 7, l.Dark);
        p.Rect(59, 68, 8, 3, l.Eyes);
        p.Rect(71, 68, 8, 3, l.Eyes);
        p.Line(42, 60, 50, 52, 2, l.Dark);
        p.Line(50, 52, 48, 46, 2, l.Dark);
        // Wider than the 12-unit gem and nearly transparent, so drawing it last makes a glow over
        // gem and chest.
        p.Circle(60, 24, 16, l.Accent.WithAlpha(0.18f));
    }
}
