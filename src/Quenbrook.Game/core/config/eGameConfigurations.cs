namespace Quenbrook;

/// <summary>The configuration texts. Each name is also the name of its resource and of its asset in a bundle.</summary>
internal enum eGameConfigurations
{
    LANGUAGES_CONFIG = 0,
    ITEMS_CONFIG = 1,
    MISCELLANEOUS_CONFIG = 2,
    REWARDS_BOX_CONFIG = 3,
    BOOSTERS_CONFIG = 4,
    STORE_IAP_CONFIG = 5,
    EVENT_SUBSCRIPTION_CONFIG = 6,
    FTUE_SCRIPT_CONFIG = 7,
    ASSET_VERSION = 8,
    DOWNLOADABLE_ASSETS_CONFIG = 9,
    APFTUE_SCRIPT_CONFIG = 10,
    QUEST_CONFIG = 11,
    HELP_CONFIG = 12,
}
