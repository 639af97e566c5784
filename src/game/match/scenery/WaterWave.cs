namespace LastIsle.Game.Scenery;

/// <summary>Scrolls the sea's texture.</summary>
public sealed class WaterWave : Component
{
    /// <summary>In lengths of the texture a second.</summary>
    public float speed = 1;

    float y;
    Material Sea = null!;

    protected override void OnStart() => (y, Sea) = (0, Require<MeshRenderer>().Material);

    protected override void OnUpdate()
    {
        y -= Time.Delta * speed;
        Sea.TextureOffset = new Vector2(0, y);
    }
}
