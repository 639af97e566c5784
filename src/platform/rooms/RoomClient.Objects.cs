/*
 * Creates, destroys and hands over shared objects, keeping the copies on all clients under the
 * same ids. Create numbers the new object's views and posts a CreateObject from the template's
 * prepare step; on the receiving side CreateCopy checks that message and numbers its own copy from
 * it. Both rely on the template yielding its views in the same order. Changes of owner, asked for
 * here or received, go through SetOwner, which lets the view notice whether control has moved.
 */
using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

public sealed partial class RoomClient
{
    public NetView? FindView(int viewId) => Views.Find(viewId);

    /// <summary>Makes an object on every client, owned by this one. Outside a room it is made here only.</summary>
    /// <remarks>The other clients hold this one to the template's <see cref="Template.MostPerPlayer"/>.</remarks>
    public SceneObject Create(string path, Vector3 position, Quaternion rotation) =>
        Create(path, position, rotation, ownedByRoom: false);

    /// <summary>Makes an object on every client that whoever is master runs. In a room only the master may.</summary>
    public SceneObject CreateRoomObject(string path, Vector3 position, Quaternion rotation) => InRoom && !IsMasterClient
        ? throw new InvalidOperationException($"Only the master can create the room object {path}.")
        : Create(path, position, rotation, ownedByRoom: true);

    /// <summary>Destroys an object on every client; in a room only its owner or the master may.</summary>
    public void Destroy(SceneObject target)
    {
        if (!target.Exists())
            return;
        if (InRoom && target.Get<NetView>() is { IsShared: true } view)
        {
            // IsMine covers the owner and whoever stands in for one; a refused request leaves the
            // local object in place as well.
            if (!Accepts(IsMasterClient || view.IsMine, $"the destruction of {target}, which is another's"))
                return;
            Post(new DestroyObject { Scene = world.Scenes.ActiveIndex, View = view.ViewId });
        }
        target.Destroy();
    }

    internal void RequestOwnership(NetView view)
    {
        // Asking for a view that is already owned here posts nothing.
        if (!InRoom || !view.IsShared || view.IsGone || view.OwnerNumber == LocalNumber)
            return;
        if (!Accepts(view.AllowsTakeover, $"the takeover of {view.Object}, which allows none"))
            return;
        Post(new TakeOver { Scene = world.Scenes.ActiveIndex, View = view.ViewId });
        // Applied without waiting for an answer. If another player's TakeOver arrives afterwards,
        // it goes through SetOwner too and replaces this number.
        SetOwner(view, LocalNumber);
    }

    static void SetOwner(NetView view, int player)
    {
        view.OwnerNumber = player;
        view.NoticeControl();
    }

    SceneObject Create(string path, Vector3 position, Quaternion rotation, bool ownedByRoom)
    {
        world.MakeCurrent();
        var template = world.Catalog.Template(path);
        if (!InRoom)
            return template.Create(position, rotation);
        // A MostPerPlayer of 0 would make the other clients refuse the creation, so it fails here
        // before anything is made.
        if (!ownedByRoom && template.MostPerPlayer == 0)
            throw new InvalidOperationException(
                $"No player can own {path}: its template has no {nameof(Template.MostPerPlayer)}.");
        if (!Wire.IsSound(position) || !Wire.IsSound(rotation))
            throw new ArgumentException($"{path} cannot be created at {position}, {rotation}.");

        // The creation is sent before the first callback, so that nothing which the object causes can overtake it.
        return template.Create(position, rotation, prepare: made =>
        {
            made.Require<NetView>();
            // Inactive children count too: leaving them out would give them no id and make the
            // number of views differ from what receivers find.
            var views = made.GetAllInChildren<NetView>(includeInactive: true);
            var creation = new CreateObject
            {
                Sender = LocalNumber,
                Scene = world.Scenes.ActiveIndex,
                View = Views.Reserve(LocalNumber, views.Count),
                Path = path,
                Position = position,
                Rotation = rotation,
                OwnedByRoom = ownedByRoom,
                Takeovers = [.. views.Select(view => view.AllowsTakeover)],
            };
            Number(views, creation);
            Post(creation);
        });
    }

    void CreateCopy(CreateObject creation)
    {
        var template = world.Catalog.FindTemplate(creation.Path);
        // IsEntitled comes last because it can spend a ration, which an unknown path or ids
        // already in use should not cost.
        if (template == null || !Views.AreFree(creation.View, creation.Takeovers.Length) || !IsEntitled(creation, template))
        {
            Warn($"dropped the creation of {creation.Path} by player {creation.Sender}");
            return;
        }
        template.Create(creation.Position, Quaternion.Normalize(creation.Rotation), prepare: made =>
        {
            var views = made.GetAllInChildren<NetView>(includeInactive: true);
            // The root needs a view without a FixedId, and the count has to match, since ids are
            // handed out by position.
            bool fits = made.Get<NetView>() is { FixedId: 0 } && views.Count == creation.Takeovers.Length;
            if (Accepts(fits, $"the creation of {creation.Path}, which is not made for sharing"))
                Number(views, creation);
            else
                Discard(made);
        });
    }

    /// <summary>
    /// A room object needs the master as its sender. For a player's own, the count is tested first:
    /// with a limit of 2 and 2 already owned, it is refused without spending a ration.
    /// </summary>
    bool IsEntitled(CreateObject creation, Template template) => creation.OwnedByRoom
        ? creation.FromMaster
        : Views.CountOwned(creation.Sender, template) < template.MostPerPlayer && TakeRation(creation);

    /// <summary>Switched off first, so that its children get no callbacks either.</summary>
    static void Discard(SceneObject made)
    {
        made.SetActive(false);
        made.Destroy();
    }

    /// <summary>
    /// The ids run on from the first: with View 2005 and three views they are 2005, 2006 and 2007.
    /// The creator and the receivers both number this way, so the ids agree without being sent one
    /// by one.
    /// </summary>
    void Number(List<NetView> views, CreateObject creation)
    {
        for (int i = 0; i < views.Count; i++)
            Views.Renumber(views[i], creation.View + i, creation.OwnedByRoom ? NetView.OwnedByRoom : creation.Sender);
    }

    void DestroyLeaversObjects()
    {
        // Views that allow a takeover are spared, because control of them falls to the master when
        // the owner leaves.
        foreach (var view in Views.All().Where(view => view.OwnerHasLeft && !view.AllowsTakeover))
            Destroy(view.Object);
    }
}
