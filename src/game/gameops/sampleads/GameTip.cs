/*
 * Holds the fixed list of tips and picks one by edition number. The card and the banner both
 * choose through OfEdition, so the same edition gives the same tip in either place.
 */
namespace Korvane.GameOps;

/// <summary>A piece of advice that stands in for an ad: at length on a card, and in one line on the banner.</summary>
internal sealed record GameTip(string Picture, Color Color, string Headline, string Advice, string Icon, string OneLiner)
{
    /// <summary>
    /// Picture names a sprite under "tips/", and Icon is looked up through Art.Icon. Adding or
    /// reordering entries changes which tip an edition gets.
    /// </summary>
    private static readonly GameTip[] All =
    [
        new("next-box", Palette.Blue, "LOOK AHEAD",
            "Park bolts that match the next box. They jump in by themselves when it arrives!",
            "bolt", "Parked bolts jump into the next box."),
        new("swing", Palette.Purple, "LET IT SWING",
            "A board on its last bolt swings out of the way and sets free the bolts beneath it.",
            "hole", "Keep one slot free for emergencies."),
        new("hammer", Palette.Red, "BREAK THROUGH",
            "One board in the way of many bolts? That is the one to save your hammer for.",
            "hammer", "Smash the board that hides the most."),
        new("stars", Color.Hex(0x17A99B), "REACH FOR THE STARS",
            "A star bolt fits only a star hole. Look at the shape as well as the color before you tap!",
            "star", "Star bolts fit only star holes."),
    ];

    /// <summary>
    /// Wraps round the list: with four tips, edition 6 gives index 2, the hammer. The edition must
    /// not be negative, as the remainder would then be an invalid index.
    /// </summary>
    public static GameTip OfEdition(int edition) => All[edition % All.Length];
}
