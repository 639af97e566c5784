/*
 * Poses the battle HUD state by state, without a match being played: the numbers on screen are
 * written straight into HudController. Hud pairs a name with SetUp, which stores the settings, has
 * BuildScene put up the island, a soldier, the HUD and the map marks, and then applies one pose
 * and runs three frames. Poses build on one another: OnFoot is the base of UnderFire, Offer,
 * FreePointer, Scoped and Paused, and Result of Poisoned. Each base must run first, since the
 * later calls overwrite what it set.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Game;
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Gallery;

/// <summary>Every state of the battle screen, and the wordy ones in every language.</summary>
sealed class HudShots : IShotList
{
    /// <summary>
    /// An orthographic size is half the height in view, as BigMap's MapSize / 2 shows, so the small
    /// map spans 400 units from top to bottom.
    /// </summary>
    const float SmallMapSize = 200;

    static readonly Sprite IslandMap = new(() => Island.MapTexture);
    /// <summary>
    /// English is left out because it is the default of Hud. Each language added here brings six
    /// more shots.
    /// </summary>
    static readonly string[] OtherLanguages = [Languages.Chinese, Languages.Japanese, Languages.Russian, Languages.Vietnamese];

    /// <summary>
    /// The list is built anew at each read, but a pose runs only when its shot is played. Offers
    /// come from the Ride enum, so a new ride gets an English shot by itself, while the other
    /// languages show the tank only.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Hud("waiting", Waiting),
        Hud("plane", stage => stage.Hud.SetLeaveButtonOn()),
        Hud("glider", stage => stage.Hud.SetGliderPanelOn()),
        Hud("on-foot", OnFoot),
        Hud("under-fire", UnderFire),
        Hud("free-pointer", FreePointer),
        .. Enumerable.Range(0, 4).Select(level => Hud($"scope-{level}", stage => Scoped(stage, level))),
        .. Enum.GetValues<Ride>().Select(ride => Hud($"offer-{ride}", stage => Offer(stage, ride))),
        Hud("car", Driving),
        Hud("horse", Riding),
        Hud("tank", InTank),
        Hud("spectating", stage => stage.Hud.SpectatingPanel.SetActive(true)),
        Hud("map", BigMap),
        Hud("pause", Paused),
        Hud("result-won", stage => Result(stage, "Winner", 1)),
        Hud("result-lost", stage => Result(stage, "Nightjar", 37)),
        Hud("result-poisoned", Poisoned),
        .. OtherLanguages.SelectMany(language => new[]
        {
            Hud($"{language}-under-fire", UnderFire, language),
            Hud($"{language}-map", BigMap, language),
            Hud($"{language}-pause", Paused, language),
            Hud($"{language}-result", stage => Result(stage, "Winner", 1), language),
            Hud($"{language}-result-poisoned", Poisoned, language),
            Hud($"{language}-offer-tank", stage => Offer(stage, Ride.Tank), language),
        }),
    ];

    /// <summary>
    /// Lower-casing turns offer-Tank into hud-offer-tank, the same spelling that the language shots
    /// write by hand.
    /// </summary>
    static Shot Hud(string name, Action<Stage> pose, string language = Languages.English) =>
        new($"hud-{name.ToLowerInvariant()}", studio => SetUp(studio, pose, language));

    /// <summary>
    /// Settings are stored before the scene is built, so that whatever reads them during the build
    /// finds this shot's language and name. HudController.Instance is read only after the build,
    /// which is what makes the HUD.
    /// </summary>
    static void SetUp(Studio studio, Action<Stage> pose, string language)
    {
        var store = studio.World.Store;
        store.SetString(StoredKeys.LanguageType, language);
        store.SetString(StoredKeys.PlayerName, "Robin");
        store.SetFloat(StoredKeys.Volume, 0.7f);
        store.SetFloat(StoredKeys.LingMin, 0.5f);
        // Made here rather than in BuildScene because the Stage needs it too: BigMap moves it
        // after the build. It is kept off the screen, as its view is meant for the map within the
        // HUD.
        var map = new SceneObject("Map camera").Add(
            new Camera { OnScreen = false, Orthographic = true, OrthographicSize = SmallMapSize });
        studio.World.Scenes.Build(() => BuildScene(studio, map));

        var hud = HudController.Instance!;
        // Delegates are equal when they hold the same static method, so this knows the waiting
        // shot only because Shots passes Waiting itself. Wrapped in a lambda it would compare
        // unequal, and the wait time would be turned off.
        if (pose != Waiting)
            hud.SetWaitTimeOff();
        // These come before the pose, so a pose may replace them. The 3 kills agree with the count
        // that Result shows.
        hud.SetAliveText("64");
        hud.SetKillText("3");
        pose(new Stage(studio, hud, map));
        // The frames run last, so that the HUD has been updated with the pose in place.
        studio.RunFrames(3);
    }

    static void BuildScene(Studio studio, Camera map)
    {
        Island.AddToScene();
        var village = Island.Places[0];
        // Takes the road point whose flat distance from the village centre is closest to its
        // radius, so the soldier stands at the village's edge. With a radius of 80 and points at
        // 30, 75 and 120, the differences are 50, 5 and 40, and the second wins.
        var here = Island.OnGround(Island.Roads.SelectMany(road => road.Points)
            .MinBy(point => MathF.Abs((point - village.Centre).Flat.Length() - village.Radius)));
        var soldier = new SceneObject("Soldier");
        soldier.Transform.SetPose(here, Quaternion.Facing((village.Centre - here).Flat));
        // Both points are in the soldier's own space: the camera is 3 behind him and 0.7 to his
        // right, and looks past him parallel to his facing, dropping 0.3 over 13 units.
        studio.Look(soldier.Transform.ToWorldPoint(new(0.7f, 1.9f, -3)), soldier.Transform.ToWorldPoint(new(0.7f, 1.6f, 10)));
        Figures.Build(soldier, Looks.Characters[0], HumanAnimations.Preview);
        // A pitch of 90 looks straight down from a height of 250. The yaw of -90 decides which way
        // is up on the map, and the direction icon below depends on it.
        map.Transform.SetPose(here with { Y = 250 }, Quaternion.Euler(90, -90, 0));
        var picture = new MapPicture(IslandMap, Island.Centre, Island.MapSize, Vector3.Forward);
        var hud = HudScreen.Build(new HudActions(), map, picture);
        // The icon must allow for the map camera's own yaw of -90: a soldier with that same yaw
        // faces up the map and gets a turn of 0, while a yaw of 0 gives -90.
        hud.DirIcon.EulerAngles = new Vector3(0, 0, -90 - soldier.Transform.EulerAngles.Y);
        foreach (var place in Island.Places)
            MapMarks.AddPlaceName(place.TextKey, place.Centre);

        soldier.Add(MapMarks.Player(Vector3.Forward));
        // As a child the route would turn with the soldier, so its forward is set in world space
        // to keep it straight along the map.
        soldier.AddChild("Route").Add(MapMarks.Route(420)).Transform.Forward = Vector3.Forward;
        Mark(MapMarks.PoisonCircle(1000), 300, 800);
        Mark(MapMarks.SafeArea(480), 0, 640);
        Mark(MapMarks.BombZone(180), -250, -120);
        Mark(MapMarks.Crate(), 90, 110);

        // Offsets are flat and counted from the soldier. Marks keep his height instead of
        // following the ground, which a map seen from straight above does not show.
        void Mark(MapMarker marker, float x, float z) =>
            new SceneObject("Mark").Add(marker).Transform.Position = here + new Vector3(x, 0, z);
    }

    /// <summary>
    /// The one pose for which SetUp leaves the wait time on, so it can fill in the countdown.
    /// </summary>
    static void Waiting(Stage stage)
    {
        var hud = stage.Hud;
        hud.SetWaitTimeCount("0:24");
        hud.SetplayerPanelOn();
        hud.SetAimOn();
    }

    static void OnFoot(Stage stage)
    {
        var hud = stage.Hud;
        hud.SetplayerPanelOn();
        hud.SetAimOn();
        hud.SetPingText(38);
        hud.SetWeapon01Image((int)ItemPicture.AssaultRifle);
        hud.SetWeapon02Image((int)ItemPicture.Shotgun);
        hud.SetWeapon03Image((int)ItemPicture.Axe);
        hud.SetBulletText01("24/120");
        hud.SetBulletText02("5/15");
        hud.SetAimLevelText(0, 1, true);
        // Gives the first slot its own current-weapon sprite, so it differs from the other two.
        // FreePointer then points at the second slot.
        hud.curWeapons[0].Image.Sprite = hud.curWeapons[0].spriteCur;
        hud.armourImage.Sprite = ItemPictures.Of(ItemPicture.Armour2);
        hud.heartImage.Sprite = ItemPictures.Of(ItemPicture.Heart3);
        hud.medicalImage.Sprite = ItemPictures.Of(ItemPicture.MedicalKit);
        hud.SetArHpText("72.5", 100);
        hud.SetHeartHPText("150", 150);
        hud.SetMedicalText("2");
        hud.playerHpSlider.FillAmount = 0.8f;
    }

    static void UnderFire(Stage stage)
    {
        var hud = stage.Hud;
        // Must come first: it sets the health bar to 0.8 and the heart text to 150, which the next
        // lines replace with 0.22 and 0.
        OnFoot(stage);
        hud.playerHpSlider.FillAmount = 0.22f;
        hud.SetHeartHPText("0", 150);
        hud.SetMedicalCold(0.65f);
        hud.SetKillReport("Robin", "<color=red>Fox", 1);
        hud.SetHeadShotText();
        hud.SetPoisonTextOn();
        hud.SetBombTextOn();
        hud.SetParadropTextOn();
        hud.SetPosionOn();
        hud.SetLeftHurtOn();
        hud.SetDownHurtOn();
        hud.SetSoundDirShow(0);
        hud.AimColorChange(true);
        hud.OfferItem((int)ItemPicture.SniperRifle);
        hud.SetDriveButtonOn();
    }

    static void Offer(Stage stage, Ride ride)
    {
        OnFoot(stage);
        stage.Hud.NameDriveButton(ride);
        stage.Hud.SetDriveButtonOn();
    }

    static void FreePointer(Stage stage)
    {
        OnFoot(stage);
        var input = stage.Studio.World.Input.Raw;
        // The keys are pressed and not released here, so they are still down during the three
        // frames that SetUp runs after the pose.
        input.Press(Key.Tab);
        input.Press(Key.W);
        input.Press(Key.Shift);
        // The fraction 0.5 both ways is the middle of the second weapon slot, turned into the
        // pixel where the pointer is put.
        input.Pointer = UiFrame.Of(stage.Hud.curWeapons[1].Transform).PixelAt(new(0.5f));
    }

    static void Scoped(Stage stage, int level)
    {
        OnFoot(stage);
        stage.Hud.SetAimOff();
        stage.Hud.SetLookAroundOff();
        stage.Hud.SetAimPanelOn(level);
        // Narrows the view with each level: 25, 12.5, about 8.3 and 6.25 degrees for levels 0 to
        // 3. The 25f keeps the division from being a whole-number one.
        stage.Studio.Camera.FieldOfView = 25f / (level + 1);
    }

    static void Driving(Stage stage)
    {
        stage.Hud.SetDrivePanelOn();
        stage.Hud.carHP.FillAmount = 0.2f;
        stage.Hud.SetDangerOn();
    }

    static void Riding(Stage stage)
    {
        stage.Hud.SetDrivePanelOn();
        stage.Hud.horseRun.Object.SetActive(true);
    }

    static void InTank(Stage stage)
    {
        stage.Hud.SetDrivePanelOn();
        stage.Hud.SetTankFireButtonOn();
        stage.Hud.SetTankFireColdOn();
        stage.Hud.SetTankFill(0.4f);
    }

    static void BigMap(Stage stage)
    {
        stage.Map.Transform.Position = Island.Centre;
        // Half the map's side, because an orthographic size counts from the middle to the top.
        // With the camera over the centre, the map's whole height just fits.
        stage.Map.OrthographicSize = Island.MapSize / 2;
        stage.Hud.SetBigMapOn();
    }

    static void Paused(Stage stage)
    {
        OnFoot(stage);
        stage.Hud.SetPausePanelOn();
    }

    static void Poisoned(Stage stage)
    {
        Result(stage, CharacterControl.PoisonName, 58);
        stage.Hud.SetKillReport(CharacterControl.PoisonName, "Robin", KillTypes.OfPlayer);
    }

    static void Result(Stage stage, string cause, int rank)
    {
        var hud = stage.Hud;
        // Each place below 100 is worth 2 points: rank 1 gives 198, rank 37 gives 126 and rank 58
        // gives 84. Adding the 6 for kills makes totals of 204, 132 and 90. That 6 is written once
        // as text and twice in sums, so the three must change together.
        int points = 2 * (100 - rank);
        hud.SetDeathpanel();
        hud.EndPlayerName(cause);
        hud.DaPaiMing($"{rank}");
        hud.XiaoPaiMing($"{rank}");
        hud.PaiMingDeFen($"+{points}");
        hud.JiShaShu("3");
        hud.JiShaDeFen("+6");
        hud.ZongDeFen($"{points + 6}");
        hud.JiangLi($"+{points + 6}");
    }

    /// <summary>
    /// What a pose may touch: the studio for input and the main camera, the HUD, and the map
    /// camera, which only BigMap moves.
    /// </summary>
    sealed record Stage(Studio Studio, HudController Hud, Camera Map);
}
