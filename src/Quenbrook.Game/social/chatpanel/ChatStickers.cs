namespace Quenbrook;

/// <summary>The stickers that the game ships. A sticker travels as its name, which is only ever looked up here.</summary>
internal static class ChatStickers
{
    public static IReadOnlyList<string> Names { get; } =
        ["#hello", "#laugh", "#love", "#cool", "#wow", "#party", "#sleepy", "#cry"];

    public static Sprite? Find(string text) => Names.Contains(text) ? new Sprite($"art/stickers/{text[1..]}") : null;
}
