/*
 * Runs a click-to-move character. Each frame turns the bars to the camera, then, while the hero
 * lives, handles a click, refreshes the sliders and checks health. Death and rebirth set the
 * values first and then share one state change, which switches the agent, bars and mesh together.
 */
namespace LastIsle.Game.Ai;

/// <summary>A demonstration character that walks to where the ground is clicked, under its bars of health and power.</summary>
public sealed class Hero : Component
{
    public const string GroundName = "Ground";

    public required Transform canvas;
    public required Slider helth, power;
    public required NavAgent agent;
    public required SceneObject clickPoint;
    public int helthValue = 100, powerValue = 100, maxhelthValue = 100, maxpowerValue = 100;
    public HeroState state;

    /// <summary>Whether the hero lives.</summary>
    public enum HeroState { Alive = 0, Dead = 1 }

    Camera? mainCamera => World.Graphics.MainCamera;

    public void Death()
    {
        (helthValue, powerValue) = (0, 0);
        Become(HeroState.Dead);
        Log.Warning("Hero is dead!");
    }

    /// <summary>
    /// The values are refilled before the state changes; with health still at zero, the next update
    /// would kill the hero again.
    /// </summary>
    public void Rebirth()
    {
        (helthValue, powerValue) = (maxhelthValue, maxpowerValue);
        Become(HeroState.Alive);
        Log.Warning("Hero is resurgence!");
    }

    // The marker comes with the hero's template, but must stay where it is put.
    protected override void OnStart() => clickPoint.Transform.SetParent(null);

    protected override void OnUpdate()
    {
        // Without a main camera the whole frame is skipped, the health check included.
        if (mainCamera is not { } camera)
            return;
        canvas.Forward = camera.Transform.Forward;
        if (state == HeroState.Dead)
            return;
        FollowClick(camera);
        (helth.Value, power.Value) = ((float)helthValue / maxhelthValue, (float)powerValue / maxpowerValue);
        // Tested after the sliders are set. The dead state then ends later updates early, so one
        // death is not handled again every frame.
        if (helthValue <= 0)
            Death();
    }

    protected override void OnDestroy() => clickPoint.IfExists()?.Destroy();

    void FollowClick(Camera camera)
    {
        if (!Input.KeyPressed(Key.MouseLeft) || Input.PointerOverInterface)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit)
            || hit.Collider.Object.Name != GroundName)
            return;
        // The marker and the agent get the same hit point, so the marker shows exactly where the
        // agent is sent.
        agent.Destination = clickPoint.Transform.Position = hit.Point;
        clickPoint.SetActive(true);
    }

    void Become(HeroState next)
    {
        // Assigns the state and derives one flag from it, which drives the agent, bars and mesh.
        // The click marker is hidden either way, since its old goal no longer holds.
        bool alive = (state = next) == HeroState.Alive;
        agent.IsStopped = !alive;
        canvas.Object.SetActive(alive);
        clickPoint.SetActive(false);
        Require<MeshRenderer>().Enabled = alive;
    }
}
