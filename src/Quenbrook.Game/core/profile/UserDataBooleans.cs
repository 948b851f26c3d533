/*
 * Each flag is bound to its own store key when the object is built. Setting a property writes it
 * at once, and reading it uses the value in memory. Nothing here limits a flag to one change, so
 * callers check it before they act and set it afterwards.
 */
namespace Quenbrook;

/// <summary>Things that happen only once in a profile's life.</summary>
internal sealed class UserDataBooleans(CustomDataManager store)
{
    /// <summary>
    /// A missing key reads as false. Renaming a key would therefore make existing profiles look as
    /// if the event had not happened.
    /// </summary>
    private readonly Stored<bool> facebook = store.FlagField("FbLoginRewardGiven");
    private readonly Stored<bool> google = store.FlagField("GoogleLoginRewardGiven");
    private readonly Stored<bool> apple = store.FlagField("AppleLoginRewardGiven");
    private readonly Stored<bool> clanPopup = store.FlagField("JoinClanPopupShown");
    private readonly Stored<bool> clanBonus = store.FlagField("JoinClanBonusGiven");
    private readonly Stored<bool> rating = store.FlagField("RateAppRewardGiven");

    public bool FbLoginRewardGiven { get => facebook.Value; set => facebook.Value = value; }

    public bool GoogleLoginRewardGiven { get => google.Value; set => google.Value = value; }

    public bool AppleLoginRewardGiven { get => apple.Value; set => apple.Value = value; }

    public bool JoinClanPopupShown { get => clanPopup.Value; set => clanPopup.Value = value; }

    public bool JoinClanBonusGiven { get => clanBonus.Value; set => clanBonus.Value = value; }

    public bool RateAppRewardGiven { get => rating.Value; set => rating.Value = value; }
}
