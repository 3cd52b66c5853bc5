/*
 * Shows one of two buttons: one starts a recording, the other counts its seconds and stops it. The
 * adapter's callbacks, not the clicks, swap them, and a finished recording opens the share panel.
 * Starting and stopping both pass OnFinished, so either call can report the end.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Starts and stops a screen recording for the short-video app.</summary>
public sealed class VexelRecordUI : Component
{
    const int TooShort = -1;

    internal readonly EntryButton recordBtn = Kit.Entry(Icons.Entry("record"), "录屏");
    internal readonly EntryButton recordingBtn = Kit.Entry(Icons.Entry("record"), "");

    static SDKAdapter? Adapter => SDKManager.InstanceOrNull?.Adapter;

    protected override Node Layout() => Kit.Row(
        recordBtn.OnClick(() => Adapter?.StartAutoRecord(OnStarted, OnFailed, OnFinished)),
        recordingBtn.OnClick(() => Adapter?.StopRecord(OnFinished, OnFailed)).Hidden());

    protected override void OnDisable()
    {
        ShowRecording(false);
        // Stops with empty callbacks, so leaving the screen opens no share panel and floats no
        // error.
        Adapter?.StopRecord(_ => { }, (_, _) => { });
    }

    void ShowRecording(bool isRecording)
    {
        // Ends the previous counter first, so that only one writes the label.
        StopAllRoutines();
        (recordBtn.Active, recordingBtn.Active, recordingBtn.RedDot.Active) = (!isRecording, isRecording, true);
    }

    void OnStarted()
    {
        // The answer can come after this component has gone.
        if (!IsLive)
            return;
        ShowRecording(true);
        StartRoutine(CountSeconds());
    }

    void OnFailed(int code, string message)
    {
        ShowRecording(false);
        FloatPanel.Instance.FloatInfo(code == TooShort ? "录屏小于3s，无法分享" : $"录制失败，错误码：{code}, {message}");
    }

    void OnFinished(string videoPath)
    {
        ShowRecording(false);
        UIManager.Instance.ShowUI(UINames.VexelShareVideoPanel);
    }

    IEnumerable<Wait> CountSeconds()
    {
        // Has no end of its own; ShowRecording stops it.
        for (var recordTime = 0; ; recordTime++)
        {
            recordingBtn.Label.Text = DateTimeTool.ConvertToMinSecond(recordTime);
            yield return Wait.Seconds(1);
        }
    }
}
