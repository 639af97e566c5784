namespace LastIsle.Game.Match;

/// <summary>Scrolls the poison wall's texture, and keeps the wall as tall however far the circle shrinks.</summary>
public sealed class DuWuWall : Component
{
    public float speed = 1;

    float y;
    Material duwuWall = null!;

    protected override void OnStart() => duwuWall = Require<MeshRenderer>().Material;

    protected override void OnUpdate()
    {
        y -= Time.Delta * speed;
        duwuWall.TextureOffset = new Vector2(0, y);
    }

    protected override void OnLateUpdate() => Transform.LocalScale = new Vector3(1, 1 / (Transform.Parent?.Scale.Y ?? 1), 1);
}
