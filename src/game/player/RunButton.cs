namespace LastIsle.Game.Player;

/// <summary>Makes its soldier run while the run button is held.</summary>
public sealed class RunButton : Component
{
    CharacterControl soldier = null!;

    protected override void OnCreate() => soldier = Require<CharacterControl>();

    protected override void OnUpdate() => soldier._run = soldier._netChar.IsMine && Input.Held(Buttons.Run);
}
