namespace KnurlPilot.Platform;

/// <summary>A component that places its node's children, again whenever they come, go or change size.</summary>
internal interface IChildLayout
{
    void Arrange();
}
