namespace Nimbral;

/// <summary>The rules and boosters that are introduced one at a time.</summary>
public enum TutorialType
{
    MODE_NEW_GAME,
    BOOSTER_HOLE,
    BOOSTER_HAMMER,
    MODE_STAR,
    BOOSTER_TOOLBOX,
    MODE_LINE,
    MODE_FREEZE,
    MODE_SHUTTER,
    MODE_BOMB,
    MODE_CHAIN,
    MODE_KEYLOCK,
    MODE_TIMER,
}
