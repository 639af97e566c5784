/*
 * Builds two fixed lists of looks, one for the player's characters and one for the computer's
 * opponents. Each look is put together from parts: a name, a skin tone, hair, hat and top with
 * their colours, two further colours and, for most, a set of extras joined with the | operator.
 * The colours below are mixed for people, while names such as Navy, Charcoal or Olive come in
 * through the static using of the palette. A character is found by its position in the list, so
 * inserting, removing or reordering entries gives existing skin numbers another look; new
 * characters belong at the end.
 */
using static LastIsle.Content.Models.Extras;
using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>Everybody who can be met on the island.</summary>
public static class Looks
{
    /// <summary>
    /// The skin tones, passed straight after the name of a look. These fields must stay above the
    /// two lists, because static initialisers run from top to bottom and a colour declared below
    /// them would still hold its default when the lists read it.
    /// </summary>
    static readonly Color Fair = Color.Hex(0xF4C9A4), Tan = Color.Hex(0xDFA577);
    static readonly Color Brown = Color.Hex(0xB07448), Deep = Color.Hex(0x80513A);
    /// <summary>
    /// Mainly hair colours, but Raven is also the last colour of the Agent, so a change made for
    /// hair reaches further than hair.
    /// </summary>
    static readonly Color Raven = Color.Hex(0x2A2327), Chestnut = Color.Hex(0x5C3A22), Blond = Color.Hex(0xE9C463);
    /// <summary>
    /// Grey colours the hair of the Sailor and the Tycoon and is also the second colour of the
    /// Raider's top.
    /// </summary>
    static readonly Color Ginger = Color.Hex(0xC8582A), Grey = Color.Hex(0xCFCBC4);
    /// <summary>
    /// Clothing colours used across looks: Denim is both the Farmer's top and the colour after it,
    /// so the two match.
    /// </summary>
    static readonly Color Pink = Color.Hex(0xEE6FA3), Denim = Color.Hex(0x47679B);
    /// <summary>
    /// Lime is used once, for the Punk's mohawk, while Wine is shared by characters and the Bandit.
    /// </summary>
    static readonly Color Wine = Color.Hex(0x8C2F3B), Lime = Color.Hex(0xA9D63F);
    /// <summary>
    /// Stands in the hat's place for a bare head. The colour is left at its default because there
    /// is no hat to paint.
    /// </summary>
    static readonly (Hat, Color) Bare = (Hat.None, default);

