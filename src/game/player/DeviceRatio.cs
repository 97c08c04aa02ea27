/// <summary>The shapes of screen that layouts tell apart.</summary>
public enum DeviceRatio
{
    IPAD,
    IPHONE_8_PLUS,
    IPHONE_13_PM,
}
