namespace MokuWorks.Platform;

/// <summary>An adapter with no platform behind it: it starts at once and reports nothing.</summary>
public class InertSDKAdapter : SDKAdapter
{
    public override void Init(Action<string> showStatus, Action successCallback, Action<int, string> failCallback) => successCallback();
}
