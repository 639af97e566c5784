/*
 * Builds each character and enemy look in one world and collects the view from 5 and then from 100
 * away, where a figure's triangles must fall from 800-1300 to 100-200.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;

namespace LastIsle.Tests.Content;

public sealed class FigureTests
{
    [Fact]
    public void EveryLookIsDrawnWithinItsBudgetNearAndFar()
    {
        using var world = TestWorld.Empty();
        var camera = new SceneObject("Camera").Add<Camera>();
        var list = new DrawList();
        foreach (var look in Looks.Characters.Concat(Looks.Enemies))
            Figures.Build(new SceneObject(look.Name), look, HumanAnimations.Preview);
        world.RunFrames();

        foreach (var (distance, fewest, most) in new[] { (5, 800, 1300), (100, 100, 200) })
        {
            camera.Transform.Position = Vector3.Back * distance;
            world.Graphics.Collect(camera, list);
            var figures = list.Draws.Where(draw => draw.Bones != null).ToList();
            // Draws with bones are the figures. The exact count holds only if each is one draw and
            // the reused list does not keep the nearer view.
            Assert.Equal(Looks.Characters.Count + Looks.Enemies.Count, figures.Count);
            Assert.All(figures, draw => Assert.InRange(draw.Mesh.TriangleCount, fewest, most));
        }
    }
}
