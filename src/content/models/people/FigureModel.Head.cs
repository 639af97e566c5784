/*
 * Models the head from the neck up, in the space of the head bone that AddHead sets for all its
 * helpers. Features are drawn for the +x side and mirrored by BothSides, and stand on the Face
 * plane in thin layers. Hair comes before the hat, and looks at look.Hat to leave out what a hat
 * would cover. AddAll calls AddHead outside its scale for slim figures, so the jaw applies Build
 * itself.
 */
using static LastIsle.Content.Models.BodyShapes;

namespace LastIsle.Content.Models;

sealed partial class FigureModel
{
    const float HeadWidth = 0.225f, HeadDepth = 0.23f, Face = HeadDepth / 2 + Ply, EyeLevel = 0.152f, EyeApart = 0.043f;

    void AddHead()
    {
        kit.Bone = HumanSkeleton.Head;
        // The neck needs no ends: its top is inside the head, and its bottom at -0.06 is 0.26 in
        // chest space, below the chest's top at 0.288.
        kit.Sleeve(look.Skin.Shade(0.88f), new(-0.06f, 0.11f, 0.11f), new(0.05f, 0.1f, 0.1f));
        // Build narrows only the two lowest slices, so whatever AroundHead sizes fits slim heads
        // too. The shifts in z keep the front flat for the features: at 0.06 it is 0.01 + 0.21 /
        // 2, the same 0.115 as higher up.
        kit.Trunk(look.Skin,
            new(0.012f, 0.12f * Build, 0.14f, 0.03f),
            new(0.06f, 0.2f * Build, 0.21f, 0.01f),
            new(0.125f, HeadWidth, HeadDepth),
            new(0.23f, HeadWidth, HeadDepth),
            new(0.28f, 0.15f, 0.16f));
        kit.BothSides(() =>
        {
            kit.Box(new(0.117f, 0.14f, -0.005f), new(0.022f, 0.055f, 0.036f), look.Skin.Shade(0.93f));
            AddEye();
            // Half a nose, whose edge at x 0 meets its mirror image. The corners turn the same way
            // as those of Patch; reversed, the surface would face backward.
            kit.Triangle(new(0, 0.155f, Face), new(0, 0.107f, Face + 0.028f), new(0.02f, 0.103f, Face - Ply),
                look.Skin.Shade(0.95f));
            kit.Triangle(new(0, 0.107f, Face + 0.028f), new(0, 0.1f, Face - Ply),
                new(0.02f, 0.103f, Face - Ply), look.Skin.Shade(0.8f));
        });
        AddLowerFace();
        AddEyewear();
        AddHair();
        AddHat();
    }

    void AddEye()
    {
        kit.Patch(Palette.White, EyeApart, EyeLevel, Face, 0.042f, 0.03f);
        kit.Patch(Palette.Charcoal.Shade(0.7f), EyeApart - 0.003f, EyeLevel, Face + Ply / 2, 0.021f, 0.03f);
        kit.Patch(look.HairColor.Shade(0.7f), EyeApart, EyeLevel + 0.03f, Face + Ply,
            0.052f, look.Has(Extras.Slim) ? 0.009f : 0.014f, roll: 7);
    }

    void AddLowerFace()
    {
        if (look.Has(Extras.Mask))
        {
            kit.Trunk(look.Accent, new(-0.02f, 0.13f, 0.15f, 0.03f),
                new(0.055f, 0.215f, 0.235f, 0.012f), new(0.125f, 0.238f, 0.265f, 0.012f));
            // A mask takes the place of beard, moustache and mouth.
            return;
        }
        bool bearded = look.Has(Extras.Beard);
        if (bearded)
            kit.Trunk(look.HairColor, new(-0.03f, 0.1f, 0.08f, 0.075f),
                new(0.045f, 0.205f, 0.16f, 0.048f), new(0.1f, 0.23f, 0.15f, 0.053f));
        if (look.Has(Extras.Moustache))
            kit.BothSides(() => kit.Patch(look.HairColor, 0.024f, 0.089f, Face + 2 * Ply, 0.052f, 0.018f, roll: -14));
        var lips = look.Has(Extras.Slim) ? Color.Hex(0xC4504F) : look.Skin * Color.Hex(0xA86058);
        // The beard's front is flat at 0.128 from y 0.045 to 0.1, so the mouth must move out to it
        // or vanish inside.
        kit.BothSides(() => kit.Patch(lips, 0.013f, 0.072f, bearded ? 0.128f + Ply : Face, 0.029f, 0.011f, roll: 8));
    }

