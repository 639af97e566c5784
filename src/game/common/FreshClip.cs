namespace LastIsle.Game;

/// <summary>Draws from a set of sounds so that none plays twice in a row.</summary>
public static class FreshClip
{
    /// <summary>Any clip but the first, which is where the drawn one then goes; null for fewer than two.</summary>
    public static AudioClip? Draw(AudioClip[] clips, Dice dice)
    {
        if (clips.Length < 2)
            return null;
        int drawn = dice.Range(1, clips.Length);
        (clips[0], clips[drawn]) = (clips[drawn], clips[0]);
        return clips[0];
    }
}
