/*
 * Holds only compile-time constants, so there is no state here and no order of calls to keep.
 * Because they are const, their values are copied into the code that uses them, and an assembly
 * built separately keeps the old value until it is rebuilt. Some entries share one text, so a
 * value alone does not tell which constant it came from, and editing one leaves its twin as it
 * was.
 */
namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Names that several features share: events, frame keys and keys of the save.</summary>
public static class ZVConstants
{
    /// <summary>
    /// The value is this very word and not a text of length zero, so string.IsNullOrEmpty answers
    /// false for it.
    /// </summary>
    public const string EMPTY_SOURCE_STRING = "EMPTY_SOURCE_STRING";

    public const string OMBREL_AFK_REWARD_CLAIMED = "afk_reward_claimed";
    public const string OMBREL_SHOP = "shop";

    public const string AC_TUTORIAL_EVENT = "Tutorial";
    public const string AC_TUTORIAL_STEP = "Tutorial";
    public const string AC_TUTORIAL_PART = "TutorialPart";
    public const string AC_TUTORIAL_ID = "TutorialId";
    public const string AC_POPUP_SHOW = "PopupShow";

    public const string SCREEN_SHOP_POPUP = "ShopPopup";
    public const string SCREEN_BATTLE_UI = "BattleUI";
    public const string SCREEN_CAMPAIGN_UI = "CampaignUI";
    public const string SCREEN_HEROES_UI = "HeroesUI";
    public const string SCREEN_ARENA_UI = "ArenaUI";

    public const string IDLE_REWARDS_POPUP = "IdleRewardsPopup";
    /// <summary>
    /// Equal to SCREEN_SHOP_POPUP, so a comparison with either gives the same answer.
    /// </summary>
    public const string SHOP_POPUP = "ShopPopup";
    public const string QUESTS_POPUP = "QuestsPopup";
    public const string BOUNTY_BOARD_POPUP = "BountyBoardPopup";
    public const string BATTLE_PASS_POPUP = "BattlePassPopup";
    public const string HP_EVENT_TASKS_POPUP = "HPEventTasksPopup";
    public const string HP_EVENT_BATTLE_WIN_POPUP = "HPEventBattleWinPopup";
    public const string ARENA_COMBAT_RESULTS_POPUP = "ArenaCombatResultsPopup";
    public const string QUEST_CHEST_REWARD_POPUP = "QuestChestRewardPopup";

    public const string CHIPS_SALE_IDS = "CHIPS_SALE_IDS";
    /// <summary>
    /// The three SHOP_ITEM_ pairs share this first part, so only the second part keeps their names
    /// apart: around a 7 they give SHOP_ITEM_7_LEFT, SHOP_ITEM_7_FOR_AD and SHOP_ITEM_7_FOR_COINS.
    /// </summary>
    public const string SHOP_ITEM_LEFT_FIRST_PART = "SHOP_ITEM_";
    public const string SHOP_ITEM_LEFT_SECOND_PART = "_LEFT";
    public const string SHOP_ITEM_FOR_AD_FIRST_PART = "SHOP_ITEM_";
    public const string SHOP_ITEM_FOR_AD_SECOND_PART = "_FOR_AD";
    public const string SHOP_ITEM_FOR_COINS_FIRST_PART = "SHOP_ITEM_";
    public const string SHOP_ITEM_FOR_COINS_SECOND_PART = "_FOR_COINS";
    public const string ENERGY_GEM_PRICE_COUNTER = "ENERGY_GEM_PRICE_COUNTER";
    public const string ENERGY_GEM_PRICE_DAY = "ENERGY_GEM_PRICE_DAY";
    public const string CURRENT_SALE_REFRESH_COUNT = "CURRENT_SALE_REFRESH_COUNT";
    /// <summary>
    /// Differs in case from the start of TWO_GEMS_AD_SHOWN, so a case-sensitive prefix test with it
    /// does not match that one.
    /// </summary>
    public const string TWO_GEMS = "2Gems";
    public const string TWO_GEMS_AD_SHOWN = "2GEMS_AD_SHOWN";
    public const string CHIPS_SALE_REFRESH_DATE = "CHIPS_SALE_REFRESH_DATE";
    public const string CHIPS_SALE_CONTENT = "ChipsSaleContent";
    public const string BOOSTERS_CONTENT = "BoostersContent";

    public const string HERO_CARD_PURCHASED_PLACE_INDEX = "HERO_CARD_PURCHASED_PLACE_INDEX";
    public const string HERO_CARD_AD_REWARD = "HERO_CARD_AD_REWARD";

    public const int HP_EVENT_REWARD_LAST_ID = 1310;
}
