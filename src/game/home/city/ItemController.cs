namespace Nimbral;

/// <summary>One part of a building: a picture that fills from the ground up to the height of its drawing.</summary>
public sealed class ItemController(Sprite picture, float height) : Component
{
    private const float SettleSeconds = 0.2f;

    private static readonly Vector2 Squashed = new(1.025f, 0.98f);

    private readonly Image rend = new(picture) { FillDirection = FillDirection.Upward };
    private readonly Animator anim = new();
    private float fillIncrement;

    /// <summary>The share of the height that shows before the first step.</summary>
    public float MinPercent { get; init; }

    /// <summary>The share of the height that shows when the part is complete.</summary>
    public float MaxPercent { get; init; } = 1;

    public float FillPercent { get; private set; }

    public float GetMaxPercent() => MaxPercent;

    public float GetMinPercent() => MinPercent;

    /// <summary>Takes the fill from the player's record alone, so that a building looks the same after a relaunch.</summary>
    public void Init(int cityId, int buildingId, int requirement)
    {
        fillIncrement = (MaxPercent - MinPercent) / requirement;
        var stepsDone = Math.Max(requirement - GameCore.Instance.CurrentBuildingLeftoverShovel, 0);
        FillPercent = CityProgress.IsBuilt(cityId, buildingId) ? MaxPercent : MinPercent + (MaxPercent * stepsDone / requirement);
        UpdateMaterials();
    }

    public void Fill()
    {
        FillPercent += fillIncrement;
        UpdateMaterials();
        anim.Play("Build");
    }

    // A complete part is drawn whole, so that nothing is shaved off its tip.
    public void UpdateMaterials() => rend.FillAmount = FillPercent >= MaxPercent ? 1 : FillPercent * height / picture.Size.Y;

    protected override Node Build()
    {
        var part = Kit.Box(picture.Size.X, picture.Size.Y).Pivoted(Anchor.Bottom).With(rend);
        anim.State("Build", () =>
        {
            part.LocalScale = Squashed;
            return part.ScaleTo(1, SettleSeconds);
        });
        return new Node("Part").Holding(part.With(anim));
    }
}
