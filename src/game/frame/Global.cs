namespace Nimbral;

/// <summary>The names and times that are fixed in the program, by topic.</summary>
public static class Global
{
    public static string STORE_URL => Settings.Current.StoreUrl;

    /// <summary>Keys of the plain local database.</summary>
    public static class LocalDatabaseKey
    {
        public const string BEST_SCORE = "BestScore";
        public const string IAP_SBUNDLE_EVENT_DATA = "IAPSBundleEventData";
        public const string IAP_BUNDLE_PURCHASE_HISTORY = "IAPBundlePurchaseHistory";
        public const string IAP_BUNDLE_SHOW_HISTORY = "IAPBundleShowHistory";
        public const string IAP_BUNDLE_END_WAIT_TIME = "IAPBundleEndWaitTime";
    }

    /// <summary>Lengths of the screens' animations, in seconds.</summary>
    public static class UIConfig
    {
        public const float DELAY_BLOCK_BREAK_TIME = 0;
        public const float DELAY_BLOCK_REMOVE_TIME = 0;
        public const float FADING_TIME = 0.5f;
        public const float POPUP_TIME = 0.3f;
    }

    /// <summary>Defaults of the player's data.</summary>
    public static class UserDataConfig
    {
        public const int HEART_REFILL_TIME = 1800;
    }

    /// <summary>Store products and the keys of their layouts.</summary>
    public static class GameConfig
    {
        public const int REFERENCED_BOARD_SIZE = 10;
        public const string IAP_REMOVE_AD_PACK_ID = "tilequake.puzzle.remove.ads499";
        public const string IAP_BEGINNER_BUNDLE_ID = "tilequake.puzzle.sbundle199";
        public const string IAP_DASH_DEAL_BUNDLE_ID = "tilequake.puzzle.sbundle499";
        public const string IAP_MASTER_BUNDLE_ID = "tilequake.puzzle.sbundle899";
        public const string IAP_MORE_COIN_BUNDLE_ID = "tilequake.puzzle.coin455";
        public const string IAP_LAYOUT_KEY_PACK_ICON = "CoinIcon";
        public const string IAP_LAYOUT_KEY_BTN_ICON = "BtnIcon";
    }

    /// <summary>Remote settings in the types that their readers need.</summary>
    public static class RemoteConfigGetter
    {
        /// <summary>Null while the setting is empty. The shop itself sells from the table that ships with the game.</summary>
        public static List<IAPBundle>? IAP_BUNDLE_CONFIGS =>
            ProductTable.Parse(Korvane.GameOps.Sdks.RemoteConfig.GetValue("iap_bundles").StringValue);
    }

    /// <summary>Scene names.</summary>
    public static class GameScene
    {
        public const string BOOSTRAP = "Boostrap";
    }

    /// <summary>Sorting layer names.</summary>
    public static class GameLayer
    {
        public const string ScreenOverlay = "ScreenOverlay";
        public const string UIParticle = "UIParticle";
        public const string UI = "UI";
        public const string Particle = "Particle";
        public const string Block = "Block";
        public const string Tile = "Tile";
        public const string Board = "Board";
        public const string Background = "Background";
    }

    /// <summary>Analytics event names.</summary>
    public static class TrackingEventName
    {
        public const string BI_RESOURCE_EVENT = "bi_resource_event";
        public const string BI_PROGRESSION_EVENT = "bi_progression_event";
        public const string BI_NORMAL_GAME_START = "bi_normal_game_start_detail";
        public const string BI_NORMAL_GAME_OVER = "bi_normal_game_over_detail";
        public const string BI_DAILY_GAME_START = "bi_dc_game_start_detail";
        public const string BI_DAILY_GAME_OVER = "bi_dc_game_over_detail";
        public const string BI_DECOR_GAME_START = "bi_decor_game_start_detail";
        public const string BI_DECOR_GAME_OVER = "bi_decor_game_over_detail";
        public const string BUTTON_TAP = "button_tap";
    }

    /// <summary>Analytics screen names.</summary>
    public static class TrackingScreenName
    {
        public const string MENU_HOME = "Menu_Home";
    }
}
