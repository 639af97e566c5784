/*
 * Builds all clouds into one mesh on first use and keeps it: AddClouds spreads them over headings
 * and heights, and AddCloud makes each from a row of rough balls.
 */
namespace LastIsle.Content.Models;

/// <summary>The clouds, which stand round the camera like a painted dome and are never reached.</summary>
public static class SkyModels
{
    /// <summary>How far from the origin the clouds stand.</summary>
    public const float CloudDistance = 100;

    const int CloudCount = 20;

    static readonly Lazy<Mesh> CloudMesh = new(() => ModelKit.Build(AddClouds));

    public static Mesh Clouds => CloudMesh.Value;

    static void AddClouds(ModelKit kit)
    {
        // One dice serves every draw in turn, so an added draw changes all clouds after it.
        var dice = new Dice(11);
        for (int i = 0; i < CloudCount; i++)
        {
            // Slots are 18 degrees wide and the shift at most 5.4, so neighbours stay at least 7.2
            // apart.
            float heading = (i + dice.Range(-0.3f, 0.3f)) * 360 / CloudCount;
            float elevation = (i % 3) switch { 0 => dice.Range(7f, 10f), 1 => dice.Range(12f, 18f), _ => dice.Range(21f, 38f) };
            // The scale applies inside the placement, so it enlarges the cloud without moving it
            // away.
            using (kit.At(Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward * CloudDistance, yaw: heading))
            using (kit.Scaled(dice.Range(1.3f, 1.9f) + elevation / 18))
                AddCloud(kit, dice);
        }
    }

    static void AddCloud(ModelKit kit, Dice dice)
    {
        int puffs = dice.Range(3, 6);
        for (int i = 0; i < puffs; i++)
        {
            // Outer puffs shrink: of three, the end ones get 0.6 of their drawn size.
            float aside = i - (puffs - 1) / 2f, size = dice.Range(1.1f, 1.5f) * (1 - MathF.Abs(aside) / puffs * 1.2f);
            var centre = new Vector3(aside * 1.15f, size * 0.4f, dice.Range(-0.5f, 0.5f));
            kit.Ball(centre, new Vector3(1.25f, 0.7f, 1) * size, Color.White, sides: 7, roughness: 0.1f,
                seed: dice.Range(0, 999));
        }
    }
}
