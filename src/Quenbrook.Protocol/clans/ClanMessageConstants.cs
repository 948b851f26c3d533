namespace Quenbrook.Protocol;

/// <summary>The markers of a clan chat's control messages. Only the server may put their currency sign into a room.</summary>
public static class ClanMessageConstants
{
    public const string ASK_LIVES = "#ASK¤LIVES#";
    public const string SEND_LIFE = "#SEND¤LIFE#";
    public const string JOIN_REQUEST = "#JOIN¤REQUEST#";
    public const string JOINED_CLAN = "#JOINED¤CLAN#";
    public const string LEFT_CLAN = "#LEFT¤CLAN#";
    public const string KICKED_CLAN_MEMBER = "#KICKED¤MEMBER#";
    public const string ANNOUNCEMENT = "#ANNOUNCE¤MENT#";
    public const string DELETE_MSG = "#DELETE¤MSG#";

    public const string MarkerSign = "¤";
    public const string RoomPrefix = "group.chat.";

    /// <summary>Everything after the last "#", which is the whole text if it has none.</summary>
    public static string TailOf(string content) => content[(content.LastIndexOf('#') + 1)..];

    public static string WithoutMarkerSign(string text) => text.Replace(MarkerSign, "", StringComparison.Ordinal);

    /// <summary>The ids that a tombstone, or a bare list of ids, names.</summary>
    public static string[] IdsIn(string tombstone) => TailOf(tombstone).Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One id stands alone; each of several comes after a comma.</summary>
    public static string IdList(IReadOnlyList<string> ids) => ids is [var only] ? only : string.Concat(ids.Select(id => "," + id));
}
