/*
 * Models the torso: AddChest and AddWaist lay down the body blocks, then dress them by look.Top
 * and the extras. Both set kit.Bone before adding shapes, and the helpers that AddChest calls rely
 * on the bone it chose. Details are layered over the chest's flat front by steps of Ply, counted
 * from ChestFront. AddAll runs both methods inside a scale that narrows a slim figure, so no width
 * here needs to allow for Build.
 */
using static LastIsle.Content.Models.BodyShapes;

namespace LastIsle.Content.Models;

sealed partial class FigureModel
{
    void AddChest()
    {
        kit.Bone = HumanSkeleton.Chest;
        kit.Trunk(Shirt, new(-0.07f, 0.305f, 0.21f), ChestAt(0), ChestAt(0.21f),
            new(0.262f, 0.37f, 0.175f), new(0.288f, 0.18f, 0.15f));
        switch (look.Top)
        {
            case Top.Jacket: AddJacket(); break;
            case Top.Suit: AddSuit(); break;
            case Top.Overalls: AddBib(); break;
            case Top.Striped: AddStripes(); break;
            default: AddPrint(); break;
        }
        if (look.Has(Extras.Scarf))
        {
            kit.Trunk(look.Accent, new(0.25f, 0.225f, 0.215f), new(0.33f, 0.2f, 0.19f, -0.008f));
            // The tip hangs 4 * Ply beyond ChestFront, which keeps it ahead of straps at 2 * Ply.
            kit.Triangle(new(-0.08f, 0.27f, 0.108f), new(0, 0.14f, ChestFront + 4 * Ply), new(0.08f, 0.27f, 0.108f), look.Accent);
        }
        if (look.Has(Extras.Pack))
            AddPack();
    }

    void AddWaist()
    {
        kit.Bone = HumanSkeleton.Spine;
        // TopColor rather than Shirt, so that overalls run on from bib to belt while the chest
        // shows the accent colour. The block's top at 0.19 is 0.03 in chest space, well above the
        // chest's lower end at -0.07, so the two overlap when the spine bends.
        kit.Trunk(look.TopColor, new(-0.05f, 0.24f, 0.18f), new(0.01f, 0.31f, 0.215f), new(0.19f, 0.305f, 0.215f));
        if (look.Top == Top.Jacket)
            kit.Patch(look.Accent, 0, 0.09f, 0.108f + Ply, 0.05f, 0.14f);
        if (look.Top == Top.Striped)
            kit.Band(look.Accent, new(0.05f, 0.32f, 0.222f), new(0.095f, 0.318f, 0.222f));
    }

    /// <summary>
    /// Meant for y from 0 to 0.21, where the chest widens but its depth stays the same, so flat
    /// patches keep one distance from it. At y 0.07 the width is 0.33 + 0.08 / 3, about 0.357. Half
    /// of the margin goes to each side.
    /// </summary>
    static Slice ChestAt(float y, float margin = 0) => new(y, Maths.Lerp(0.33f, 0.41f, y / 0.21f) + margin, ChestDepth + margin);

    void AddJacket()
    {
        kit.Patch(look.Accent, 0, 0.085f, ChestFront, 0.05f, 0.25f);
        kit.Trunk(Shirt.Shade(0.75f), new(0.26f, 0.2f, 0.18f, -0.005f), new(0.32f, 0.185f, 0.165f, -0.015f));
        kit.BothSides(() =>
        {
            kit.Patch(Shirt.Shade(0.85f), 0.085f, 0.115f, ChestFront, 0.075f, 0.08f);
            kit.Patch(Shirt.Shade(0.65f), 0.085f, 0.15f, ChestFront + Ply, 0.08f, 0.025f);
        });
        using (kit.At(default, yaw: 180))
            kit.Patch(Shirt.Shade(0.78f), 0, 0.185f, ChestFront, 0.3f, 0.04f);
    }

    void AddSuit()
    {
        kit.Triangle(new(-0.11f, 0.21f, ChestFront), new(0, 0, ChestFront), new(0.11f, 0.21f, ChestFront), Shirt.Shade(0.7f));
        kit.Triangle(new(-0.065f, 0.21f, ChestFront + Ply), new(0, 0.04f, ChestFront + Ply),
            new(0.065f, 0.21f, ChestFront + Ply), Palette.White);
        kit.Quad(new(-0.065f, 0.21f, ChestFront), new(0.065f, 0.21f, ChestFront),
            new(0.05f, 0.285f, 0.08f), new(-0.05f, 0.285f, 0.08f), Palette.White);
        kit.Beam(new(0, 0.07f, ChestFront + Ply), new(0, 0.22f, ChestFront + Ply), 0.032f, 0.01f, look.Accent);
        kit.Trunk(Palette.White, new(0.27f, 0.15f, 0.145f), new(0.315f, 0.135f, 0.135f));
    }

    void AddBib() => kit.FrontAndBack(() =>
    {
        kit.Patch(look.TopColor, 0, 0.065f, ChestFront, 0.22f, 0.14f);
        kit.BothSides(() =>
        {
            AddStrap(look.TopColor, bottom: 0.12f);
            kit.Patch(Palette.Brass, 0.09f, 0.125f, ChestFront + 2 * Ply, 0.025f, 0.025f);
        });
    });

    void AddStripes()
    {
        // The margin of 2 * Ply lifts a stripe by one Ply on each side.
        foreach (float y in new[] { 0.02f, 0.125f })
            kit.Band(look.Accent, ChestAt(y, 2 * Ply), ChestAt(y + 0.05f, 2 * Ply));
    }

    void AddPrint()
    {
        kit.FrontAndBack(() => kit.Patch(look.Accent, 0, 0.11f, ChestFront, 0.085f, 0.085f, roll: 45));
        kit.Trunk(look.Top == Top.Tank ? look.Skin : look.Accent, new(0.245f, 0.19f, 0.2f), new(0.292f, 0.16f, 0.15f));
    }

    void AddPack()
    {
        var canvas = Palette.Olive;
        kit.Trunk(canvas, new(-0.12f, 0.22f, 0.09f, -0.15f), new(0.08f, 0.23f, 0.1f, -0.155f));
        kit.Trunk(canvas.Shade(0.78f), new(0.04f, 0.24f, 0.11f, -0.157f), new(0.115f, 0.21f, 0.09f, -0.15f));
        kit.Box(new(0, -0.04f, -0.2f), new(0.13f, 0.09f, 0.03f), Palette.Khaki);
        kit.FrontAndBack(() => kit.BothSides(() => AddStrap(canvas.Shade(0.7f), bottom: 0, x: 0.11f)));
    }

    void AddStrap(Color color, float bottom, float x = 0.09f)
    {
        const float Half = 0.019f, Front = ChestFront + 2 * Ply;
        // With bottom at 0.12 the patch is 0.09 high about y 0.165, so it ends at 0.21. There the
        // quad takes over and leans back over the sloping shoulder.
        kit.Patch(color, x, (bottom + 0.21f) / 2, Front, 2 * Half, 0.21f - bottom);
        kit.Quad(new(x - Half, 0.21f, Front), new(x + Half, 0.21f, Front),
            new(x + Half, 0.29f, 0.075f), new(x - Half, 0.29f, 0.075f), color);
    }
}
