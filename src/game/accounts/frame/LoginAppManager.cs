/*
 * Decides what the player sees at start and makes and destroys the module's views. OnStart signs
 * the device in when this is the first start or an account is remembered, and then ShowFirstView
 * picks the main view or the login screen. ShowUI builds a view from its template and hands it to
 * LoginUIManager, which places it on a layer.
 */
namespace LumoID;

/// <summary>Starts the login module, and loads and releases its views.</summary>
public sealed class LoginAppManager(bool landscapeMode) : SingletonMono<LoginAppManager>
{
    public const string PortraitFolder = "UIPrefabs";
    public const string LandscapeFolder = "UILandscapePrefabs";
    public const int ScreenLayer = 0;
    public const int PopupLayer = 1;
    public const int OverlayLayer = 3;

    private readonly bool _landscapeMode = landscapeMode;

    public bool LanscapeMode => _landscapeMode;

    /// <summary>Makes a fresh view, however many of its kind are open.</summary>
    public T ShowUI<T>(string uiPath, bool overlay, int layer)
        where T : Component
    {
        // The mode given at construction picks the folder, so a view needs a template registered
        // under that folder: LoginUI in portrait is UIPrefabs/LoginUI.
        var instance = Templates.Load($"{(_landscapeMode ? LandscapeFolder : PortraitFolder)}/{uiPath}").Build();
        LoginUIManager.Instance.ShowUI(instance, layer);
        return instance.Get<T>();
    }

    public T ShowSafeTopUI<T>(string uiPath, bool overlay = false)
        where T : Component => ShowUI<T>(uiPath, overlay: false, ScreenLayer);

    public T ShowSafeOverlayUI<T>(string uiPath, bool overlay = false)
        where T : Component => ShowUI<T>(uiPath, overlay: false, OverlayLayer);

    public void ReleaseUI(Node view) => view.DestroyNow();

    public void SetLandscape(bool isLandscape) => LoginUIManager.Instance.SetCanvas(isLandscape);

    protected override void OnStart()
    {
        App.TargetFrameRate = AppManager.FrameRate;
        SetLandscape(_landscapeMode);
        // The mark is written only in the success callback, so a first start that fails to sign in
        // is treated as a first start again next time.
        if (Prefs.GetInt(PlayerPrefKey.SecondTimeOpenApp) <= 0)
        {
            LoginManager.Instance.LoginWithDevices(() =>
            {
                Prefs.SetInt(PlayerPrefKey.SecondTimeOpenApp, 1);
                ShowFirstView();
            });
        }
        else if (RememberedAccount.Exists)
        {
            LoginManager.Instance.LoginWithDevices(ShowFirstView);
        }
        else
        {
            // After a sign-out no id is remembered, so the login screen appears without any
            // request to the backend.
            ShowFirstView();
        }
    }

    private static void ShowFirstView()
    {
        // Asked again after the sign-in: on a first start nothing may be remembered yet, and the
        // player then gets the login screen although the device is signed in.
        if (RememberedAccount.Exists)
        {
            LoginManager.Instance.ShowMainLumoSDKUI();
            LoginManager.Instance.GetAccountInfo();
        }
        else
        {
            LoginManager.Instance.ShowLoginUI();
        }
    }
}
