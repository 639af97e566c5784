/*
 * Finds viewpoints on the island from its own data and points the studio camera from them. Most
 * shots go through OnIsland, which builds the scene and only then asks a view function for an eye
 * and a target; AlongRoad, Beside, Facing and Standing supply these. Stash, AtAirstrip and ShowMap
 * set up their own subjects. Spots are searched for by distance, kind or prop name with First, so
 * a shot throws when the island has nothing that matches.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;

namespace LastIsle.Playtest.Gallery;

/// <summary>The island from the air and from the ground, its places and rooms, the waiting room and the maps.</summary>
sealed class IslandShots : IShotList
{
    /// <summary>
    /// The far clip of 300 that OnIsland uses by default would cut the air views short: the one of
    /// the whole island is taken from more than 2,500 units away.
    /// </summary>
    const float EyeHeight = 2.1f, AirFarClip = 5000;

    /// <summary>What stands beside a gun left out in the country.</summary>
    static readonly string[] StashMarks = ["hay bale", "campfire", "cart", "crates", "rock"];

    /// <summary>
    /// Each place gives two shots, and each stash mark two more. The cast to Shot[] is needed
    /// because a collection expression has no type of its own from which SelectMany could infer
    /// one.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        FromAir("island-air-whole", new(300, 1100, -2500), new(0, 0, -200)),
        FromAir("island-air-plane", new(900, 500, -900), new(-100, 0, 100)),
        FromAir("island-air-descent", new(-420, 190, -650), new(-560, 20, -380)),
        FromAir("island-air-peak", new(-1500, 260, 1700), new(-830, 60, 1020)),
        .. Island.Places.Select(Overlook),
        .. Island.Places.Select(Street),
        OnIsland("island-country-fields", () => AlongRoad(road: 1, share: 0.55f)),
        OnIsland("island-country-woods", () => AlongRoad(road: 13, share: 0.75f)),
        OnIsland("island-country-hills", () => AlongRoad(road: 11, share: 0.4f)),
        OnIsland("island-country-beach", () => Standing(Island.Centre + new Vector3(-1240, 0, -500), yaw: 300)),
        OnIsland("island-room-door", () => Facing(FixtureKind.Door, new(2, 1.9f, 6))),
        OnIsland("island-room-inside", () => Facing(FixtureKind.Door, new(1, 1.9f, -6.5f))),
        OnIsland("island-room-glass", () => Facing(FixtureKind.Pane, new(-2, 0.3f, 7))),
        OnIsland("island-country-rocks", () => Beside("ledge")),
        OnIsland("island-country-hedgerow", () => Beside("hedgerow")),
        OnIsland("island-room-church", () => Beside("church", distance: 17)),
        .. StashMarks.SelectMany(mark => (Shot[])[Stash(mark, fromAir: false), Stash(mark, fromAir: true)]),
        AtAirstrip("island-airstrip-ground", new(12, EyeHeight, -30), 300),
        AtAirstrip("island-airstrip-air", new(90, 70, -170), AirFarClip),
        new("island-map-whole", studio => ShowMap(studio, Island.MapTexture, 1)),
        new("island-map-close", studio => ShowMap(studio, Island.MapTexture, 6)),
    ];

    /// <summary>
    /// The view is a function, not a pair of points, so that its search runs when the shot is
    /// played and the scene is built, not whenever the shots are listed.
    /// </summary>
    static Shot OnIsland(string name, Func<(Vector3 From, Vector3 At)> view, float farClip = 300) => new(name, studio =>
    {
        studio.World.Scenes.Build(() => Island.AddToScene());
        var (from, at) = view();
        studio.Look(from, at, farClip: farClip);
        studio.RunFrames(2);
    });

    static Shot FromAir(string name, Vector3 from, Vector3 at) =>
        OnIsland(name, () => (Island.Centre + from, Island.Centre + at), AirFarClip);

    static Shot Overlook(Place place) => OnIsland($"island-above-{NameOf(place)}", () =>
    {
        var centre = Island.OnGround(place.Centre);
        // Backs off in proportion to the place, so that large and small ones fill the picture
        // alike: a radius of 90 puts the eye 70 across, 70 up and 140 back from the centre.
        return (centre + new Vector3(0.7f, 0.7f, -1.4f) * (place.Radius + 10), centre);
    }, AirFarClip);

    /// <summary>As one arrives by road.</summary>
    static Shot Street(Place place) => OnIsland($"island-street-{NameOf(place)}", () =>
    {
        // Takes the first road point strictly between 50 and 62 units from the centre. A road
        // whose points step over that band is passed by.
        var spot = Island.Roads.SelectMany(road => road.Points).First(point =>
            (point - place.Centre).Flat.Length() is > 50 and < 62);
        return Standing(spot, (place.Centre - spot).Yaw);
    });

    /// <summary>A gun out in the country, as one walks up to it or comes down on it.</summary>
    static Shot Stash(string mark, bool fromAir) => new($"island-stash-{mark.Replace(' ', '-')}-{(fromAir ? "air" : "ground")}",
        studio =>
        {
            studio.World.Scenes.Build(() => Island.AddToScene());
            // Keeps outdoor gun spots well clear of any place, then takes the first with the
            // wanted prop less than 4 away. The grown box only narrows the candidates; the flat
            // distance decides, and ignores differences in height.
            var spot = Island.LootSpots.Where(spot => spot.Gun && !spot.Indoors && !IsInPlace(spot.Position))
                .Select(spot => spot.Position)
                .First(spot => Island.Land.PlacementsIn(new Bounds(spot, spot).Grown(4))
                    .Any(placement => placement.Prop.Name == mark && (placement.Position - spot).Flat.Length() < 4));
            LootTemplates.Weapon(ItemPicture.AssaultRifle).Create(spot);
            var eye = spot + (fromAir ? new Vector3(20, 45, -40) : new Vector3(5, EyeHeight, -7));
            // Lifts the eye where the land rises toward it. From the ground, with the gun at
            // height 10 and the land under the eye at 14, the plain offset gives 12.1, which is
            // below the surface; the maximum gives 16.1.
            studio.Look(eye with { Y = MathF.Max(eye.Y, Island.OnGround(eye).Y + EyeHeight) }, spot, farClip: AirFarClip);
            studio.RunFrames(2);
        });

    /// <summary>
    /// The margin of 20 counts the outskirts as part of the place: with a radius of 80, a point 95
    /// from the centre is still in it.
    /// </summary>
    static bool IsInPlace(Vector3 point) =>
        Island.Places.Any(place => (point - place.Centre).Flat.Length() < place.Radius + 20);

    static Shot AtAirstrip(string name, Vector3 from, float farClip) => new(name, studio =>
    {
        studio.World.Scenes.Build(() => WaitingRoom.AddToScene());
        studio.Look(WaitingRoom.Centre + from, WaitingRoom.Centre + Vector3.Up, farClip: farClip);
        studio.RunFrames(2);
    });

    /// <summary>
    /// The share picks a point along the road, and the view follows the line to the third point
    /// after it, turned 15 degrees aside. With 40 points and a share of 0.55 that is from point 22
    /// toward point 25. The road must have those three further points, or the index is out of
    /// range.
    /// </summary>
    static (Vector3, Vector3) AlongRoad(int road, float share)
    {
        var points = Island.Roads[road].Points;
        int i = (int)(points.Count * share);
        return Standing(points[i], (points[i + 3] - points[i]).Yaw + 15);
    }

    static (Vector3, Vector3) Beside(string prop, float distance = 12)
    {
        var placement = Island.Land.Placements.First(placement => placement.Prop.Name == prop);
        // The offset is in the prop's own space, so the prop is seen from the same side however it
        // is turned. At 12 it comes to 12 along its X axis and 1.8 back.
        var spot = placement.ToWorld(new Vector3(1, 0, -0.15f) * distance);
        return Standing(spot, (placement.Position - spot).Yaw);
    }

    static (Vector3, Vector3) Standing(Vector3 spot, float yaw)
    {
        var eye = Island.OnGround(spot) + Vector3.Up * EyeHeight;
        // Only the direction matters, so the target is one unit ahead, tilted 2 degrees down.
        return (eye, eye + Quaternion.Euler(2, yaw, 0) * Vector3.Forward);
    }

    /// <summary>
    /// The offset turns with the fixture, so the sign of its Z picks the side: the two door shots
    /// use the same first door, from 6 in front and 6.5 behind. Height counts from the fixture's
    /// position, not from the ground.
    /// </summary>
    static (Vector3, Vector3) Facing(FixtureKind kind, Vector3 from)
    {
        var fixture = Island.Fixtures.First(fixture => fixture.Kind == kind);
        var eye = fixture.Position + Quaternion.Euler(0, fixture.Yaw, 0) * from;
        return (eye, fixture.Position with { Y = eye.Y - 0.5f });
    }

    static void ShowMap(Studio studio, Texture map, float zoom)
    {
        // A square of side 2 facing the camera. The top left corner has texture coordinate 0, 0,
        // so the picture's rows run downward. The material is unlit to keep the map's own colours.
        var sheet = Content.Models.ModelKit.Build(kit => kit.Polygon(
            [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)], Color.White,
                [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]));
        studio.Show(sheet, material: new Material { Texture = map, Lit = false });
        // Zooms by moving closer: 2.15 away for the whole map, about 0.36 for a zoom of 6.
        studio.Look(Vector3.Back * 2.15f / zoom, Vector3.Zero);
    }

    /// <summary>
    /// Cuts five characters without checking them, so each key has to start with Place:
    /// PlaceHarbour would give harbour.
    /// </summary>
    static string NameOf(Place place) => place.TextKey["Place".Length..].ToLowerInvariant();
}
