/*
 * Shows the stored name and avatar, and passes on what the player changes. Typing writes the name
 * straight to GameCore, while a tap on an avatar goes out through OnAvatarPressed, and the picture
 * and check marks are redrawn when OnAvatarChange is raised. Build has to run before Show, as it
 * fills the fields and the list of marks.
 */
namespace Nimbral;

/// <summary>The profile popup's view.</summary>
public sealed partial class PopupProfileUI : PopupUI
{
    private readonly List<Node> _chosenMarks = [];
    private TextField _inputField = null!;
    private Image _userAvatar = null!;

    public Action<int>? OnAvatarPressed { get; set; }

    public Action? OnClosePressed { get; set; }

    public override void Show()
    {
        base.Show();
        _inputField.Text = GameCore.Instance.UserName;

        // Only typing saves, so that a stored name too long for the field is not cut by being looked at.
        _inputField.Changed = _ => UpdateUserName();
        UpdateAvatar();
    }

    public void UpdateAvatar()
    {
        var chosen = GameCore.Instance.UserAvatar;
        _userAvatar.Sprite = GameCore.CONST.AVATAR_IMG[chosen];
        foreach (var (index, mark) in _chosenMarks.Index())
        {
            // Setting every mark, not just the new one, also clears the mark of the avatar chosen
            // before.
            mark.IsActive = index == chosen;
        }
    }

    public void UpdateUserName() => GameCore.Instance.UserName = _inputField.Text;

    public void AvatarPressed(int index) => OnAvatarPressed?.Invoke(index);

    public void ClosePressed() => OnClosePressed?.Invoke();

    protected override void OnStart() => GameCore.Instance.OnAvatarChange += UpdateAvatar;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnAvatarChange -= UpdateAvatar;
}
