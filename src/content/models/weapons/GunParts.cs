/*
 * Adds to ModelKit the methods that each draw one gun part, so that a weapon is a list of parts
 * placed by z, with the muzzle towards positive z. The parts line up because they share fixed
 * heights: a receiver ends at Deck, and a barrel lies at Bore unless told otherwise. Scope is
 * placed differently: it builds on the kit's current origin, so its caller moves the kit there
 * first.
 */
namespace LastIsle.Content.Models;

/// <summary>The parts that guns are put together from. Lengths run along z from the grip.</summary>
static class GunParts
{
    /// <summary>The height of the barrel above the grip.</summary>
    public const float Bore = 0.085f;

    /// <summary>The height of a receiver's top.</summary>
    public const float Deck = 0.125f;

    extension(ModelKit kit)
    {
        public void Grip(Color color)
        {
            // Plate's points are (z, y). The top at 0.05 reaches above a receiver's default bottom
            // of 0.042, so no gap shows.
            kit.Plate([new(-0.015f, 0.05f), new(0.04f, 0.05f), new(0.012f, -0.07f), new(-0.046f, -0.062f)], 0.038f, color);
            kit.Box(new(0, 0.008f, 0.06f), new(0.014f, 0.009f, 0.07f), Palette.Charcoal);
            kit.Box(new(0, 0.027f, 0.092f), new(0.014f, 0.04f, 0.009f), Palette.Charcoal);
        }

        // The top is fixed at Deck, so raising bottom only makes the box shallower. It needs from
        // below to, or the length turns negative.
        public void Receiver(float from, float to, Color color, float width = 0.052f, float bottom = 0.042f) =>
            kit.BevelledBox(new(0, (Deck + bottom) / 2, (from + to) / 2), new(width, Deck - bottom, to - from), 0.008f, color);

        public void Barrel(float from, float to, float radius, Color color, float height = Bore) =>
            kit.Cylinder(new(0, height, from), new(0, height, to), radius, color, sides: 6);

        public void Stock(float from, float butt, Color color)
        {
            // Lengths run backwards here, so butt must be less than waist: with from at -0.03, the
            // waist is at -0.1.
            float waist = from - 0.07f;
            kit.Plate([new(from, 0.115f), new(from, 0.05f), new(waist, 0.04f), new(butt, -0.03f), new(butt, 0.11f)], 0.044f,
                color);
            kit.Box(new(0, 0.04f, butt - 0.008f), new(0.05f, 0.146f, 0.02f), Palette.Charcoal);
        }

        /// <summary>A stock that is only a frame.</summary>
        public void OpenStock(float from, float butt, Color color)
        {
            kit.Beam(new(0, 0.1f, from), new(0, 0.1f, butt), 0.032f, 0.034f, color);
            kit.Beam(new(0, 0.06f, from), new(0, 0, butt), 0.02f, 0.018f, color);
            kit.Box(new(0, 0.05f, butt), new(0.044f, 0.14f, 0.025f), Palette.Charcoal);
        }

        /// <param name="curve">How far its foot swings forward.</param>
        public void Magazine(float at, float width, float drop, float curve, Color color)
        {
            // The rear edge takes a quarter of the curve in its upper half and the rest below.
            // With at 0.115, drop 0.2 and curve 0.085 it passes (0.115, 0.05), (0.136, -0.05) and
            // (0.2, -0.15); a curve of zero gives a straight box.
            Vector2 top = new(at, 0.05f), middle = top + new Vector2(curve / 4, -drop / 2),
                foot = top + new Vector2(curve, -drop);
            Vector2 across = new(width, 0), lift = new(0, curve / 2);
            kit.Plate([top, middle, foot, foot + across + lift, middle + across + lift / 2, top + across], 0.032f, color);
        }

        public void Rail(float from, float to)
        {
            // The end is left out: -0.03 to 0.2 gives seven teeth, the last at 0.18. Each sinks
            // 0.001 into the deck.
            for (float z = from; z < to; z += 0.035f)
                kit.Box(new(0, Deck + 0.005f, z), new(0.026f, 0.012f, 0.02f), Palette.Charcoal);
        }

        // The top is a height above the grip, not a length, and must exceed Bore.
        public void Sight(float at, float top = Deck + 0.03f) =>
            kit.Taper(new(0, Bore, at), new(0.014f, 0.034f), new(0.008f, 0.01f), top - Bore, Palette.Charcoal);

        /// <summary>A bipod folded forward under the barrel.</summary>
        public void Bipod(float at) =>
            kit.BothSides(() => kit.Beam(new(0.014f, 0.06f, at), new(0.035f, -0.005f, at + 0.16f), 0.012f, 0.012f,
                Palette.Steel));

        /// <summary>A telescopic sight standing on the origin.</summary>
        public void Scope(float length, float lens, Color color)
        {
            // The tube's axis lies at height, which leaves 0.014 under the widest lens: a lens of
            // 0.036 puts it at 0.05.
            float half = length / 2, tube = lens * 0.62f, height = lens + 0.014f;
            kit.Box(new(0, height / 2, 0), new(0.022f, height, length * 0.35f), Palette.Charcoal);
            kit.Cylinder(new(0, height, 0), new(0, height + tube + 0.014f, 0), 0.011f, Palette.Brass, sides: 6);
            // The shapes inside are drawn along y; the pitch turns up into forward, so negative y
            // is the rear end.
            using (kit.At(new(0, height, 0), pitch: 90))
            {
                kit.Lathe([new(lens * 0.8f, -half), new(lens * 0.8f, -half * 0.65f), new(tube, -half * 0.5f),
                    new(tube, half * 0.3f), new(lens, half * 0.6f), new(lens, half)], color);
                kit.Cylinder(Vector3.Down * (half + 0.002f), Vector3.Down * half, lens * 0.6f, Palette.Glass);
                kit.Cylinder(Vector3.Up * half, Vector3.Up * (half + 0.002f), lens * 0.8f, Palette.Glass);
            }
        }
    }
}
