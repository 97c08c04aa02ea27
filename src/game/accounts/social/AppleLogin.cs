namespace VontraFramework.SaveProgress;

/// <summary>The place for Apple's sign-in, which is not connected.</summary>
public sealed class AppleLogin
{
    public const string AppleUserIdKey = "AppleUserId";
}
