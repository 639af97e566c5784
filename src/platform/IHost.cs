namespace LastIsle.Platform;

/// <summary>
/// The shell around the game. It answers on a later frame, through <see cref="SceneObject.Send(string, object?)"/>.
/// </summary>
public interface IHost
{
    void Call(World world, string method, params object[] arguments);
}
