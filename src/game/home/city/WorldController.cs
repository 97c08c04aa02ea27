namespace Nimbral;

/// <summary>The world behind the home screen and the city screen, which shows one city at a time.</summary>
public sealed class WorldController : Component
{
    private readonly List<CityController> _listCity = [];
    private Node _canvas = null!;

    /// <summary>It draws the world's canvas only, beneath the screens, and sees just what their camera sees.</summary>
    public Camera Camera { get; } = new() { Depth = -10, LayerMask = 0, MinimumView = Kit.DesignView };

    public void UpdateCities()
    {
        foreach (var (cityId, city) in _listCity.Index())
        {
            city.Init(cityId);

            // The home screen comes back after every level, and its scenery is slow to rasterise.
            city.KeepPicturesReady(cityId == CityProgress.ShownCityId);
        }
    }

    public void HideAllConfetti() => _listCity[CityProgress.ShownCityId].HideAllConfetti();

    protected override Node Build() =>
        new Node("World").Holding(
            Node.Of(Camera),
            new Node("Canvas").With(new CanvasScaler(Kit.DesignSize)).With(new Canvas(Camera)).Bind(out _canvas));

    protected override void OnStart()
    {
        // Cities beyond those that are drawn wear the pictures of the first ones again.
        foreach (var (cityId, data) in CityProgress.Cities.Index())
        {
            var city = new CityController(CityArt.All[cityId % CityArt.All.Count], data.BuildingRequirement.Count);
            _canvas.Add(new Node(data.Name).Stretch().Hidden().With(city));
            _listCity.Add(city);
        }

        GameCore.Instance.OnCurrentCityChange += UpdateCities;
        UpdateCities();
    }

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnCurrentCityChange -= UpdateCities;
}
