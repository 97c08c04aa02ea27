namespace Nimbral;

/// <summary>The player's own row, which stays in sight under the leaderboard's list.</summary>
public sealed class UserPanel : ScoreRow
{
    public event Action? OnRename;

    public void onRenameClicked() => OnRename?.Invoke();

    protected override Node Build() =>
        Kit.Slab(Palette.Amber, Width, 148, 40)
            .Holding(Cells(Lettering.On(Palette.Amber, 52), nameWidth: 380, Skins.Lip / 2))
            .Holding(Kit.IconButton("Rename", Art.Glyph("pencil"), onRenameClicked, size: 84).Pin(Anchor.Right, -354, 4));
}
