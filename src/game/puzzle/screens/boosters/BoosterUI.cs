/*
 * Shows how many of one booster the player owns, and passes the taps on its button and its back
 * button to callbacks set from outside. OnCreate adds UpdateText to GameCore's change callback for
 * this kind and OnDestroy takes it off again, so the label follows the count without polling.
 * OnStart draws the first value.
 */
namespace Nimbral;

/// <summary>One booster's place in the HUD, which keeps its count up to date.</summary>
public sealed class BoosterUI(BoosterName boosterType, Label _valueTxt, Node buyBadge) : Component
{
    // The typeface's plus is much smaller than its digits.
    private const float PlusScale = 1.25f;

    public Action? onBoosterPressed { get; set; }

    public Action? onBackPressed { get; set; }

    public void UpdateText()
    {
        // An unknown kind counts as none owned. With 3 owned the label reads 3 at scale 1 and the
        // badge is hidden; with 0 it is an enlarged plus and the badge shows.
        var owned = Booster.Of(boosterType)?.Owned ?? 0;
        _valueTxt.Text = owned > 0 ? $"{owned}" : "+";
        _valueTxt.Node.Scaled(owned > 0 ? 1 : PlusScale);
        buyBadge.IsActive = owned <= 0;
    }

    public void BoosterPressed() => onBoosterPressed?.Invoke();

    public void BackPressed() => onBackPressed?.Invoke();

    protected override void OnCreate() => Listen(listeners => listeners + UpdateText);

    protected override void OnStart() => UpdateText();

    protected override void OnDestroy() => Listen(listeners => listeners - UpdateText);

    /// <summary>
    /// Adding and removing share this one switch, so both reach the same callback.
    /// </summary>
    private void Listen(Func<Action?, Action?> change)
    {
        // Without a GameCore there is nothing to join or leave.
        if (GameCore.InstanceOrNone is { } player)
        {
            _ = boosterType switch
            {
                BoosterName.HOLE => player.OnBoosterHoleChange = change(player.OnBoosterHoleChange),
                BoosterName.HAMMER => player.OnBoosterHammerChange = change(player.OnBoosterHammerChange),
                BoosterName.TOOLBOX => player.OnBoosterToolboxChange = change(player.OnBoosterToolboxChange),
                _ => null,
            };
        }
    }
}
