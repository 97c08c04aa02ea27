/// <summary>Flies a group of icons of one kind across the screen, to land one after another.</summary>
public sealed class FlyVfx(Template iconTemplate) : Component
{
    private const float FirstFlightSeconds = 0.5f;
    private const float LandingGap = 0.05f;

    // How far, in world units, a flight's control point can lie from its start.
    private const int Scatter = 5;

    private readonly Template _coinFlyVfxTemplate = iconTemplate;
    private Node _coinFlyVfxParent = null!;
    private Canvas _canvas = null!;

    public string originalRenderSortLayerName { get; private set; } = SortingLayers.Default;

    public int originalRenderOrderInLayer { get; private set; }

    /// <summary>Large amounts fly one icon for every ten or hundred.</summary>
    public static int IconCount(int amount) => amount switch
    {
        >= 1000 => amount / 100,
        >= 10 => amount / 10,
        _ => Math.Max(amount, 0),
    };

    /// <summary>Calls back when the last icon lands, and so never for an amount of 0.</summary>
    public void StartGroupItemFly(
        Vector2 positionStart,
        Vector2 positionEnd,
        int numberCoin,
        Action? callBack,
        string sortLayerName,
        int orderInLayer,
        bool playCoinSfx)
    {
        var count = IconCount(numberCoin);
        for (var i = 0; i < count; i++)
        {
            (_canvas.SortingLayer, _canvas.SortingOrder) = (sortLayerName, orderInLayer);
            var control = positionStart + new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
            var onLanded = i == count - 1 ? callBack : null;
            var flight = NodePool.Shared.Spawn(_coinFlyVfxTemplate, _coinFlyVfxParent).Get<CurveMove>();
            flight.SetTarget(positionStart, control, positionEnd, FirstFlightSeconds + (LandingGap * i));
            flight.Move(hideAfterMove: true, () =>
            {
                if (playCoinSfx)
                {
                    AudioManager.Instance.PlaySound(TypeSound.CoinCollect);
                }

                onLanded?.Invoke();
            });
        }
    }

    protected override Node Build() =>
        new Node("Icons").With(new Canvas { OverridesSorting = true }, out _canvas).Bind(out _coinFlyVfxParent);

    protected override void OnStart() =>
        (originalRenderSortLayerName, originalRenderOrderInLayer) = (_canvas.SortingLayer, _canvas.SortingOrder);
}