    void AddEyewear()
    {
        var black = Palette.Charcoal.Shade(0.6f);
        if (look.Has(Extras.Shades))
            kit.BothSides(() => kit.Box(new(EyeApart, EyeLevel, Face + Ply), new(0.066f, 0.042f, 0.012f), black));
        if (look.Has(Extras.EyePatch))
            kit.Box(new(EyeApart, EyeLevel, Face + Ply), new(0.054f, 0.046f, 0.01f), black);
        // Has is true when any of the given flags is set, so either item brings the strap.
        if (look.Has(Extras.Shades | Extras.EyePatch))
            kit.Band(black, AroundHead(0.162f, 0.012f), AroundHead(0.173f, 0.012f));
    }

    static Slice AroundHead(float y, float margin) => new(y, HeadWidth + margin, HeadDepth + margin);

    void AddHair()
    {
        var color = look.HairColor;
        // Returning skips the shared hair below; breaking adds to it. Short has no case and
        // consists of the shared hair alone.
        switch (look.Hair)
        {
            case Hair.Bald:
                return;
            case Hair.Mohawk:
                kit.Plate([new(0.11f, 0.23f), new(0.13f, 0.37f), new(0.05f, 0.33f),
                    new(0.01f, 0.41f), new(-0.05f, 0.33f), new(-0.13f, 0.37f),
                    new(-0.125f, 0.28f), new(-0.19f, 0.24f), new(-0.11f, 0.13f)], 0.045f, color);
                return;
            case Hair.Afro:
                kit.Ball(new(0, 0.27f, -0.045f), new(0.2f, 0.17f, 0.19f), color, sides: 8, bands: 5);
                return;
            case Hair.Bob:
                kit.Trunk(color, new(0.03f, 0.27f, 0.19f, -0.05f), new(0.22f, 0.256f, 0.2f, -0.035f));
                break;
            case Hair.Ponytail:
                kit.Cone(new(0, 0.22f, -0.12f), new(0, 0.17f, -0.2f), 0.025f, 0.05f, color, sides: 5);
                kit.Cone(new(0, 0.19f, -0.195f), new(0, -0.03f, -0.19f), 0.05f, 0.012f, color, sides: 5);
                break;
            case Hair.Bun:
                // Under a hat the bun moves down to the nape.
                kit.Ball(new(0, look.Hat == Hat.None ? 0.29f : 0.16f, -0.135f), new(0.065f), color, sides: 6, bands: 3);
                break;
            case Hair.Spiky:
                foreach (var root in ModelKit.Circle(new(0, 0.27f, 0), 0.06f, 6))
                    kit.Cone(root, root * new Vector3(2, 1.42f, 2), 0.055f, 0, color, sides: 4);
                break;
        }
        kit.Trunk(color, new(0.06f, 0.19f, 0.09f, -0.065f), new(0.125f, 0.238f, 0.11f, -0.075f),
            new(0.215f, 0.24f, 0.19f, -0.033f));
        // The crown would show through a hat: at 0.262 its margin is 0.022, against 0.018 for
        // AddSkullCap.
        if (look.Hat != Hat.None)
            return;
        kit.Trunk(color, AroundHead(0.212f, 0.02f), AroundHead(0.262f, 0.022f), new(0.305f, 0.16f, 0.18f));
        kit.Triangle(new(-0.08f, 0.213f, Face + 0.008f), new(-0.05f, 0.188f, Face + 0.008f),
            new(0.05f, 0.213f, Face + 0.008f), color);
    }
}
