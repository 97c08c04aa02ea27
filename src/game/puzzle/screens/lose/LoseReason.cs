/*
 * Maps each lose condition to the title, text and picture that GameOverUI shows and to the two
 * names that GameOverManager sends to analytics, so a new condition gets all five in one place.
 */
namespace Nimbral;

/// <summary>A way to lose, as the player is told of it and as analytics names it.</summary>
internal sealed record LoseReason(string Title, string Content, Sprite Image, string Context, string Cause)
{
    /// <summary>
    /// An unlisted condition borrows the texts and picture of OUT_OF_SPACE, but its analytics names
    /// are blanked so that it is not counted as one. The inner call matches the arm above, so it
    /// recurses only once.
    /// </summary>
    public static LoseReason Of(LoseCondition condition) => (condition, GameCore.CONST) switch
    {
        (LoseCondition.FREEZED_BLOT, var data) =>
            new(data.FREEZED_BOLT_TITLE, data.FREEZED_BOLT_CONTENT, data.FREEZED_BOLT_IMG, "lose_ice", "ice"),
        (LoseCondition.CLOSED_SHUTTER, var data) =>
            new(data.CLOSED_SHUTTER_TITLE, data.CLOSED_SHUTTER_CONTENT, data.CLOSED_SHUTTER_IMG, "lose_shutter", "shutter"),
        (LoseCondition.EXPLODED_BOMB, var data) =>
            new(data.EXPLODED_BOMB_TITLE, data.EXPLODED_BOMB_CONTENT, data.EXPLODED_BOMB_IMG, "lose_bomb", "bomb"),
        (LoseCondition.TIME_OUT, var data) =>
            new(data.TIME_OUT_TITLE, data.TIME_OUT_CONTENT, data.TIME_OUT_IMG, "lose_timeout", "timeout"),
        (LoseCondition.OUT_OF_SPACE, var data) =>
            new(data.OUT_OF_SPACE_TITLE, data.OUT_OF_SPACE_CONTENT, data.OUT_OF_SPACE_IMG, "lose_fullslot", "out_of_holes"),
        _ => Of(LoseCondition.OUT_OF_SPACE) with { Context = "", Cause = "" },
    };
}
