using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

/// <summary>What an opponent's shot met: a soldier on foot, or a mount with its rider, if any.</summary>
/// <param name="Vehicle">A car or bike, which takes the damage itself.</param>
readonly record struct ShotVictim(CharacterControl? Soldier, IVehicle? Vehicle, bool IsMounted);

/// <summary>The rules of shooting that online AI players and offline enemies share.</summary>
static class OpponentGuns
{
    /// <summary>How long an opponent that came down by parachute takes to find a gun.</summary>
    public const float ArmingDelay = 8;

    const string BombKey = "MapBombing";

    /// <summary>What the kill line calls the circle.</summary>
    public static string PoisonName => Translate(HudController.PoisonKey);

    /// <summary>What the kill line calls a bomb.</summary>
    public static string BombName => Translate(BombKey);

    /// <summary>Three shots in ten that reach a soldier or a mount hurt it; the others only kick up dust.</summary>
    public static bool Lands(Dice random) => random.Range(1, 11) >= 8;

    public static ShotVictim? Victim(in CastHit hit)
    {
        var struck = hit.Collider.Object;
        if (struck.GetInParents<CharacterControl>() is { } soldier)
            return new ShotVictim(soldier, null, IsMounted: false);
        if (struck.GetInParents<IMount>() is { } mount)
            return new ShotVictim(mount.Rider.IfExists(), mount as IVehicle, IsMounted: true);
        return null;
    }

    public static void MarkShotFrom(Vector3 position)
    {
        if (MatchControllerBase.Current?.playingCharacter.IfExists() is { } listener)
            HudController.Instance?.ShowShotFrom(listener.Transform, position);
    }

    public static SceneObject ShowOnly(IReadOnlyList<SceneObject> models, int index)
    {
        for (int i = 0; i < models.Count; i++)
            models[i].SetActive(i == index);
        return models[index];
    }

    static string Translate(string key) => HudController.Instance?.Require<Localization>().GetText(key) ?? key;
}
