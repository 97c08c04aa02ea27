namespace Nimbral;

/// <summary>One city: builds its current building while a finger is held down, and celebrates when the last one stands.</summary>
public sealed class CityController(CityArt art, int buildingCount) : CityComponent
{
    private const float RewardDelaySeconds = 1;

    // Pinning the scenery by this point lowers it on a short screen, which leaves the sky to the side buttons.
    private static readonly Vector2 SceneryAnchor = new(0.5f, 0.73f);

    private readonly CityEffectController _cityEffectController = new();
    private readonly List<BuildingController> _listBuilding =
    [
        .. Enumerable.Range(0, buildingCount)
            .Select(index => new BuildingController(art.Building(index), art.Heights[index], CityArt.BubbleShifts[index])),
    ];

    private readonly Node _finalBlastTrans1 = new Node("Left blast").At(-280, -200);
    private readonly Node _finalBlastTrans2 = new Node("Right blast").At(280, -200);
    private readonly Node[] _plots = [.. CityArt.Feet.Take(buildingCount).Select(Plot)];

    private Node _scenery = null!;
    private int _cityId;
    private bool _hasFinish;
    private bool _isBuildingPress;

    private CityData Data => CityProgress.Cities[_cityId];

    public void Init(int cityId)
    {
        _cityId = cityId;
        Node.IsActive = cityId == CityProgress.ShownCityId;
        if (Node.IsActive)
        {
            UpdateBuilding();
        }
    }

    public void UpdateBuilding()
    {
        foreach (var (buildingId, building) in _listBuilding.Index())
        {
            building.Init(_cityId, buildingId, Data.BuildingRequirement);
            _plots[buildingId].IsActive = !building.Node.IsActive;
        }

        if (GameCore.Instance.CurrentCityId == _cityId && GameCore.Instance.CurrentBuildingId == _listBuilding.Count)
        {
            _hasFinish = true;
            _cityEffectController.TriggerConfettiBlast(_finalBlastTrans1);
            _cityEffectController.TriggerConfettiBlast(_finalBlastTrans2);
            Wait(RewardDelaySeconds, OfferReward);
        }
    }

    public void HideAllConfetti() => _cityEffectController.HideAllConfettiBlast();

    public void KeepPicturesReady(bool areNeeded)
    {
        foreach (var picture in art.Pictures)
        {
            if (areNeeded)
            {
                picture.Prepare(Kit.DesignSize);
            }
            else
            {
                picture.Unprepare();
            }
        }
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Picture(art.Scenery, art.Scenery.Size.X, art.Scenery.Size.Y).Pivoted(SceneryAnchor).Pin(SceneryAnchor)
                .Bind(out _scenery)
                .Holding(_plots)
                .Holding(_listBuilding.Zip(CityArt.Feet, (building, foot) => Node.Of(building).At(foot)))
                .Holding(_finalBlastTrans1, _finalBlastTrans2),
            Node.Of(_cityEffectController).Pin(Anchor.Top, 0, CityPhaseUI.ShovelCounterY));

    protected override void OnStart() => GameCore.Instance.OnCurrentBuildingChange += UpdateBuilding;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnCurrentBuildingChange -= UpdateBuilding;

    // A level started during the celebration cuts it short; without its reward the city could never be left.
    protected override void OnEnable()
    {
        if (_hasFinish)
        {
            UpdateBuilding();
        }
    }

    protected override void OnUpdate()
    {
        // A finger builds only with a press that began on the city in plain view, and only for as long as the city stays
        // in view and unfinished: the second tap of the double tap that opened the city spends no shovel, and neither does
        // a finger still down when the reward covers a finished city, nor the press that takes the reward.
        var core = GameCore.Instance;
        var screens = UIManager.Instance;
        var isInView = CityManager.InstanceOrNone is { CanBuild: true } && !screens.HasPopup();
        if (Input.PointerDown)
        {
            _isBuildingPress = isInView && screens.TakesPresses && !SecondTap.IsHeld;
        }

        _isBuildingPress &= isInView && Input.PointerHeld && !_hasFinish;
        if (_isBuildingPress && core.CurrentShovel > 0 && core.CurrentCityId == _cityId
            && core.CurrentBuildingId < _listBuilding.Count)
        {
            _listBuilding[core.CurrentBuildingId].Build(_cityEffectController);
        }
    }

    // The narrowest windows are a little taller than the scenery.
    protected override void OnLateUpdate() => _scenery.Scaled(Math.Max(1, Node.Height / _scenery.Height));

    private static Node Plot(Vector2 foot) => Kit.Picture(Sprite.Load("city/plot"), 240, 130).At(foot.X, foot.Y + 56);

    private void OfferReward() => PopupRewardManager.Instance.Show(Data.Rewards, PopupRewardManager.CitySource, "REWARD");
}
