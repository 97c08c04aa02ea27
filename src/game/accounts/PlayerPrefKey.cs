/*
 * Names the entries under which the login flows keep ids, link flags and the start mark between
 * runs; changing a string leaves the values already saved under the old one unread.
 */
namespace LumoID;

/// <summary>The login module's keys in the preference store.</summary>
public static class PlayerPrefKey
{
    public const string DeviceIDKey = "DeviceIDKey";
    public const string AppleIdToken = "AppleIdToken";
    public const string FBAccessToken = "FBAccessToken";
    public const string FacebookLinkedKey = "FacebookLinkedKey";
    public const string AppleLinkedKey = "AppleLinkedKey";
    public const string PlayfabID = "PlayfabID";
    public const string CustomIDSignIn = "CustomIDSignIn";
    /// <summary>
    /// Set to 1 once the first device sign-in succeeds; until then each start signs the device in
    /// before showing a view.
    /// </summary>
    public const string SecondTimeOpenApp = "SecondTimeOpenApp";
    public const string LumoSDKButtonPositionX = "LumoSDKButtonPositionX";
    public const string LumoSDKButtonPositionY = "LumoSDKButtonPositionY";
}
