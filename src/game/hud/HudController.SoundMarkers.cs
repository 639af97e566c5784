namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    public readonly List<SceneObject> L_SoundDirObj = [], R_SoundDirObj = [], U_SoundDirObj = [], D_SoundDirObj = [];

    /// <param name="index">0 left, 1 right, 2 ahead, 3 behind.</param>
    public void SetSoundDirShow(int index)
    {
        var template = SoundDir[index];
        var marker = SoundDirInstantiate(template.Object, index)!;
        // Outside the templates' turning parent, so that a marker keeps pointing where the sound was.
        marker.Transform.SetParent(template.Transform.Parent!.Parent, keepWorldPose: false);
        marker.Transform.SnapTo(template.Transform);
        marker.Require<Image>().Color = template.Color.WithAlpha(1);
        marker.SetActive(true);
    }

    /// <summary>An idle marker of that direction, or else a new copy of the template.</summary>
    public SceneObject? SoundDirInstantiate(SceneObject name, int dir)
    {
        if (PoolOf(dir) is not { } pool)
            return null;
        if (pool is [var idle, ..])
        {
            pool.RemoveAt(0);
            idle.SetActive(true);
            return idle;
        }
        var marker = new SceneObject(name.Name);
        marker.Add(new Area { Anchor = name.Require<Area>().Anchor });
        marker.Add(new Image { Sprite = name.Require<Image>().Sprite });
        marker.Add(new SoundDirHide { dir = dir });
        return marker;
    }

    public void SoundDirDisable(SceneObject name, int dir)
    {
        name.SetActive(false);
        PoolOf(dir)?.Add(name);
    }

    List<SceneObject>? PoolOf(int dir) =>
        dir switch { 0 => L_SoundDirObj, 1 => R_SoundDirObj, 2 => U_SoundDirObj, 3 => D_SoundDirObj, _ => null };
}
