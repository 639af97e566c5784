/*
 * Adds furniture, market and yard parts to PropKit as extension methods, so that houses and halls
 * can share them. Most build around the kit's current origin, and callers move and turn that with
 * kit.At first; Crate, Barrel and Log take a position as well. Panels are set slightly in front of
 * the face they decorate, because surfaces in one plane would flicker.
 */
namespace LastIsle.Content.Islands;

/// <summary>Small parts that many props share. Each stands on the origin and faces along z.</summary>
static class Furniture
{
    extension(PropKit kit)
    {
        // The head is at the z end: callers turn that end to the wall. Blanket and pillow start at
        // 0.4, the top of the frame.
        public void Bed(Color blanket)
        {
            kit.Block(Seen.Near, Vector3.Zero, new(1.1f, 0.4f, 2), Palette.DarkWood);
            kit.Box(Seen.Near, new(0, 0.4f, -0.25f), new(1.04f, 0.16f, 1.45f), blanket.Shade(0.85f));
            kit.Box(Seen.Near, new(0, 0.4f, 0.7f), new(0.8f, 0.18f, 0.4f), Palette.Plaster);
            kit.Box(Seen.Near, new(0, 0, 1), new(1.14f, 0.95f, 0.08f), Palette.DarkWood);
        }

        public void Table()
        {
            // One solid from the floor to the table top, so the space between the legs is closed
            // too. The legs end at 0.72, where the 0.08 thick top begins.
            kit.Solid(Vector3.Zero, new(1.7f, 0.8f, 0.9f));
            kit.Box(Seen.Near, Vector3.Up * 0.72f, new(1.7f, 0.08f, 0.9f), Palette.Wood);
            kit.Around(2, () => kit.Box(Seen.Near, Vector3.Right * 0.65f, new(0.1f, 0.72f, 0.7f), Palette.DarkWood));
            kit.Draw(Seen.Near,
                model => model.Cone(new(0.3f, 0.8f, 0), new(0.3f, 1.05f, 0), 0.11f, 0.06f, Palette.Teal, sides: 5));
        }

        public void Shelves()
        {
            Color[] books = [Palette.Red, Palette.Blue, Palette.Khaki, Palette.Pine];
            kit.Block(Seen.Near, Vector3.Zero, new(1.5f, 2.1f, 0.5f), Palette.DarkWood);
            // Three columns and three rows, from the remainder and the whole-number quotient of i.
            // Book 7 stands in the middle of the top row, at 1.5, and is 0.4 high. The front of
            // the shelves is at 0.25, just behind the books.
            for (int i = 0; i < 9; i++)
                kit.Panel(Seen.Near, new((i % 3 - 1) * 0.43f, 0.3f + i / 3 * 0.6f, 0.26f), 0.38f, 0.3f + i % 2 * 0.1f,
                    books[i % 4].Shade(0.8f));
        }

        public void Stove()
        {
            kit.Block(Seen.Near, Vector3.Zero, new(0.9f, 0.9f, 0.7f), Palette.Gunmetal);
            kit.Panel(Seen.Near, new(0, 0.25f, 0.36f), 0.5f, 0.3f, Palette.Orange);
            kit.Block(Seen.Near, new(0, 0.9f, -0.15f), new(0.18f, 2.3f, 0.18f), Palette.Charcoal);
        }

        public void Painting(Color land)
        {
            // The frame is behind and 0.07 wider than the picture on each side. The land ends at
            // 0.33, where the sky begins.
            kit.Panel(Seen.Near, new(0, 0, 0.02f), 1, 0.76f, Palette.DarkWood);
            kit.Panel(Seen.Near, new(0, 0.07f, 0.03f), 0.86f, 0.26f, land);
            kit.Panel(Seen.Near, new(0, 0.33f, 0.03f), 0.86f, 0.36f, Paints.Sky);
        }

        public void FlowerBox()
        {
            kit.Box(Seen.Near, Vector3.Zero, new(1.3f, 0.22f, 0.3f), Palette.Wood);
            for (int i = 0; i < 3; i++)
            {
                // Declared inside the loop, so each callback keeps its own bloom and colour.
                Vector3 bloom = new((i - 1) * 0.4f, 0.26f, 0);
                var color = i == 1 ? Palette.Yellow : Palette.Red;
                kit.Draw(Seen.Near, model => model.Ball(bloom, new(0.24f, 0.16f, 0.2f), color, sides: 4, bands: 2));
            }
        }

