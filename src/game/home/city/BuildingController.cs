/*
 * Turns each call of Build into one step: the parts fill, the shovels still owed are worked out
 * from that fill, and the player's record in GameCore is updated. Init must come before the first
 * step, since it sets how much one step fills, and CityController calls it again when the current
 * building changes. The last step runs Complete, and a second later HandOver moves the record on
 * to the next building.
 */
using Korvane.Common;

namespace Nimbral;

/// <summary>One building, standing on its node, which takes a shovel for each step that it rises.</summary>
public sealed partial class BuildingController(Sprite picture, float height, float bubbleX) : CityComponent
{
    private const string TutorialKey = "build_city_tutorial";
    private const float HandOverSeconds = 1;

    private readonly List<ItemController> _listItem = [new(picture, height)];
    private Node _bubbleObj = null!;
    private Label _buildingTxt = null!;
    private int _buildingId;
    private int _requirement;
    private int _nextRequirement;
    /// <summary>
    /// Stops Build between the completing step and HandOver, while CurrentBuildingId still names
    /// this building and a held finger keeps calling.
    /// </summary>
    private bool _buildComplete;

    public float _tallestItemMaxPercent => GetMaxPercent();

    public float _tallestItemPercent => GetPercent();

    public float _tallestItemMinPercent => GetMinPercent();

    public void Init(int cityId, int buildingId, IReadOnlyList<int> requirements)
    {
        _buildingId = buildingId;
        _requirement = requirements[buildingId];
        // The last building has no successor and gets 0.
        _nextRequirement = requirements.ElementAtOrDefault(buildingId + 1);
        UpdateItem(cityId);
    }

    public void UpdateItem(int cityId)
    {
        var core = GameCore.Instance;
        var leftover = core.CurrentBuildingLeftoverShovel;
        Node.IsActive = core.CurrentBuildingId >= _buildingId || cityId < core.CurrentCityId;
        // Later buildings of the current city pass this test too, but their node is hidden by the
        // line above.
        _bubbleObj.IsActive = _buildingId >= core.CurrentBuildingId && cityId == core.CurrentCityId && leftover > 0;
        _buildingTxt.Text = $"{leftover}";
        _listItem.ForEach(item => item.Init(cityId, _buildingId, _requirement));
        // Reads the fill that the parts have just taken up, so it has to follow their Init.
        ShowSite(!CityProgress.IsBuilt(cityId, _buildingId));
    }

    /// <summary>One step. The step that completes the building needs a shovel in hand, but does not spend it.</summary>
    public void Build(CityEffectController effects)
    {
        var core = GameCore.Instance;
        if (_buildComplete || core.CurrentBuildingId != _buildingId)
        {
            return;
        }

        _listItem.ForEach(static item => item.Fill());
        ShowWork();
        var built = (int)((GetPercent() - GetMinPercent()) * _requirement / GetMaxPercent());
        // With a requirement of 4 and a fill from 0 to 1, the third step gives a fill of 0.75,
        // built 3 and leftover 1; the fourth gives 0 and completes, so 4 steps cost 3 shovels. Max
        // keeps the count from dropping by more than one a step.
        var leftover = Math.Max(_requirement - built, core.CurrentBuildingLeftoverShovel - 1);
        if (leftover < 1)
        {
            core.CurrentBuildingLeftoverShovel = leftover;
            Complete(effects);
            return;
        }

        _buildingTxt.Text = $"{leftover}";

        // Counted first, because spending the last shovel sends the report of those used.
        core.ShovelsUsed++;
        Prefs.WriteTogether(() =>
        {
            core.CurrentBuildingLeftoverShovel = leftover;
            core.CurrentShovel--;
        });
        // As the count falls by one, a shovel flies on every other step: at 6, but not at 5.
        if (leftover % 2 == 0)
        {
            effects.StartGroupShovelFly(_bubbleObj);
        }

        HapticManager.LightFeedback();
        TrackingBuildCityTutorial();
    }

    public float GetMaxPercent() => Math.Max(0, _listItem.Max(static item => item.GetMaxPercent()));

    /// <summary>The fill of the tallest part.</summary>
    public float GetPercent() => _listItem.MaxBy(static item => item.GetMaxPercent())!.FillPercent;

    public float GetMinPercent() => Math.Min(0, _listItem.Min(static item => item.GetMinPercent()));

    public void TrackingBuildCityTutorial()
    {
        if (!Prefs.HasKey(TutorialKey))
        {
            LocalDatabase.SetValue(TutorialKey, 1);
            TrackingManager.Instance.TrackingEvent("tutorial_begin");
            TrackingManager.Instance.TrackingTutorialStep("cityEnter");
            TrackingManager.Instance.TrackingEvent("tutorial_complete");
        }
    }

    private void Complete(CityEffectController effects)
    {
        _buildComplete = true;
        effects.TriggerConfettiBlast(_bubbleObj);
        _bubbleObj.IsActive = false;
        ShowOpening();
        AudioManager.Instance.PlaySound("CompleteBuilding", 1);

        // Saved as one, or a crash in between would leave this building to be paid for again at the next one's price.
        Wait(HandOverSeconds, () => Prefs.WriteTogether(HandOver));
    }

    private void HandOver()
    {
        var core = GameCore.Instance;
        // Set before the id moves on, because UpdateBuilding reads this count for the building
        // that becomes current.
        core.CurrentBuildingLeftoverShovel = _nextRequirement;
        if (core.CurrentCityId == 0)
        {
            TrackingManager.Instance.TrackingBuildingOrdinal(core.CurrentBuildingId + 1);
        }

        // After the last building the id equals the number of buildings, which CityController
        // takes as a finished city.
        core.CurrentBuildingId++;
    }
}
