/*
 * Gives two kinds of row the same cells and one way to fill them. A subclass places Cells in its
 * own Build, and only then can Setup write to the labels.
 */
namespace Nimbral;

/// <summary>A rank, a name and a score on one line, as the leaderboard's list and the player's own panel show them.</summary>
public abstract class ScoreRow : Component
{
    protected const float Width = 940;

    private static readonly Color[] MedalColors = [Palette.Amber, Color.Hex(0xB4C3DE), Color.Hex(0xD9844A)];

    private Label _rank = null!;
    private Label _statValue = null!;
    private Label _name = null!;
    private Image _medal = null!;

    public Label Rank => _rank;

    public Label StatValue => _statValue;

    public Label Name => _name;

    public void Setup(int rank, int crowns, string name)
    {
        (_rank.Text, _statValue.Text, _name.Text) = ($"{rank}", $"{crowns}", name);
        // Ranks count from 1 and the array from 0, so rank 3 takes MedalColors[2]; rank 4, or 0
        // for a missing one, gets blue.
        _medal.Sprite = Skins.Medallion(rank >= 1 && rank <= MedalColors.Length ? MedalColors[rank - 1] : Palette.Blue);
    }

    /// <summary>
    /// Rich text is off for the name, so tags in it appear as plain characters.
    /// </summary>
    protected Node[] Cells(TextStyle nameStyle, float nameWidth, float y) =>
    [
        Kit.Picture(null, 104).Bind(out _medal).Pin(Anchor.Left, 76, y).Holding(Kit.Title("", 52, 70).Bind(out _rank)),
        Kit.Text("", nameStyle.Aligned(Anchor.Left), nameWidth).Set<Label>(label => label.IsRich = false).Bind(out _name)
            .Pivoted(Anchor.Left).Pin(Anchor.Left, 150, y),
        Kit.Pill("", 230, 72, Art.Crown).Bind(out _statValue).Pin(Anchor.Right, -142, y),
    ];
}
