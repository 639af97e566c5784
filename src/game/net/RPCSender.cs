/*
 * Puts one test, InRoom, in front of every action, so that callers need not know whether they are
 * playing online. In a room only the method's name and the arguments reach the NetView; the object
 * that the delegate is bound to is not passed. Outside a room the delegate runs at once on that
 * object, and pv and pt go unused.
 */
namespace LastIsle.Game.Net;

/// <summary>
/// The one way to issue a networked action: in a room a remote call named after the bound method,
/// outside a room a plain call of it, whatever the target group.
/// </summary>
public static class RPCSender
{
    static bool InRoom => World.Current.Rooms.InRoom;

    public static void CallRPC(NetView pv, Action A, NetTargets pt)
    {
        // Pass a named method, not a lambda, whose generated name no receiver would know. Renaming
        // the method changes what is sent.
        if (InRoom)
            pv.Call(A.Method.Name, pt);
        else
            A();
    }

    public static void CallRPC<P1>(NetView pv, Action<P1> A, NetTargets pt, P1 p1)
    {
        // UpdateHP with 40 becomes a call of "UpdateHP" with 40 in a room, and UpdateHP(40)
        // outside.
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1);
        else
            A(p1);
    }

    public static void CallRPC<P1, P2>(NetView pv, Action<P1, P2> A, NetTargets pt, P1 p1, P2 p2)
    {
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1, p2);
        else
            A(p1, p2);
    }

    public static void CallRPC<P1, P2, P3>(NetView pv, Action<P1, P2, P3> A, NetTargets pt, P1 p1, P2 p2, P3 p3)
    {
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1, p2, p3);
        else
            A(p1, p2, p3);
    }

    public static void CallRPC<P1, P2, P3, P4>(NetView pv, Action<P1, P2, P3, P4> A, NetTargets pt, P1 p1, P2 p2, P3 p3, P4 p4)
    {
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1, p2, p3, p4);
        else
            A(p1, p2, p3, p4);
    }

    public static void CallRPC<P1, P2, P3, P4, P5>(
        NetView pv, Action<P1, P2, P3, P4, P5> A, NetTargets pt, P1 p1, P2 p2, P3 p3, P4 p4, P5 p5)
    {
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1, p2, p3, p4, p5);
        else
            A(p1, p2, p3, p4, p5);
    }

    public static void CallRPC<P1, P2, P3, P4, P5, P6>(
        NetView pv, Action<P1, P2, P3, P4, P5, P6> A, NetTargets pt, P1 p1, P2 p2, P3 p3, P4 p4, P5 p5, P6 p6)
    {
        if (InRoom)
            pv.Call(A.Method.Name, pt, p1, p2, p3, p4, p5, p6);
        else
            A(p1, p2, p3, p4, p5, p6);
    }
}
