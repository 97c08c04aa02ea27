namespace LumoID;

/// <summary>The deployment's values for the account service, under "accounts" in the settings.</summary>
public sealed class AccountSettings
{
    public string TitleId { get; init; } = "";

    public string ChangePasswordTemplateId { get; init; } = "";

    public string ForgotPasswordTemplateId { get; init; } = "";

    /// <summary>Stands in for the register form's address until the form has been read.</summary>
    public string DefaultEmail { get; init; } = "";

    /// <summary>Stands in for the register form's password until the form has been read.</summary>
    public string DefaultPassword { get; init; } = "";
}
