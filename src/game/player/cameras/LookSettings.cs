namespace LastIsle.Game.Player;

/// <summary>The stored settings by which the cameras turn.</summary>
public static class LookSettings
{
    public const float NormalSensitivity = 0.5f;
    const float NormalTurnSpeed = 2;

    public static float Sensitivity(Store store) => store.GetFloat(StoredKeys.LingMin, NormalSensitivity);

    public static float TurnSpeed(Store store) => store.GetFloat(StoredKeys.TurnSpeed, NormalTurnSpeed);
}
