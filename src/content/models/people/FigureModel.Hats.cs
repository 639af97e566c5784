/*
 * Puts the hat chosen by look.Hat on the head; Hat.None matches no case and adds nothing. AddHead
 * calls AddHat last, and the shapes rely on kit.Bone still being the head. Several hats share a
 * base from AddShell, AddSkullCap or AddBrimmed and then add their own trim. Snug parts are sized
 * by AroundHead, so a layer shows only where its margin exceeds that of the layer beneath.
 */
namespace LastIsle.Content.Models;

sealed partial class FigureModel
{
    /// <summary>The height on the head at which a hat sits.</summary>
    const float Brow = 0.205f;

    void AddHat()
    {
        Color color = look.HatColor, dark = color.Shade(0.72f);
        switch (look.Hat)
        {
            case Hat.Helmet:
                AddShell(color);
                // The shift in z holds the front of this guard between 0.015 and 0.055, behind the
                // face at 0.115, so it covers the nape and sides alone.
                kit.Trunk(dark, new(0.12f, 0.29f, 0.17f, -0.07f), new(Brow, 0.275f, 0.2f, -0.045f));
                // At y 0.24 the shell's margin has shrunk to about 0.045, so the band's 0.052
                // stands nearly 0.004 off each side.
                kit.Band(dark, AroundHead(0.215f, 0.056f), AroundHead(0.24f, 0.052f));
                break;
            case Hat.HardHat:
                AddShell(color);
                kit.Dome(dark, new(Brow - 0.005f, 0.3f, 0.36f, 0.025f), new(Brow + 0.012f, 0.29f, 0.34f, 0.025f));
                kit.Box(new(0, 0.32f, 0), new(0.045f, 0.05f, 0.19f), dark);
                break;
            case Hat.Horned:
                AddShell(color);
                kit.Band(Palette.Brass, AroundHead(Brow, 0.058f), AroundHead(0.23f, 0.054f));
                kit.BothSides(() =>
                {
                    kit.Cone(new(0.11f, 0.26f, 0), new(0.21f, 0.3f, 0), 0.04f, 0.03f, Palette.Plaster, sides: 5);
                    // Starts inside the end of the first cone, so that the bend shows no gap.
                    kit.Cone(new(0.2f, 0.285f, 0), new(0.235f, 0.43f, 0.02f), 0.032f, 0, Palette.Plaster, sides: 5);
                });
                break;
            case Hat.Cap:
                AddSkullCap(color, top: 0.31f);
                AddPeak(dark, length: 0.13f);
                break;
            case Hat.Beanie:
                AddSkullCap(color, top: 0.345f);
                kit.Trunk(dark, AroundHead(Brow - 0.005f, 0.042f), AroundHead(0.25f, 0.042f));
                break;
            case Hat.Bandana:
                AddSkullCap(color, top: 0.3f);
                kit.BothSides(() => kit.Cone(new(0, 0.225f, -0.12f), new(0.06f, 0.11f, -0.19f), 0.03f, 0.008f, dark, sides: 4));
                break;
            case Hat.Beret:
                kit.Trunk(dark, AroundHead(Brow, 0.02f), AroundHead(0.245f, 0.02f));
                using (kit.At(new(0.02f, 0.25f, 0), roll: -11))
                    kit.Dome(color, new(-0.015f, 0.24f, 0.24f), new(0.025f, 0.33f, 0.3f), new(0.07f, 0.18f, 0.18f));
                kit.Patch(Palette.Brass, -0.045f, 0.228f, Face + 0.012f, 0.028f, 0.028f, roll: 45);
                break;
            case Hat.Peaked:
                kit.Trunk(Palette.Charcoal, AroundHead(Brow, 0.02f), AroundHead(0.255f, 0.02f));
                kit.Dome(color, new(0.25f, 0.25f, 0.255f), new(0.3f, 0.32f, 0.33f, 0.01f), new(0.325f, 0.2f, 0.22f));
                kit.Patch(Palette.Brass, 0, 0.238f, Face + 0.012f, 0.04f, 0.026f);
                AddPeak(Palette.Charcoal, length: 0.08f);
                break;
            case Hat.Brimmed:
                AddBrimmed(color, brim: 0.48f, top: new(0.37f, 0.19f, 0.21f));
                break;
            case Hat.TopHat:
                AddBrimmed(color, brim: 0.36f, top: new(0.47f, 0.26f, 0.26f));
                break;
            case Hat.Toque:
                kit.Trunk(color, AroundHead(Brow, 0.02f), AroundHead(0.32f, 0.01f));
                kit.Ball(new(0, 0.37f, 0), new(0.175f, 0.09f, 0.175f), color);
                break;
            case Hat.Hood:
                // Up to the brow the front stays behind the face: -0.03 + 0.25 / 2 is 0.095,
                // against 0.115. The next block reaches 0.145 and covers the forehead.
                kit.Trunk(color, new(-0.03f, 0.22f, 0.17f, -0.05f),
                    new(0.08f, 0.28f, 0.23f, -0.04f), new(Brow, 0.28f, 0.25f, -0.03f));
                kit.Trunk(color, new(Brow, 0.28f, 0.3f, -0.005f), new(0.27f, 0.25f, 0.28f, -0.01f),
                    new(0.32f, 0.13f, 0.18f, -0.03f));
                break;
        }
    }

    void AddShell(Color color) => kit.Trunk(color, AroundHead(Brow - 0.005f, 0.052f),
        AroundHead(0.265f, 0.04f), new(0.31f, 0.2f, 0.21f), new(0.33f, 0.1f, 0.11f));

    void AddSkullCap(Color color, float top) =>
        kit.Trunk(color, AroundHead(Brow, 0.024f), AroundHead(0.262f, 0.018f), new(top, 0.14f, 0.15f));

    /// <summary>
    /// The back end starts 0.01 behind Face, which buries it in the head, and the peak drops 0.014
    /// towards its tip.
    /// </summary>
    void AddPeak(Color color, float length) =>
        kit.Beam(new(0, Brow + 0.014f, Face - 0.01f), new(0, Brow, Face + length), 0.175f, 0.014f, color);

    /// <summary>
    /// The crown starts at 0.24, within the thickness of the brim, so no gap opens. The hatband
    /// must stay wider than the crown: at 0.28 a top hat's crown measures about 0.256 against
    /// 0.262.
    /// </summary>
    void AddBrimmed(Color color, float brim, Slice top)
    {
        kit.Dome(color.Shade(0.85f), new(0.215f, 0.27f, 0.27f), new(0.235f, brim, brim), new(0.245f, brim, brim));
        kit.Dome(color, new(0.24f, 0.255f, 0.26f), top);
        kit.Dome(look.Accent, new(0.245f, 0.268f, 0.272f), new(0.28f, 0.262f, 0.266f));
    }
}
