namespace Nimbral;

/// <summary>Who a player is, as texts.</summary>
public sealed class UserData
{
    public string UserId = "";
    public string UserName = "";
    public string UserAvatar = "";
}
