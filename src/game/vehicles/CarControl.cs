/*
 * Keeps a car's fuel and engine sounds in step with the driver handed to OnGetPlayer. Each update
 * reads that driver's own state: while he drives this car, fuel drains and the start sound is due,
 * and once he stops driving the stop sound follows. Both sounds go through SwitchEngine and share
 * one audio source.
 */
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>Burns a car's fuel while the driver that it was told of drives, and sounds the engine's start and stop.</summary>
public sealed class CarControl : Component
{
    const float FuelPerSecond = 0.1f, FuelToStart = 0.5f;

    public required AudioClip engineStart, engineStop;
    public required AudioSource startStopEng;
    public bool openDoor, engineStopped, engineStarted;
    public float fuel = 100;
    public SceneObject? objPlayer;
    public CharacterControl? CharCtrlScript;

    Animator? _animator;

    /// <summary>Takes a driver unless it has one; none makes it forget its driver.</summary>
    public void OnGetPlayer(SceneObject? CurPlayer)
    {
        if (!CurPlayer.Exists() || !objPlayer.Exists())
            (objPlayer, CharCtrlScript) = (CurPlayer.IfExists(), CurPlayer.IfExists()?.Get<CharacterControl>());
    }

    protected override void OnStart() => _animator = Get<Animator>();

    protected override void OnPhysicsStep() => _animator?.SetBool(AnimatorParameters.Open, openDoor);

    protected override void OnUpdate()
    {
        if (!CharCtrlScript.Exists())
            return;
        if (CharCtrlScript.driving && CharCtrlScript.currCar == Object)
        {
            // A full 100 lasts 1000 seconds of driving, even if the car stands still.
            fuel = MathF.Max(fuel - Time.Delta * FuelPerSecond, 0);
            if (!engineStarted && !startStopEng.IsPlaying)
                StartRoutine(SwitchEngine(true, engineStart));
        }
        if (engineStarted && !CharCtrlScript.driving && !engineStopped)
            StartRoutine(SwitchEngine(false, engineStop));
    }

    Routine SwitchEngine(bool on, AudioClip sound)
    {
        (engineStarted, engineStopped) = (on, !on);
        startStopEng.Clip = sound;
        // At 0.5 or less the flags still flip, only silently.
        if (fuel > FuelToStart)
            startStopEng.Play();
        yield return Wait.Seconds(sound.Length);
        // A later switch may have put in its own clip during the wait, and that one must play on.
        if (startStopEng.Clip == sound)
            startStopEng.Stop();
    }
}
