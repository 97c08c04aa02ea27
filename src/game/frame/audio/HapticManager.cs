/// <summary>Haptic feedback, for as long as the player leaves vibration on.</summary>
public static class HapticManager
{
    public static void LightFeedback() => Give(HapticStrength.Light);

    public static void MediumFeedback() => Give(HapticStrength.Medium);

    public static void HeavyFeedback() => Give(HapticStrength.Heavy);

    private static void Give(HapticStrength strength)
    {
        if (AudioManager.InstanceOrNone is { IsEnableVibrate: true })
        {
            Device.Vibrate(strength);
        }
    }
}