        /// <summary>Striped cloth that slopes down and out from the origin.</summary>
        public void Awning(float width, float depth, Color color)
        {
            // An odd number, so that both outer stripes have the awning's colour.
            const int Stripes = 9;
            // The drop is 0.4 of the depth but stops growing at 1.3: a depth of 1 falls 0.4, and
            // anything from 1.3 on falls 0.52.
            Vector3 stripe = Vector3.Right * width / Stripes, slope = new(0, -0.4f * MathF.Min(depth, 1.3f), depth),
                hem = Vector3.Down * 0.2f;
            for (int i = 0; i < Stripes; i++)
            {
                // Dividing by 2f keeps the half: the first stripe starts at -4.5 stripes, which
                // centres the cloth on the origin.
                Vector3 top = stripe * (i - Stripes / 2f), edge = top + slope;
                var shade = i % 2 == 0 ? color : Palette.White;
                kit.Draw(Seen.Close, model => model.Sheet([top, edge, edge + stripe, top + stripe], shade));
                kit.Draw(Seen.Near, model => model.Sheet([edge, edge + hem, edge + hem + stripe, edge + stripe], shade));
            }
        }

        // The origin moves to foot so that the four side panels turn about the crate itself. Each
        // leaves a margin of 0.12 of the size on all sides.
        public void Crate(Vector3 foot, float size, Color color) => kit.At(foot, 0, () =>
        {
            kit.Block(Seen.Close, Vector3.Zero, new(size), color);
            kit.Around(4, () =>
                kit.Panel(Seen.Near, new(0, size * 0.12f, size / 2 + 0.01f), size * 0.76f, size * 0.76f, color.Shade(0.82f)));
            kit.Shadow(Vector3.Zero, new(size));
        });

        public void Barrel(Vector3 foot, Color color)
        {
            kit.Pillar(Seen.Close, foot, 0.42f, 0.42f, 1.15f, color);
            kit.Draw(Seen.Near, model =>
                model.Cylinder(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 0.65f, 0.44f, color.Shade(0.7f)));
            kit.RoundShadow(foot, 0.42f, 1.15f);
        }

        /// <summary>A log lying along x, with pale cut ends.</summary>
        public void Log(Vector3 centre, float length, float radius) => kit.Draw(Seen.Close, model =>
        {
            var half = Vector3.Right * length / 2;
            model.Cylinder(centre - half, centre + half, radius, Palette.DarkWood.Shade(1.2f), sides: 6);
            // The pale core is thinner than the log but 1% longer, so only its ends show: by 0.02
            // each for a length of 4.
            model.Cylinder(centre - half * 1.01f, centre + half * 1.01f, radius * 0.8f, Paints.Timber, sides: 6);
        });

        /// <summary>Four legs that lean together from one width to another, with cross braces.</summary>
        public void Trestle(float foot, float top, float height, float bar, int tiers, Func<int, Color> paint) =>
            kit.Around(4, () =>
            {
                // Each quarter turn adds one leg and one side's braces. The solid is a single
                // straight beam, while the drawn leg is split by tier so that paint can colour
                // each one.
                kit.SolidBeam(Corner(0, 1), Corner(tiers, 1), bar, bar);
                for (int i = 0; i < tiers; i++)
                {
                    // A for loop shares one i among its callbacks. The copy keeps each callback on
                    // its own tier even if it runs after the loop.
                    int tier = i;
                    kit.Draw(Seen.Always, model =>
                        model.Cylinder(Corner(tier, 1), Corner(tier + 1, 1), bar * 0.7f, paint(tier), sides: 3));
                    kit.Draw(Seen.Close, model =>
                        model.Cylinder(Corner(tier + 1, -1), Corner(tier + 1, 1), bar * 0.4f, paint(tier), sides: 3));
                    // The lowest tier gets no diagonal, which leaves the way between the legs
                    // open.
                    if (tier > 0)
                        kit.Draw(Seen.Close, model =>
                            model.Cylinder(Corner(tier, -1), Corner(tier + 1, 1), bar * 0.4f, paint(tier), sides: 3));
                }

                Vector3 Corner(int tier, int side)
                {
                    // Without the cast, whole-number division would give 0 for each tier below the
                    // top. tiers must be at least 1, or the corners are not numbers. From 4 to 2
                    // over two tiers, tier 1 has half = 1.5.
                    float half = float.Lerp(foot, top, tier / (float)tiers) / 2;
                    return new Vector3(side * half, height * tier / tiers, half);
                }
            });
    }
}
