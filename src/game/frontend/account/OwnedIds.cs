namespace LastIsle.Game.Frontend;

/// <summary>The text form of a list of owned items: decimal ids between colons.</summary>
static class OwnedIds
{
    const char Separator = ':';

    public static string[] Cut(string list) => list.Split(Separator);

    public static bool IsReadable(string list) => Cut(list).All(piece => piece == "" || int.TryParse(piece, out _));

    public static int[] Parse(string list) => [.. Cut(list).Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    public static string Join(IEnumerable<int> ids) => string.Join(Separator, ids);

    public static string Append(string list, IEnumerable<int> ids) => list + string.Concat(ids.Select(id => $"{Separator}{id}"));
}
