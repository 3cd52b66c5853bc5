namespace MokuWorks.Platform;

/// <summary>Where the legal pages are: each the resource path of a bundled page or a web address.</summary>
public sealed class LegalPages
{
    public string PrivacyPolicy { get; private set; } = "";
    public string PrivacyPolicyKs { get; private set; } = "";
    public string UserProtocol { get; private set; } = "";
    public string ThirdSdk { get; private set; } = "";
    public string ThirdSdkKs { get; private set; } = "";
    public string SystemPermission { get; private set; } = "";
    public string UserInfoList { get; private set; } = "";
    public string AuthService { get; private set; } = "";

    /// <summary>The page that replaces the privacy panel on channels that host their own.</summary>
    public string ChannelPrivacy { get; private set; } = "";
}
