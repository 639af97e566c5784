/*
 * Sets up two views straight from simple meshes, without people or a game scene. Surfaces puts one
 * ball through different materials, with a textured card and a row of towers, and Sky looks
 * towards the sun over an empty floor. Neither runs any time itself.
 */
using LastIsle.Content.Models;

namespace LastIsle.Playtest.Gallery;

/// <summary>Test cards for the renderer: every kind of surface side by side, and the sky.</summary>
sealed class RendererShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("renderer-surfaces", Surfaces), new("renderer-sky", Sky)];

    static void Surfaces(Studio studio)
    {
        var ball = ModelKit.Build(kit => kit.Ball(Vector3.Up, new(0.9f), Color.White, sides: 10, bands: 6));
        // The texture's origin is at the card's top left, so the red quarter belongs there in each
        // repeat; a flipped or mirrored image shows at once.
        var card = ModelKit.Build(kit => kit.Polygon(
            [new(-1, 0, 0), new(-1, 2, 0), new(1, 2, 0), new(1, 0, 0)], Color.White,
            [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]));
        var redAtTopLeft = Texture.Paint(32, 32, uv => uv is { X: < 0.5f, Y: < 0.5f } ? Palette.Red : Palette.White);

        studio.Floor();
        studio.Show(ball, new(-5, 0, 0)).Add(new BlobShadow { Size = new(2.4f), FindsGround = false });
        studio.Show(ball, new(-3, 0, 0), material: new() { Color = Palette.Orange, Lit = false });
        studio.Show(ball, new(-1, 0, 0), material: new() { Color = Palette.Blue.WithAlpha(0.5f), Blending = Blending.Alpha });
        studio.Show(ball, new(1, 0, 0), material: new() { Color = Palette.Poison, Blending = Blending.Additive });
        studio.Show(card, new(3, 0, 0), material: new() { Texture = redAtTopLeft, TextureScale = new(2) });
        var mirrored = studio.Show(ball, new(5.2f, 0, 0));
        // A negative scale reverses the winding of the triangles, so this ball shows whether
        // culling and lighting allow for it.
        mirrored.Transform.LocalScale = new(-1, 1, 1);
        mirrored.AddChild("Lamp", new(0, 1, -2)).Add(new Light { Color = Palette.Red, Range = 3 });
        mirrored.Add(new LineRenderer
        {
            Points = [new(-5, 2.4f, 0), new(0, 3, 0), new(5, 2.4f, 0)],
            Width = 0.05f,
            Color = Palette.Navy,
        });

        var tower = ModelKit.Build(kit => kit.Box(Vector3.Up * 4, new(4, 8, 4), Palette.Plaster));
        // The towers recede by 28 each to z = 280, which is 289 beyond the camera and just within
        // the default far clip of 300.
        for (int i = 1; i <= 10; i++)
            studio.Show(tower, new(i * i * 1.6f - 12, 0, i * 28), yaw: 30);
        studio.Look(new(0, 2.5f, -9), new(0, 2, 0));
    }

    static void Sky(Studio studio)
    {
        studio.Floor();
        // Aims slightly below the sun, which therefore stands above the middle of the picture.
        studio.Look(Vector3.Up * 2, Vector3.Up * 1.7f + studio.World.Graphics.Atmosphere.Sun, fieldOfView: 65);
    }
}
