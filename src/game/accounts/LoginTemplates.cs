/*
 * Registers the factories that build the login module and its views. Both module names lead to the
 * same factory, which puts four manager nodes under one parent. Views are keyed by portrait folder
 * and type name, such as UIPrefabs/LoginUI, which is the path LoginAppManager.ShowUI composes, so
 * a renamed view class changes its key on both sides.
 */
namespace LumoID;

/// <summary>The login module, which arrives as one template, and its views.</summary>
internal static class LoginTemplates
{
    public const string PortraitModule = "PortraitLoginManager";
    public const string SampleModule = "LoginManager";

    public static void Register()
    {
        Templates.Register(PortraitModule, Module);
        Templates.Register(SampleModule, Module);
        View<LoginUI>();
        View<MainLumoSDKUI>();
        View<EmailLoginUI>();
        View<RegisterUI>();
        View<GuestAccountUI>();
        View<ChangePasswordUI>();
        View<LinkAccountUI>();
        View<NoticeUI>();
        View<ConfirmUI>();
    }

    private static Node Module() => new Node().Holding(
        Node.Of(new LoginUIManager()),
        Node.Of(new LoginAudioManager()),
        Node.Of(new LoginManager()),
        Node.Of(new LoginAppManager(landscapeMode: false)));

    private static void View<T>()
        where T : LoginView, new() => Templates.Register(
            $"{LoginAppManager.PortraitFolder}/{typeof(T).Name}",
            () => new Node().Stretch().With(new Canvas()).With(new CanvasGroup()).With(new T()));
}
