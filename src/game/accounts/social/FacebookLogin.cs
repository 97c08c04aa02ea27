namespace VontraFramework.SaveProgress;

/// <summary>The place for Facebook's sign-in, which is not connected: it never becomes ready and never answers.</summary>
public sealed class FacebookLogin
{
    public Action? callBackFbInitDone { get; private set; }

    public Action<bool, string>? callBackLogin { get; set; }

    /// <summary>Stops the game while the sign-in's own window hides it.</summary>
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void Init(Action callBackInitDone) => callBackFbInitDone = callBackInitDone;

    public void InitCallback()
    {
    }

    /// <summary>The callback would get whether the player signed in, and the access token.</summary>
    public void Login(Action<bool, string> callBack)
    {
    }

    public void GetProfileInfo()
    {
    }

    public void Logout()
    {
    }

    public bool IsLogin() => false;

    public bool IsInitialized() => false;

    public string GetAccessToken() => "";
}
