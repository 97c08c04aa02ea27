/// <summary>The game's constants: unlock levels, hearts, prices, and the texts and pictures of boosters and losses.</summary>
public sealed class CommonData
{
    /// <summary>From this level on, a win leads home and a loss costs a heart.</summary>
    public required int LEVEL_UNLOCK_CITY;

    /// <summary>From this level on, an ad can multiply the coins of a win.</summary>
    public required int LEVEL_UNLOCK_MULTI;
    public required int LEVEL_UNLOCK_OFFER;
    public required int LEVEL_UNLOCK_RATING;

    /// <summary>The seconds of unlimited hearts that a new player starts with.</summary>
    public required int FIRST_UNLIMIT_HEART_TIME;

    /// <summary>The seconds that one heart takes to come back.</summary>
    public required int HEART_RECOVER_TIME;
    public required int MAX_HEART;
    public required int OUT_OF_HEART_VALUE;
    public required Sprite HEART_IMG;
    public required Sprite UNLIMIT_HEART_IMG;

    public required int OUT_OF_COIN_VALUE;
    public required Sprite COIN_IMG;

    /// <summary>The price of each continue in one level; there are as many for coins as there are prices.</summary>
    public required int[] KEEP_PLAYING_COST;

    public required int HOLE_COST;
    public required int HOLE_AMOUNT;
    public required string HOLE_BUY_TITLE;
    public required string HOLE_BUY_CONTENT;
    public required Sprite HOLE_IMG;

    public required int HAMMER_COST;
    public required int HAMMER_AMOUNT;
    public required string HAMMER_BUY_TITLE;
    public required string HAMMER_BUY_CONTENT;
    public required Sprite HAMMER_IMG;

    public required int TOOLBOX_COST;
    public required int TOOLBOX_AMOUNT;
    public required string TOOLBOX_BUY_TITLE;
    public required string TOOLBOX_BUY_CONTENT;
    public required Sprite TOOLBOX_IMG;

    public required string OUT_OF_SPACE_TITLE;
    public required string OUT_OF_SPACE_CONTENT;
    public required Sprite OUT_OF_SPACE_IMG;

    public required string FREEZED_BOLT_TITLE;
    public required string FREEZED_BOLT_CONTENT;
    public required Sprite FREEZED_BOLT_IMG;

    public required string CLOSED_SHUTTER_TITLE;
    public required string CLOSED_SHUTTER_CONTENT;
    public required Sprite CLOSED_SHUTTER_IMG;

    public required string EXPLODED_BOMB_TITLE;
    public required string EXPLODED_BOMB_CONTENT;
    public required Sprite EXPLODED_BOMB_IMG;

    public required string TIME_OUT_TITLE;
    public required string TIME_OUT_CONTENT;
    public required Sprite TIME_OUT_IMG;

    /// <summary>The seconds that a continue adds to a timed level.</summary>
    public required float BONUS_TIME;

    /// <summary>The seconds left at which a level's clock begins to warn.</summary>
    public required float WARNING_TIME;
    public required Sprite[] AVATAR_IMG;
}
