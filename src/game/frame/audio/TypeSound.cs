/// <summary>The sound effects; each is played by its name.</summary>
public enum TypeSound
{
    None = -1,
    Button,
    OpenPopup,
    ClosePopup,
    OpenGift,
    ButtonReward,
    LuckyWheelSpin,
    LuckyWheelReward,
    CoinCollect,
    ItemCollect,
    BoltIn,
    BoltOut,
    BoxClose,
    IceBreak,
    Shutter,
    CompleteBuilding,
    Bomb,
    GlassBreak,
}
