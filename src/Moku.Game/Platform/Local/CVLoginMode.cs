namespace MokuWorks.Platform;

/// <summary>The kind of account operation that a login result belongs to.</summary>
public enum CVLoginMode
{
    NormalLogin = 1,
    AccountBind = 2,
    SwitchAccount = 3,
}
