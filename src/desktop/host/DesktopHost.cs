using LastIsle.Game.Frontend;

namespace LastIsle.Desktop;

/// <summary>Stands where a phone would have its shell. It always answers on a later frame.</summary>
public sealed class DesktopHost : IHost
{
    public void Call(World world, string method, params object[] arguments)
    {
        if (method == SendToAndroid.ItemMethod && arguments is [SendToAndroid.PlayModeRequest])
            Answer(world, "ToGetRealMode", "multiple");
        else if (method == SendToAndroid.ItemMethod && arguments is [int item] && item == SendToAndroid.Instance.DoubleCoinBtn)
            Answer(world, "OnRewardedVideoCompleted", "");
    }

    /// <summary>Calls the method on whichever objects of the scene have it by then.</summary>
    static void Answer(World world, string method, string? argument = null) => world.Post(() =>
    {
        var receivers = world.Scenes.FindAll<Component>().Where(component => NamedCalls.Accepts(component, method, argument));
        foreach (var receiver in receivers.Select(component => component.Object).Distinct().ToList())
            receiver.Send(method, argument);
    });
}
