using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

/// <summary>A world's views by id, and the numbering of new ones.</summary>
sealed class ViewRegistry(SceneDirector scenes)
{
    readonly Dictionary<int, NetView> views = [];
    int nextLocal = ViewIds.FirstLocal;
    int placedInScene, createdByPlayer;

    public NetView? Find(int id) => views.GetValueOrDefault(id).IfExists();

    /// <summary>A copy, since whoever walks it may run callbacks that make and destroy views.</summary>
    public NetView[] All() => [.. views.Values];

    public int CountOwned(int player, Template template) =>
        views.Values.Count(view => view.OwnerNumber == player && view.Object.Template == template && view.Exists());

    /// <summary>Views placed by a scene are numbered in the order of its function, which is the same on every client.</summary>
    public void Admit(NetView view)
    {
        Enter(view, view.FixedId > 0 ? view.FixedId : scenes.IsBuildingScene ? NextPlaced() : nextLocal++);
        view.AssumeControlKnown();
    }

    public void SceneWasBuilt() => placedInScene = 0;

    public void Renumber(NetView view, int id, int owner)
    {
        Remove(view);
        Enter(view, id);
        view.OwnerNumber = owner;
        view.AssumeControlKnown();
    }

    /// <summary>The first of a run of unused ids from a player's own range.</summary>
    public int Reserve(int player, int count)
    {
        int first;
        do
        {
            if (createdByPlayer + count > ViewIds.PerPlayer)
                createdByPlayer = 0;
            first = ViewIds.FirstOfPlayer(player) + createdByPlayer;
            createdByPlayer += count;
        }
        while (!AreFree(first, count));
        return first;
    }

    public bool AreFree(int first, int count)
    {
        for (int id = first; id < first + count; id++)
        {
            if (Find(id) != null)
                return false;
        }
        return true;
    }

    public void Remove(NetView view)
    {
        if (views.GetValueOrDefault(view.ViewId) == view)
            views.Remove(view.ViewId);
    }

    int NextPlaced() => placedInScene < ViewIds.PerScene
        ? ViewIds.FirstOfScene(scenes.ActiveIndex) + placedInScene++
        : throw new InvalidOperationException($"A scene can place at most {ViewIds.PerScene} views.");

    void Enter(NetView view, int id)
    {
        if (Find(id) is { } holder)
            throw new InvalidOperationException($"{holder} already has the view id {id}.");
        view.ViewId = id;
        views[id] = view;
    }
}
