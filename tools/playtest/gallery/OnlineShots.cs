/*
 * Plays each scene in two worlds joined by the studio's memory network: a master, made for the
 * shot, in which everything is done, and the studio's own world, the guest, which is photographed.
 * Gather brings both into one room and match, and must come first, since it sets the subject that
 * later steps act on. Steps such as SendAI and AwaitCarrier change the subject, so Kill and the
 * camera then follow the new one. Time passes only in Run and RunUntil, which step the master,
 * then the guest and the network. Do makes the master current before each action.
 */
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Playtest.Gallery;

/// <summary>What a guest sees of the master's soldier and of the AI players, over a slow link.</summary>
sealed class OnlineShots : IShotList
{
    /// <summary>
    /// The first two scenes leave out Land, so the soldier is still in the air after the jump. Each
    /// value of AIType gets a shot of its own.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Scene("parachute", room => room.Run(2).Watch(distance: 12)),
        Scene("glider", room => room.Push(new(1, 0)).Run(2).Watch(distance: 8), glider: true),
        Scene("strafe", room => room.Land().Push(new(1, 0)).Run(1).Watch()),
        Scene("aim-up", room => room.Land().Look(new(0, -200)).Run(1).Watch()),
        Scene("crouch-reload", room => room.Land().Tap(Buttons.Fire).Tap(Buttons.Crouch).Tap(Buttons.Reload).Run(1).Watch()),
        Scene("shoot", room => room.Land().Tap(Buttons.Fire).RunUntilFlash().Watch()),
        Scene("fallen", room => room.Land().Kill().Run(2).WatchFallen()),
        Scene("ai-landing", room => room.Land().AwaitCarrier(height: 2).Watch(distance: 14)),
        .. Enum.GetValues<AIType>().Select(skill =>
            Scene($"ai-{skill}".ToLowerInvariant(), room => room.Land().SendAI(skill).RunUntilFlash().Watch())),
        Scene("ai-fallen", room => room.Land().SendAI(AIType.Mid).Kill().Run(1.5f).WatchFallen()),
    ];

    static Shot Scene(string name, Action<Room> play, bool glider = false) => new($"online-{name}", studio =>
    {
        using var master = new World(new WorldOptions
        {
            Catalog = GameContent.Catalog,
            Log = studio.World.Log,
            RoomService = studio.Network.Open,
        });
        // Set before Gather, because the choice has to be in the store when the match makes the
        // soldier.
        master.Store.SetInt(StoredKeys.UseGlider, glider ? 1 : 0);
        play(new Room(studio, master).Gather());
    });

    /// <summary>The steps that a shot is played with. The master acts; the studio's world is the guest that looks on.</summary>
    sealed class Room(Studio studio, World master)
    {
        const string Name = "gallery";

        /// <summary>From a fallen body's feet to the middle of him, and where the camera stands beyond them.</summary>
        const float FallenMiddle = 0.7f, FeetAway = 3.5f, AboveFeet = 2;

        readonly Hands hands = new(master);
        readonly World[] both = [master, studio.World];
        SceneObject subject = null!;

        /// <summary>
        /// The guest's object with the same view ID as the master's subject. It fails if the guest
        /// has not received one yet, so time must run between making a subject and watching it.
        /// </summary>
        SceneObject Copy => studio.World.Rooms.FindView(subject.Require<NetView>().ViewId)!.Object;

        public Room Gather()
        {
            studio.Network.DelaySeconds = 0.05f;
            Array.ForEach(both, world => world.Rooms.Connect(Name));
            // Each request is followed by half a second, far more than the delay of 0.05 s, so
            // that its answer arrives before the next: connect, create, then join a room that
            // exists.
            Run(0.5f).Do(() => master.Rooms.CreateRoom(Name, maxPlayers: 2));
            Run(0.5f).Do(() => studio.World.Rooms.JoinRoom(Name)).Run(0.5f);
            Array.ForEach(both, world => world.Scenes.Load(SceneNames.Wait));
            Run(0.1f).Do(() => MatchOf(master).waitSeconds = 1).Run(3);
            Array.ForEach(both, world => MatchOf(world).JumpOutOfPlane());
            return Run(0.5f).Do(() => subject = MatchOf(master).playingCharacter!.Object);
        }

        public Room Land()
        {
            var place = MatchOf(master).duQuanPos[GameControlReceiver._instance!.duQuanIndex].Position;
            // The place moves on with each world, so the soldiers do not share a spot: the
            // master's lands 12 behind the point and the guest's 24.
            foreach (var world in both)
                MatchOf(world).playingCharacter!.Transform.Position = Island.OnGround(place += Vector3.Back * 12) + Vector3.Up;
            Run(2).Do(() => subject.Require<CharacterControl>().Give(LootTemplates.Weapon(ItemPicture.AssaultRifle)));
            return Tap(Buttons.Weapon01).Run(1);
        }

        public Room SendAI(AIType skill) => Do(() =>
        {
            // Measured from the old subject, the master's soldier after Land, before the line
            // below replaces him with the AI player.
            var place = Island.OnGround(subject.Transform.Position + Vector3.Forward * 15);
            subject = master.Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[(int)skill].Path, place, Quaternion.Identity);
            var ai = subject.Require<AIMotor>();
            ai.aIType = skill;
            ai.SetWeaponOnActive(IsDownCreate: false);
            ai.cTargetsList.AddAttackTargetList(MatchOf(master).playingCharacter!.Transform);
        }).Run(1);

        public Room Kill() => Do(() =>
        {
            // The subject is either a soldier or an AI player, and only the component that he has
            // takes the damage.
            subject.Get<CharacterControl>()?.TakeDamage(1000, KillerID: 0);
            subject.Get<AIMotor>()?.OnHit(new DamagePackage { Damage = 1000 });
        });

        public Room Push(Vector2 stick) => Do(() => hands.MoveStick(stick));

        public Room Look(Vector2 pixels) => Do(() => master.Input.Raw.MoveMouse(pixels));

        public Room Tap(string button) => Do(() => hands.Tap(button)).Run(0.1f);

        /// <summary>
        /// Waits for the light on the guest's copy, not the master's, so the shot has already
        /// crossed the network when the picture is taken.
        /// </summary>
        public Room RunUntilFlash() => RunUntil(() => Copy.GetInChildren<Light>() is { Enabled: true });

        /// <summary>
        /// Takes the carrier as subject once the master has one, then waits until it is less than
        /// the height above its goal.
        /// </summary>
        public Room AwaitCarrier(float height) => RunUntil(() => master.Scenes.Find<DownCreat>() != null)
            .Do(() => subject = master.Scenes.Find<DownCreat>()!.Object)
            .RunUntil(() => subject.Transform.Position.Y < subject.Require<DownCreat>().moveTo.Y + height);

        public Room Watch(float distance = 4.5f)
        {
            // The studio camera is made on first use, so the guest must be current or it would be
            // made in the master's world.
            studio.World.MakeCurrent();
            var chest = Copy.Transform.Position + Vector3.Up * 1.1f;
            // The offset turns with the body: at 4.5 the camera stands 3.6 to his right and 2.7
            // before him, a little above the chest.
            studio.Look(chest + Copy.Transform.ToWorldDirection(new Vector3(0.8f, 0.15f, 0.6f)) * distance, chest, farClip: 5000);
            return this;
        }

        /// <summary>
        /// Looks at a fallen body and his box from beyond his feet: from his side, the box stands between and hides him.
        /// </summary>
        public Room WatchFallen()
        {
            studio.World.MakeCurrent();
            // The guest may show a separate dead body; without one, the subject's own copy is what
            // lies there.
            var body = (studio.World.Scenes.Find<DeadBody>()?.Object ?? Copy).Transform;
            var box = studio.World.Scenes.Find<Box>()!.Transform.Position;
            // The body's position is at his feet and he lies away from his forward direction, so
            // his middle is found by going backwards.
            var middle = body.Position - body.Forward.Flat.Normalized * FallenMiddle;
            var between = (middle + box) / 2 + Vector3.Up * 0.3f;
            studio.Look(between + body.Forward.Flat.Normalized * FeetAway + Vector3.Up * AboveFeet, between, farClip: 5000);
            return this;
        }

        public Room Run(float seconds)
        {
            for (int frame = 0; frame < MathF.Round(seconds * Studio.FramesPerSecond); frame++)
            {
                master.Step(1f / Studio.FramesPerSecond);
                studio.RunFrames();
            }
            return this;
        }

        /// <summary>
        /// Also makes the world current, and leaves it so.
        /// </summary>
        static MatchController MatchOf(World world) => (MatchController)world.MakeCurrent().Singleton<MatchControllerBase>()!;

        Room RunUntil(Func<bool> condition)
        {
            // The master steps inside the condition, which is tested before each studio frame.
            // This keeps the order of Run, and the studio's time limit holds here too.
            studio.RunUntil(() =>
            {
                master.Step(1f / Studio.FramesPerSecond);
                return condition();
            });
            return this;
        }

        Room Do(Action step)
        {
            master.MakeCurrent();
            step();
            return this;
        }
    }
}
