namespace LastIsle.Game.Hud;

/// <summary>A weapon slot's frame, with its pictures for in hand and put away.</summary>
public sealed class curWeapon : Component
{
    public required Image Image;
    public required Sprite spriteCur, spriteBavk;
}
