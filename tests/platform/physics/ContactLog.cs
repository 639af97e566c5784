namespace LastIsle.Tests.Platform;

/// <summary>
/// Notes what an object is told of triggers and collisions. It is disabled, which must not keep the news from it.
/// </summary>
sealed class ContactLog : Component, ITriggerListener, ICollisionListener
{
    readonly List<string> news = [];

    public ContactLog() => Enabled = false;

    public List<Collision> Collisions { get; } = [];
    public Collider? LastEntered { get; private set; }

    /// <summary>Runs a few frames and gives the trigger news since the last call, such as "exit enter".</summary>
    public string Next()
    {
        World.RunFrames(3);
        string all = string.Join(' ', news);
        news.Clear();
        return all;
    }

    public void OnTriggerEnter(Collider other)
    {
        news.Add("enter");
        LastEntered = other;
    }

    public void OnTriggerExit(Collider other) => news.Add("exit");

    public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