    /// <summary>The player's characters, by skin number.</summary>
    public static IReadOnlyList<Look> Characters { get; } =
    [
        new("Recruit", Tan, (Hair.Short, Chestnut), (Hat.Helmet, Olive), (Top.Jacket, Orange, Plaster), Navy, DarkWood,
            Pack | Gloves),
        new("Scout", Fair, (Hair.Ponytail, Ginger), Bare, (Top.Tank, Teal, White), Khaki, DarkWood,
            Slim | Shorts | Pack | Gloves),
        new("Commando", Deep, (Hair.Short, Raven), (Hat.Beret, Red), (Top.Tank, Olive, Brass), Gunmetal, Charcoal,
            Gloves | Moustache),
        new("Rancher", Tan, (Hair.Short, Blond), (Hat.Brimmed, Wood), (Top.Jacket, Earth, Red), Denim, DarkWood,
            Scarf | Moustache),
        new("Punk", Fair, (Hair.Mohawk, Lime), Bare, (Top.Jacket, Charcoal, Pink), Wine, Charcoal, Gloves),
        new("Medic", Brown, (Hair.Bun, Raven), Bare, (Top.Jacket, White, Teal), Teal, White, Slim | Pack),
        new("Builder", Tan, (Hair.Short, Chestnut), (Hat.HardHat, Yellow), (Top.Overalls, Orange, Steel), Orange, DarkWood,
            Beard | Gloves),
        new("Agent", Fair, (Hair.Short, Raven), Bare, (Top.Suit, Charcoal, Red), Charcoal, Raven, Shades),
        new("Sailor", Tan, (Hair.Short, Grey), (Hat.Peaked, White), (Top.Striped, White, Blue), Navy, Charcoal, Beard),
        new("Skater", Brown, (Hair.Bob, Poison), (Hat.Cap, Yellow), (Top.Tee, Pink, White), Denim, White, Slim | Shorts),
        new("Lumberjack", Fair, (Hair.Short, Ginger), (Hat.Beanie, Pine), (Top.Striped, Red, Wine), Denim, Wood, Beard),
        new("Chef", Fair, (Hair.Short, Raven), (Hat.Toque, White), (Top.Jacket, White, Red), Gunmetal, Charcoal,
            Moustache | Scarf),
        new("Dancer", Deep, (Hair.Afro, Raven), Bare, (Top.Suit, Poison, Yellow), White, Brass, Shades),
        new("Pirate", Tan, (Hair.Ponytail, Raven), (Hat.Bandana, Red), (Top.Striped, Plaster, Charcoal), DarkWood, Charcoal,
            EyePatch | Beard),
        new("Officer", Brown, (Hair.Bun, Chestnut), (Hat.Peaked, Navy), (Top.Suit, Blue, Navy), Navy, Charcoal, Slim | Shades),
        new("Farmer", Fair, (Hair.Bob, Blond), (Hat.Brimmed, Straw), (Top.Overalls, Denim, Red), Denim, Pine, Slim),
        new("Surfer", Brown, (Hair.Spiky, Blond), Bare, (Top.Tank, Yellow, Sea), Sea, Sand, Shorts),
        new("Shadow", Tan, (Hair.Bald, Raven), (Hat.Hood, Navy), (Top.Jacket, Navy, Wine), Charcoal, Charcoal,
            Slim | Mask | Gloves),
        new("Raider", Fair, (Hair.Bob, Blond), (Hat.Horned, Steel), (Top.Tank, DarkWood, Grey), Pine, Wood, Beard | Scarf),
        new("Tycoon", Deep, (Hair.Short, Grey), (Hat.TopHat, Charcoal), (Top.Suit, Brass, Charcoal), White, Charcoal,
            Moustache | Gloves),
    ];

    /// <summary>The computer's opponents, in colours that stand out from grass and walls.</summary>
    public static IReadOnlyList<Look> Enemies { get; } =
    [
        new("Bandit", Tan, (Hair.Short, Raven), (Hat.Beanie, Charcoal), (Top.Jacket, Wine, Red), Gunmetal, Charcoal,
            Mask | Gloves),
        new("Mercenary", Brown, (Hair.Short, Raven), (Hat.Helmet, Khaki), (Top.Jacket, Khaki, Charcoal), DarkWood, Charcoal,
            Shades | Pack),
        new("Convict", Fair, (Hair.Bald, Chestnut), Bare, (Top.Tee, Orange, White), Orange, Charcoal, Beard),
        new("Hunter", Fair, (Hair.Ponytail, Blond), (Hat.Cap, Red), (Top.Jacket, Wood, Yellow), Navy, DarkWood, Slim | Pack),
        new("Trooper", Deep, (Hair.Short, Raven), (Hat.Helmet, Navy), (Top.Jacket, Blue, Charcoal), Navy, Charcoal,
            Mask | Gloves),
        new("Brawler", Tan, (Hair.Mohawk, Red), Bare, (Top.Tank, White, Charcoal), Denim, Charcoal, Moustache | Gloves),
        new("Drifter", Brown, (Hair.Bald, Raven), (Hat.Hood, Yellow), (Top.Jacket, Yellow, Gunmetal), Gunmetal, DarkWood, Pack),
        new("Rebel", Tan, (Hair.Bob, Raven), (Hat.Beret, Charcoal), (Top.Tee, Red, Yellow), Olive, Charcoal, Slim | Scarf),
    ];
}
